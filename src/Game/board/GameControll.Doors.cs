using static Pebblerun.GRID_ID;
using static Pebblerun.GRIDLAYER;

namespace Pebblerun;

// Doors: blocks of cells that stay shut until their counter has collected enough of one colour.
public sealed partial class GameControll
{
    /// <summary>The cells of each door that is still shut.</summary>
    public readonly OrderedDictionary<int, List<Int2>> doorDic = [];

    /// <summary>The counters, in the order in which they are served.</summary>
    public readonly SortedDictionary<int, doorCollect> doorCollectDic = [];

    /// <summary>The elements that some door collects.</summary>
    private readonly List<int> doorCollectList = [];

    /// <summary>The doors whose counters are playing their last clip. Each counts as a running effect until it opens.</summary>
    private readonly List<int> openingDoors = [];

    public void addDoorList(int groupId, Int2 pos, int CollectId, bool isMain)
    {
        AddToGroup(doorDic, groupId, pos);
        if (isMain && !isDoorCollect(CollectId))
            doorCollectList.Add(CollectId);
    }

    public void addDoorCollect(int groupId, doorCollect dCollect) => doorCollectDic[groupId] = dCollect;

    public bool isDoorCollect(int gridId) => doorCollectList.Contains(gridId);

    public void removeDoorCollectList(int gridId) => doorCollectList.Remove(gridId);

    public Vec3 getTargetDoorPostion(int collectId) => CounterWanting(collectId)?.Node.Position ?? Vec3.Zero;

    /// <summary>Flies a copy of a cleared piece to the first counter that still wants it, and gives whether one does.</summary>
    public bool isDoorCollect(int collectId, Int2 pos)
    {
        if (CounterWanting(collectId) is not { } counter)
            return false;
        counter.updateTempText();
        var copy = ShowOnCell(elimateGridInfo.GetInfoById(collectId)!.GoalIcon, pos);
        var (from, to) = (copy.Position, counter.Node.Position);

        // The door may be what the level's last move wins with, so the board is not quiet until it is open.
        GameBoomCount = 1;
        copy.Add<doMoveBybesizer>().doMoveToBezier2ByPosition(from, Tool.getFlyCenterPos(from, to), to, ConfigSpeed.i.item3FlyTime, () =>
        {
            counter.updateText(-1);
            if (counter._collectCount == 0)
                openingDoors.Add(counter._groupId);
            else
                GameBoomCount = -1;
        });
        return true;
    }

    /// <summary>Opens a door.</summary>
    public void clearnDoorByGroupId(int groupId)
    {
        if (openingDoors.Remove(groupId))
            GameBoomCount = -1;
        if (!doorDic.Remove(groupId, out var cells))
            return;
        foreach (var piece in DoorPiecesAt(cells))
        {
            piece.setElementCount();
            piece.doClearn();
        }
    }

    private doorCollect? CounterWanting(int id) =>
        doorCollectDic.Values.FirstOrDefault(counter => counter.IsAlive && counter.isCollectId(id));

    private List<gridControll> DoorPiecesAt(List<Int2> cells) => [.. PiecesAt(cells, GRID_LAYER8).Where(piece => piece.Element is ID_DOOR)];

    private void initDoor()
    {
        foreach (var pieces in doorDic.Values.Select(DoorPiecesAt))
        {
            pieces.ForEach(static piece => piece.doDoorFrame());
            PlaceCounter(pieces.FindAll(static piece => piece.istarget));
        }
    }

    /// <summary>The counter stands in the middle of one, two or four marked cells.</summary>
    private void PlaceCounter(List<gridControll> marked)
    {
        if (marked.Count is not (1 or 2 or 4))
            return;
        var first = marked[0];
        var opposite = marked.Count < 4 ? marked[^1] : marked.Find(piece => piece.m_pos.DistancesTo(first.m_pos) is (not 0, not 0));
        if (!opposite.IsAlive)
            return;
        var bearer = marked.Count < 4 ? first : opposite;
        bearer.addDoorTarget((getWordPositionByPoint(first.m_pos) + getWordPositionByPoint(opposite.m_pos)) / 2);
    }
}
