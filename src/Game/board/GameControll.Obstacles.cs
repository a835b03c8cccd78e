/*
 * Collects the cells of linked elements while the board is made, then settles them in one pass.
 * The add methods store positions only, and the init methods later look the pieces up by cell and
 * layer, when their partners are there to be found. Filling the jelly groups uses up their stored
 * cells. resetPortalDate also empties the registries of doors and spawn cells, so it must run
 * before a new board registers anything.
 */
using System.Collections;
using static Pebblerun.GRID_ID;
using static Pebblerun.GRIDLAYER;

namespace Pebblerun;

// The elements that belong with others. Each registers as it is made, and is set up once the whole board stands.
public sealed partial class GameControll
{
    /// <summary>The entrance and the exit of each portal.</summary>
    public readonly Dictionary<int, Int2> PortalInDic = [], PortalOutDic = [];

    private readonly List<Int2> jellySingle = [], spacerstripList = [], followList = [];
    private readonly OrderedDictionary<int, List<Int2>> jellyDic = [];
    private readonly Dictionary<int, string> jellyDicParame = [];
    private readonly Dictionary<GRIDLAYER, SortedSet<(int X, int Y)>> fusionDic = [];

    /// <summary>Registers an entrance (<paramref name="dicType"/>) or an exit. The first of each stays.</summary>
    public void addPortalDate(int groupId, Int2 tempPos, bool dicType) => (dicType ? PortalInDic : PortalOutDic).TryAdd(groupId, tempPos);

    public void addSingleJelly(Int2 tempPos) => jellySingle.Add(tempPos);

    /// <summary>
    /// The first parames of a group stays; later cells add only their position. Both maps get the
    /// group here, so FillJellyGroup can index jellyDicParame without a check.
    /// </summary>
    public void addGroupJelly(int groupId, Int2 tempPos, string parames)
    {
        AddToGroup(jellyDic, groupId, tempPos);
        jellyDicParame.TryAdd(groupId, parames);
    }

    public void addSpacerstrip(Int2 pos) => spacerstripList.Add(pos);

    public void addFollowList(Int2 pos) => followList.Add(pos);

    /// <summary>
    /// The set drops a cell registered twice and sorts by X, then Y, so initTogetherObj visits
    /// cells in the same order however they were registered.
    /// </summary>
    public void addTogetherPos(GRIDLAYER gridlayer, Int2 pos)
    {
        fusionDic.TryAdd(gridlayer, []);
        fusionDic[gridlayer].Add((pos.X, pos.Y));
    }

    /// <summary>Draws the joins between floors, clouds and jellies. A join lies over the neighbours above and to the left.</summary>
    public void initTogetherObj()
    {
        foreach (var (layer, cells) in fusionDic)
        {
            foreach (var piece in PiecesAt(cells.Select(cell => (Int2)cell), layer).Where(piece => piece.elimateGridInfo.elementfusion))
            {
                piece.showTogether();
                piece.resetlingIndex();
            }
        }
    }

    /// <summary>Draws a key from options that each give a key and its weight.</summary>
    public string getRandomJellySingle(List<string> tempList) =>
        Draws.ByWeight(tempList, CountOfFilling)?.Split(',')[0] ?? LevelKey.RandomColour;

    private static void AddToGroup(OrderedDictionary<int, List<Int2>> groups, int group, Int2 cell)
    {
        groups.TryAdd(group, []);
        groups[group].Add(cell);
    }

    private static int CountOfFilling(string entry) => LevelKey.Numbers(entry, atLeast: 2)[1];

    /// <summary>Empties every registry.</summary>
    private void resetPortalDate()
    {
        // The fields are readonly, so the collections are emptied in place. The non-generic
        // interfaces let different element types share one loop.
        IDictionary[] maps =
        [
            PortalInDic, PortalOutDic, jellyDic, jellyDicParame, fusionDic, doorDic, doorCollectDic, dicCanevine,
            createMouthCoutDic, currentBoardCountDic,
        ];
        IList[] lists = [jellySingle, spacerstripList, followList, createList, doorCollectList, openingDoors];
        Array.ForEach(maps, map => map.Clear());
        Array.ForEach(lists, list => list.Clear());
    }

    private void initJellyCenterObj()
    {
        foreach (var jelly in PiecesAt(jellySingle).Where(piece => piece.Element is ID_JELLYSINGLE))
            jelly.setTempKey(getRandomJellySingle(CommonFunction.SplitFromStringList(jelly.comfigParams, "-")));
        foreach (var (group, cells) in jellyDic)
            FillJellyGroup(group, cells);
    }

    /// <summary>
    /// An entry is a key and a count: "1,3-2,2" hands out 1, 1, 1, 2, 2, one to a cell. A negative
    /// count becomes 0, because Enumerable.Repeat throws on it. Cells left over when the keys run
    /// out get none here.
    /// </summary>
    private void FillJellyGroup(int group, List<Int2> cells)
    {
        var entries = CommonFunction.SplitFromStringList(jellyDicParame[group], "-");
        foreach (var key in entries.SelectMany(entry => Enumerable.Repeat(entry.Split(',')[0], Math.Max(CountOfFilling(entry), 0))))
        {
            if (cells.Count == 0)
            {
                Log.Error($"The filling of jelly group {group} is larger than its cells.");
                return;
            }
            // Taking the cell shortens the group's own list, which is what the check for an empty
            // list relies on.
            Find(cells.TakeAny(), GRID_CENTER, ID_JELLY)?.setTempKey(key);
        }
    }

    private void initFollowIce()
    {
        foreach (var ice in PiecesAt(followList, GRID_TOP))
            ice.SetFollowToCenter(isZero: false);
    }

    private void initSpacerstrip()
    {
        foreach (var strip in PiecesAt(spacerstripList, GRID_LAYER8))
            strip.spacerstripCheck();
    }

    private void ReportLonePortals()
    {
        // Union minus intersection leaves groups seen on one side only: entrances 1, 2 and exits
        // 2, 3 report 1 and 3.
        foreach (var group in PortalInDic.Keys.Union(PortalOutDic.Keys).Except(PortalInDic.Keys.Intersect(PortalOutDic.Keys)))
            Log.Error($"Portal {group} has only one end.");
    }
}
