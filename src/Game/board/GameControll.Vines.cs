using static Pebblerun.canevineType;
using static Pebblerun.ELIMATE_TYPE;
using static Pebblerun.GRIDDIRECTION;
using static Pebblerun.GRIDLAYER;

namespace Pebblerun;

// Vines: chains of covered cells that lose their head wherever they are hit.
public sealed partial class GameControll
{
    /// <summary>The directions in which a vine may grow, with the number by which a level file says so.</summary>
    private static readonly (GRIDDIRECTION Direction, int Code)[] VineGrowth =
        [(GRID_UP, 2), (GRID_RIGHT, 3), (GRID_DOWN, 1), (GRID_LEFT, 4)];

    /// <summary>The cells of each vine; once the board is set up, from the root to the head.</summary>
    public readonly OrderedDictionary<int, List<Int2>> dicCanevine = [];

    public void addCanevine(int groupId, Int2 pos) => AddToGroup(dicCanevine, groupId, pos);

    /// <summary>The cell into which a vine grows on from another, or <see cref="Cells.None"/>.</summary>
    public Int2 getLastDirectionCane(int groupId, Int2 pos) => VineGrowth
        .Where(growth => getArrountGrid(pos, growth.Direction, GRID_TOP) is { } next
            && (next.gridGroupId, next.gridDerction) == (groupId, growth.Code))
        .Select(growth => pos + growth.Direction.Offset())
        .FirstOrDefault(Cells.None);

    /// <summary>Gives every segment its shape. A root that stands alone keeps the one that it has.</summary>
    public void initCanevineByGroupId(int groupId)
    {
        var chain = ChainOf(groupId);
        for (var i = 0; i < chain.Count && chain.Count > 1; i++)
        {
            if (getMapGridData(chain[i], GRID_TOP) is not { } segment)
                continue;
            if (i == 0)
                ShapeRoot(segment, chain[1]);
            else if (i == chain.Count - 1)
                segment.initCanevine(GRID_DEFAULE, TYPE_HEARD, AngleOf(getTwoPosDirection(chain[i], chain[i - 1])) - 90);
            else
                ShapeMiddle(segment, getTwoPosDirection(chain[i], chain[i - 1]), getTwoPosDirection(chain[i + 1], chain[i]));
        }
    }

    /// <summary>Whether another segment of the vine is busy, so that a hit is ignored.</summary>
    public bool checkCanevineElimate(int groupId, Int2 pos) =>
        PiecesAt(ChainOf(groupId), GRID_TOP).Any(segment => segment.m_pos != pos && !segment.isNormal());

    /// <summary>Clears the head, or with <paramref name="removeDic"/> takes the cleared head off the chain.</summary>
    public void elimateGridCanevine(
        int groupId, bool removeDic, ELIMATE_TYPE etype = ELIMATE_NORMAL, float playAniT = 0, float removeDt = 0)
    {
        var chain = ChainOf(groupId);
        if (removeDic && chain.Count > 1)
        {
            chain.RemoveAt(chain.Count - 1);
            initCanevineByGroupId(groupId);
        }
        if (removeDic || SegmentFromHead(groupId, 0) is not { } head || !head.isNormal())
            return;
        if (chain.Count == 1)
            dicCanevine.Remove(groupId);
        head.willBeClearn = true;
        head.setClearnTime(playAniT, removeDt);
        head.clearnSelfObjNew(etype);
    }

    /// <summary>The shape of the segment behind the head.</summary>
    public canevineType getNextGroupPosType(int groupId) => SegmentFromHead(groupId, 1)?.getCanevineType() ?? TYPE_LINE;

    /// <summary>Whether the vine turns clockwise just behind its head.</summary>
    public bool caneVineNeedScaleX(int groupId) =>
        ChainOf(groupId) is [.., var third, var second, var head] && second - third is var (x, y) && head - second == (-y, x);

