using System.Globalization;

namespace Pebblerun;

/// <summary>What keeps a board from being built from a level, or the level from being played as its file means it.</summary>
public static class LevelFaults
{
    private const int BoardCells = gameConstData.gridSizeW * gameConstData.gridSizeH;

    /// <summary>The fault that comes first, in words that follow the file's name; null when there is none.</summary>
    public static string? Of(LevelDB? level)
    {
        if (level is null)
            return "it holds no level";
        var cells = level.MapValue is { Length: > 0 } map ? map.Split(',') : [];
        if (cells.All(LevelKey.IsHole))
            return "it has no board";
        // Part of a board would be built, on which a guide may point at cells that are not there.
        if (cells.Length < BoardCells)
            return $"{nameof(level.MapValue)} has {cells.Length} cells, where the board has {BoardCells}";
        if (!elimateGridInfo.HasElements)
            return "the element table holds no element";
        // A number that can't be read would otherwise count as 0, and a level without moves would be lost at once.
        return NotANumber(nameof(level.Movement), level.Movement)
            ?? NoMoves(level.Movement!)
            ?? NotANumber(nameof(level.Difficulty), level.Difficulty)
            ?? GoalFault(level.ConditionTarget)
            ?? ColourFault(level.dropconfig1);
    }

    private static string? NoMoves(string moves) =>
        int.Parse(moves, CultureInfo.InvariantCulture) > 0 ? null : $"{nameof(LevelDB.Movement)} \"{moves}\" leaves no move to play";

    private static string? NotANumber(string field, string? text) => IsNumber(text) ? null : $"{field} \"{text}\" is not a number";

    private static string? GoalFault(string? goals)
    {
        foreach (var goal in (goals ?? "").Split('-').Where(goal => goal != ""))
        {
            var parts = goal.Split(',');
            if (elimateGridInfo.GetInfoById(LevelKey.Parse(parts[0]).Id) is null)
                return $"the goal \"{goal}\" names no element";
            if (parts is [_, var count] && !IsNumber(count))
                return $"the goal \"{goal}\" has a count that is not a number";
        }
        return null;
    }

    private static string? ColourFault(string? colours) =>
        (colours ?? "").Split(';').FirstOrDefault(entry => entry.Split(':').Any(part => part != "" && !IsNumber(part))) is { } entry
            ? $"the colour weight \"{entry}\" is not made of numbers"
            : null;

    private static bool IsNumber(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out _);
}
