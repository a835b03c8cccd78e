namespace Pebblerun;

// What a cleared piece counts for: the level's goals and the daily task.
public sealed partial class GameControll
{
    /// <summary>For each element that the task wants, how many this level has collected.</summary>
    public readonly Dictionary<int, int> everyDaySaskDic = [];

    public bool checkIsTask(int eId) =>
        !isOver && everyDaySaskDic.ContainsKey(eId) && Saver.taskData.startTime + Saver.taskData.cd >= TimeThread.Now;

    /// <summary>Counts some pieces for the task, and shows their number rising from a world position.</summary>
    public void createTaskFly(int eId, string objName, Vec3 position, int num)
    {
        var flyer = CommonFunction.InstanceTemplate<taskFly>("taskFly", LayerControl.LayerEffect)!;
        flyer.initByName(objName, num);
        flyer.Node.Position = position;
        flyer.Node.MoveBy((0, 100), 1).Then(() => flyer.Node.Destroy());
        everyDaySaskDic[eId] = getEveryDayDicNum(eId) + num;
    }

    public int getEveryDayDicNum(int taskId) => everyDaySaskDic.GetValueOrDefault(taskId);

    internal void CountForTask(gridControll piece, int count = 1)
    {
        if (checkIsTask(piece.Id))
            createTaskFly(piece.Id, piece.elimateGridInfo.objName, piece.Node.Position, count);
    }

    internal void CountForGoalAtOnce(int id)
    {
        if (_panelGame.checkCollect(id, true))
            DispathMethod.dispathEvent(PanelGame.refreshGoalNum, id);
    }

    private void initEveryTask()
    {
        // Settling the task may read the counts of the last win, which are this very map, so it is emptied first.
        everyDaySaskDic.Clear();
        foreach (var id in GameStatic.Instance.calTask()?.SelectMany(slot => slot) ?? [])
            everyDaySaskDic[id] = 0;
    }
}
