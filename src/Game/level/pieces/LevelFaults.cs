using System.Globalization;

namespace Pebblerun;

/// <summary>What keeps a board from being built from a level, or the level from being played as its file means it.</summary>
public static class LevelFaults
{
    /// <summary>The fault that comes first, in words that follow the file's name; null when there is none.</summary>
    public static string? Of(LevelDB? level)
    {
        if (level is null)
            return "it holds no level";
        if (level.MapValue is not { Length: > 0 } map || map.Split(',').All(LevelKey.IsHole))
            return "it has no board";
        if (!elimateGridInfo.HasElements)
            return "the element table holds no element";
        // A number that can't be read would otherwise count as 0, and a level without moves would be lost at once.
        return NotANumber(nameof(level.Movement), level.Movement)
            ?? NotANumber(nameof(level.Difficulty), level.Difficulty)
            ?? GoalFault(level.ConditionTarget)
            ?? ColourFault(level.dropconfig1);
    }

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
