using static Pebblerun.GRID_ID;

namespace Pebblerun.Tests;

// The most of each element that a board can give, held against its goals and its doors.
internal sealed partial class LevelSurvey
{
    private const int Plenty = 100_000;

    private IEnumerable<Piece> SpawnCells() => All(ID_CREATEMOUTH, ID_CREATEMOUTHCanSee);

    private IEnumerable<(int Id, int Count)> Goals() => CommonFunction.SplitFromStringList(level.ConditionTarget ?? "", "-")
        .Select(goal => (LevelKey.Parse(goal.Split(',')[0]).Id, LevelKey.Numbers(goal, atLeast: 2)[1]));

    private IEnumerable<int> DroppedIds() => (level.dropconfig1 ?? "").Split(';')
        .Select(entry => LevelKey.Numbers(entry.Replace(':', ','), atLeast: 2))
        .Where(entry => entry[1] != 0)
        .Select(entry => entry[0])
        .DefaultIfEmpty(RandomColour);

    private IEnumerable<string> UnsuppliedGoals()
    {
        if (!Goals().Any())
            yield return "there is no goal";
        foreach (var (id, count) in Goals().Where(goal => goal.Count > SupplyOf(goal.Id)))
            yield return $"a goal wants {count} of element {id}, and the board can supply {SupplyOf(id)}";
        foreach (var door in All(ID_DOOR).Where(door => door.Number(3) == 1 && door.Number(1) > SupplyOf(door.Number(0))))
            yield return $"{At(door.Cell)} is a door that wants more of element {door.Number(0)} than the board can supply";
    }

    private int SupplyOf(int id) => (GRID_ID)id switch
    {
        >= ID1 and <= ID6 when DroppedIds().Any(dropped => dropped == id || dropped == RandomColour) => Plenty,
        >= ID_RAINBOOM and <= ID_FIRE => Plenty,
        ID_DOUGHNUT when !All(ID_DOUGHNUTCOLLECT).Any() => 0,
        ID_SPACERSTRIPDOWN or ID_SPACERSTRIPRIGHT => All(ID_SPACERSTRIPDOWN, ID_SPACERSTRIPRIGHT).Count(),
        FLOOR => All(FLOOR).Count() + All(ID_SNOWMAKER).Where(maker => maker.Number(0) > 0).Sum(TilesUnderSnow),
        _ => pieces.Where(piece => piece.Id == id).Sum(WorthOf)
            + Sources().Where(source => source.Piece.Id == id).Sum(source => source.Most),
    };

    private int TilesUnderSnow(Piece maker) => Cells.Block(maker.Cell - (1, 1), maker.Cell + (2, 2)).Count(HasTile);

    /// <summary>A shelf counts for each bottle, a vine at its root, and any other large object at its main cell.</summary>
    private static int WorthOf(Piece piece) => (GRID_ID)piece.Id switch
    {
        ID_FEEDINGBOTTLE or ID_COLORJUICEBOX => piece.Number(0),
        ID_BIGSTONE or ID_SNOWMAKER => Math.Sign(piece.Number(0)),
        ID_CANEVINE => piece.Number(0) == 0 ? 1 : 0,
        _ => 1,
    };

    /// <summary>What comes onto the board later, out of jellies and spawn cells, and how many of it at most.</summary>
    private IEnumerable<(Piece Piece, int Most)> Sources()
    {
        foreach (var jelly in All(ID_JELLYSINGLE).Concat(All(ID_JELLY).DistinctBy(cell => cell.Number(3))))
        {
            foreach (var entry in jelly.Entries)
                yield return (Read(entry.Split(',')[0], jelly.Cell), jelly.Id == (int)ID_JELLY ? LevelKey.Numbers(entry, 2)[1] : 1);
        }

        // The limit of a rule counts what all spawn cells have made, so a rule that several share gives no more than one does.
        var rules = SpawnCells().SelectMany(spawner => spawner.Entries.Select(entry => (spawner.Cell, Rule: createMouth.Parse(entry))));
        foreach (var (cell, rule) in rules.DistinctBy(spawn => (spawn.Rule.KeyWithFollower, spawn.Rule.cuntNums)))
        {
            foreach (var key in rule.KeyWithFollower.Split('-').Where(key => key != "1000"))
                yield return (Read(key, cell), rule.cuntNums > 0 ? rule.cuntNums : Plenty);
        }
    }
}
