using System.Text.RegularExpressions;

namespace Pebblerun.Playtest;

/// <summary>
/// A small level written out in a story. Rows are parted by "/" or line breaks, and cells by spaces. A cell is written as in a
/// level file, but with its parameters in place: "3_14(2)". "." is an empty cell, "#" a hole, and "~" a hole to fall through.
/// </summary>
public sealed partial record Sketch(string Rows)
{
    public int Moves { get; init; } = 20;

    /// <summary>Unless set, a goal that no story reaches.</summary>
    public string Goals { get; init; } = "1,999";

    public string Colours { get; init; } = "1:1;2:1;3:1;4:1;5:1";

    public static implicit operator Sketch(string rows) => new(rows);

    public string ToLevelFile()
    {
        List<List<string>> parameters = [];
        var rows = Rows.Split(['/', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        // A level file holds every cell of the grid.
        var cells = rows.Concat(Enumerable.Repeat<string[]>([], Math.Max(0, gameConstData.gridSizeH - rows.Count)))
            .SelectMany(row => row.Concat(Enumerable.Repeat("#", gameConstData.gridSizeW - row.Length)))
            .Select(cell => cell switch { "." => LevelKey.Nothing, "#" => LevelKey.Hole, "~" => LevelKey.PassHole, _ => cell });
        var map = Parameter().Replace(string.Join(',', cells), match =>
        {
            parameters.Add([match.Groups[1].Value]);
            return $".{parameters.Count - 1}";
        });
        return Json.Write(new levelBean
        {
            LevelDB = new()
            {
                Movement = $"{Moves}",
                ConditionTarget = Goals,
                MapValue = map,
                dropconfig1 = Colours,
                Difficulty = "1",
                MapConfigDic = parameters,
            },
        });
    }

    [GeneratedRegex(@"\((.*?)\)")]
    private static partial Regex Parameter();
}
