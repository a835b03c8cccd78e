using static Pebblerun.GRID_ID;

namespace Pebblerun.Tests;

/// <summary>Reads a level file without playing it, and finds what would make it unplayable.</summary>
internal sealed partial class LevelSurvey
{
    private const int RandomColour = 0, PassHole = -3;

    private readonly string file;
    private readonly LevelDB level;
    private readonly string[] texts;
    private readonly List<Piece> pieces;

    public LevelSurvey(string file, string json)
    {
        this.file = file;
        level = Json.Read<levelBean>(json)?.LevelDB ?? new();
        texts = (level.MapValue ?? LevelKey.Hole).Split(',');
        pieces = [.. Cells.All.SelectMany(cell => TextAt(cell).Split('_').Except([LevelKey.Nothing]).Select(key => Read(key, cell)))];
    }

    public int Difficulty => CommonFunction.ConvertInt(level.Difficulty ?? "");

    /// <summary>The shape and what stands on it. Colours, hits, moves and goals make no difference.</summary>
    public string Layout => string.Join(',', Cells.All.Select(cell => HasTile(cell)
        ? string.Join('_', pieces.Where(piece => piece.Cell == cell && piece.Id > (int)ID6).Select(piece => piece.Id).Order())
        : LevelKey.Hole));

    /// <summary>One line for each fault, which names the file and, where there is one, the cell.</summary>
    public List<string> Faults()
    {
        List<string> unknown = [.. UnknownKeys()];
        IEnumerable<string> faults = unknown.Count > 0 ? unknown
            : LevelFaults.Of(level) is { } unplayable ? [unplayable]
            : [.. UnpairedPortals(), .. PortalsThatFeedThemselves(), .. BrokenVines(), .. UnfillableCells(), .. UnsuppliedGoals()];
        return [.. faults.Distinct().Select(fault => $"{file}: {fault}.")];
    }

    private static string At(Int2 cell) => $"cell ({cell.X}, {cell.Y})";

    private static bool IsKnown(int id) => id == RandomColour || elimateGridInfo.GetInfoById(id) is not null;

    private string TextAt(Int2 cell) => texts.ElementAtOrDefault(cell.X + gameConstData.gridSizeW * cell.Y) ?? LevelKey.Hole;

    private bool HasTile(Int2 cell) => cell.IsOnGrid() && !LevelKey.IsHole(TextAt(cell));

    private IEnumerable<Piece> All(params GRID_ID[] elements) => pieces.Where(piece => elements.Contains((GRID_ID)piece.Id));

    private bool Has(GRID_ID element, Int2 cell) => All(element).Any(piece => piece.Cell == cell);

    private Piece Read(string key, Int2 cell)
    {
        var (id, index) = LevelKey.Parse(key);
        return new(cell, key, id, index is null ? "" : level.MapConfigDic?.ElementAtOrDefault(index.Value)?.FirstOrDefault());
    }

    private IEnumerable<string> UnknownKeys()
    {
        foreach (var piece in pieces.Concat(Sources().Select(source => source.Piece)))
        {
            if (!IsKnown(piece.Id) || !int.TryParse(piece.Key.Split('.')[0], out _))
                yield return $"{At(piece.Cell)} has the unknown element \"{piece.Key}\"";
            else if (piece.Parameter is null)
                yield return $"{At(piece.Cell)} has \"{piece.Key}\", whose parameter is not in MapConfigDic";
        }
        foreach (var id in Goals().Select(goal => goal.Id).Where(id => elimateGridInfo.GetInfoById(id) is null))
            yield return $"a goal is the unknown element {id}";
        foreach (var id in DroppedIds().Where(id => !IsKnown(id)))
            yield return $"dropconfig1 has the unknown element {id}";
    }

    private IEnumerable<string> UnpairedPortals() => All(ID_PORTALIN, ID_PORTALOUT)
        .GroupBy(end => end.Number(0))
        .Where(ends => ends.ToList() is not [var first, var second] || first.Id == second.Id)
        .SelectMany(ends => ends.Select(end => $"{At(end.Cell)} is an end of portal {ends.Key}, which needs one entrance and one exit"));