    public void whenLastOneElimateForCanevine(int groupId)
    {
        if (ChainOf(groupId).Count > 2)
            SegmentFromHead(groupId, 1)?.playCanevineAni();
    }

    public bool canevineUpdateHeardByGroupId(int groupId) => ChainOf(groupId).Count == 1;

    /// <summary>The direction from the second cell to the first, if they share a row or a column.</summary>
    public GRIDDIRECTION getTwoPosDirection(Int2 pos1, Int2 pos2) => (pos1 - pos2) switch
    {
        (0, > 0) => GRID_DOWN,
        (0, < 0) => GRID_UP,
        ( > 0, 0) => GRID_RIGHT,
        ( < 0, 0) => GRID_LEFT,
        _ => GRID_DEFAULE,
    };

    internal void HitVine(gridControll segment, ELIMATE_TYPE cause = ELIMATE_NORMAL, float breakDelay = 0, float removalDelay = 0)
    {
        if (!checkCanevineElimate(segment.gridGroupId, segment.m_pos))
            elimateGridCanevine(segment.gridGroupId, removeDic: false, cause, breakDelay, removalDelay);
    }

    private static int AngleOf(GRIDDIRECTION flow) => flow switch { GRID_UP => 90, GRID_LEFT => 180, GRID_DOWN => 270, _ => 0 };

    private static void ShapeMiddle(gridControll segment, GRIDDIRECTION inFlow, GRIDDIRECTION outFlow)
    {
        var (angle, xScale, yScale) = (inFlow, outFlow) switch
        {
            (GRID_DOWN, GRID_LEFT) => (90, 1, -1),
            (GRID_DOWN, GRID_RIGHT) => (90, 1, 1),
            (GRID_UP, GRID_LEFT) => (270, 1, 1),
            (GRID_UP, GRID_RIGHT) => (270, 1, -1),
            (GRID_RIGHT, GRID_UP) => (180, 1, 1),
            (GRID_RIGHT, GRID_DOWN) => (0, -1, 1),
            (GRID_LEFT, GRID_UP) => (0, 1, -1),
            (GRID_LEFT, GRID_DOWN) => (90, -1, 1),
            _ => (AngleOf(inFlow), 1, 1),
        };
        segment.initCanevine(GRID_DEFAULE, inFlow == outFlow ? TYPE_LINE : TYPE_TURN, angle, xScale, yScale);
    }

    private void ShapeRoot(gridControll root, Int2 next)
    {
        var flow = getTwoPosDirection(next, root.m_pos);
        root.initCanevine(flow == GRID_RIGHT ? GRID_LEFT : flow, TYPE_ROOT, flow == GRID_RIGHT ? 180 : 0);
        root.setLingIndex(gridControll.FrontOrder - 1 + next.Y);
    }

    private List<Int2> ChainOf(int group) => dicCanevine.GetValueOrDefault(group) ?? [];

    private gridControll? SegmentFromHead(int group, int steps) =>
        ChainOf(group) is var chain && steps < chain.Count ? getMapGridData(chain[^(steps + 1)], GRID_TOP) : null;

    private void initCanevine()
    {
        foreach (var (group, cells) in dicCanevine)
        {
            OrderFromRoot(group, cells);
            initCanevineByGroupId(group);
        }
    }

    // Without a root the cells keep the order in which they were made, so that hits can still clear them away.
    private void OrderFromRoot(int group, List<Int2> cells)
    {
        if (PiecesAt(cells, GRID_TOP).FirstOrDefault(segment => segment.gridDerction == 0) is not { } root)
        {
            Log.Error($"Vine {group} has no root.");
            return;
        }
        var segments = cells.Count;
        cells.Clear();
        for (var cell = root.m_pos; cell.IsOnGrid(); cell = getLastDirectionCane(group, cell))
            cells.Add(cell);
        if (cells.Count < segments)
            Log.Error($"Vine {group} breaks off at {cells[^1]}.");
    }
}