    private IEnumerable<string> BrokenVines()
    {
        // By the number with which a segment says how the vine enters it. A root has 0.
        Int2[] growth = [(0, 0), Cells.Down, Cells.Up, Cells.Right, Cells.Left];
        foreach (var vine in All(ID_CANEVINE).GroupBy(segment => segment.Number(1)))
        {
            var loose = vine.ToList();
            var tip = loose.Find(segment => segment.Number(0) == 0);
            if (tip is null)
            {
                yield return $"{At(loose[0].Cell)} is part of vine {vine.Key}, which has no root";
                continue;
            }
            while (tip is not null && loose.Remove(tip))
                tip = loose.Find(segment => segment.Cell == tip.Cell + growth.ElementAtOrDefault(segment.Number(0)));
            if (loose.Count > 0)
                yield return $"{At(loose[0].Cell)} is part of vine {vine.Key}, but does not grow from its root";
        }
    }

    /// <summary>Obstacles can be cleared away, so only the shape, the spawn cells and the portals decide where pieces go.</summary>
    private IEnumerable<string> UnfillableCells()
    {
        HashSet<Int2> filled = [.. SpawnCells().Select(spawner => spawner.Cell)];
        for (Queue<Int2> open = new(filled); open.TryDequeue(out var cell);)
        {
            foreach (var next in StepsFrom(cell).Where(next => HasTile(next) && filled.Add(next)))
                open.Enqueue(next);
        }
        return Cells.All.Where(cell => HasTile(cell) && !filled.Contains(cell)).Select(cell => $"{At(cell)} can never be filled");
    }

    private IEnumerable<Int2> StepsFrom(Int2 cell) =>
        [Below(cell), cell + Cells.Down + Cells.Left, cell + Cells.Down + Cells.Right, .. ExitsOf(cell)];

    /// <summary>
    /// A piece that falls from an exit straight into its own entrance goes round for ever, and the board never rests. Whether a
    /// piece slides depends on the board of the moment, so only straight falls are followed here.
    /// </summary>
    private IEnumerable<string> PortalsThatFeedThemselves() => All(ID_PORTALIN)
        .Where(entrance => ExitsOf(entrance.Cell).Any(exit => FallFrom(exit).Contains(entrance.Cell)))
        .Select(entrance => $"{At(entrance.Cell)} is the entrance of portal {entrance.Number(0)}, and what leaves its exit falls back "
            + "into it");

    /// <summary>The cells that a piece passes on its way straight down, through holes and portals, until it rests or comes round.</summary>
    private IEnumerable<Int2> FallFrom(Int2 cell)
    {
        for (HashSet<Int2> passed = []; HasTile(cell) && passed.Add(cell); cell = ExitsOf(cell).DefaultIfEmpty(Below(cell)).First())
            yield return cell;
    }

    private Int2 Below(Int2 cell)
    {
        var below = cell + Cells.Down;
        while (Has((GRID_ID)PassHole, below))
            below += Cells.Down;
        return below;
    }

    private IEnumerable<Int2> ExitsOf(Int2 cell)
    {
        var portals = All(ID_PORTALIN).Where(entrance => entrance.Cell == cell).Select(entrance => entrance.Number(0));
        return All(ID_PORTALOUT).Where(exit => portals.Contains(exit.Number(0))).Select(exit => exit.Cell);
    }

    /// <summary>An element that a cell names. The parameter is none where the key points past the end of the list.</summary>
    private sealed record Piece(Int2 Cell, string Key, int Id, string? Parameter)
    {
        public string[] Entries => (Parameter ?? "").Split('-', StringSplitOptions.RemoveEmptyEntries);

        public int Number(int index) => LevelKey.Numbers(Entries.FirstOrDefault(""), atLeast: index + 1)[index];
    }
}
