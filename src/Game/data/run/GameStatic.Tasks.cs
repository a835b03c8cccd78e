namespace Pebblerun;

// The collection task. Its groups are worked through in order; running out of time skips to the next group.
public sealed partial class GameStatic
{
    public const int FirstTaskLevel = 28;

    /// <summary>The task as it stood before each pass of the last count, for the lobby's entry to animate through.</summary>
    public readonly List<taskArg> currTaskList = [];

    /// <summary>The pieces of the last won level, by element, that have not been counted yet.</summary>
    public Dictionary<int, int>? taskCompleteNum;

    private static TaskInfo CurrentTask => Tables.Row<TaskInfo>(Saver.taskData.taskId);

    private static TaskInfo FirstTask => Tables.Row<TaskInfo>(1);

    private static IEnumerable<IGrouping<int, TaskInfo>> taskGroupList => Tables.All<TaskInfo>().GroupBy(row => row.groupId);

    /// <summary>Counts the last level's pieces, rewards and advances the task, and gives the elements that each target wants.</summary>
    public List<int[]>? calTask(bool isLoopJoin = false)
    {
        if (!isLoopJoin)
            currTaskList.Clear();
        if (UserUtility.Instance.NowLevel < FirstTaskLevel)
            return null;

        var task = Saver.taskData;
        if (Tables.Find<TaskInfo>(task.taskId) is null)
            Begin(FirstTask);
        currTaskList.Add(new()
        {
            startTime = task.startTime,
            cd = task.cd,
            groupId = task.groupId,
            taskId = task.taskId,
            completeNum = [.. task.completeNum],
        });

        var hasCounted = false;
        if (task.startTime + task.cd < TimeThread.Now)
            Begin(FirstOfNextGroup());
        else
            hasCounted = CountAndComplete(task);

        var wanted = CurrentTask.m_collectId;
        // What is left of the level's pieces goes to the task that has just begun.
        if (hasCounted)
            calTask(isLoopJoin: true);
        return wanted;
    }

    /// <summary>What the last level collected for each target of the current task.</summary>
    public int[]? resultComplete() => taskCompleteNum is { } collected
        ? [.. (CurrentTask.m_collectId ?? [])
            .Select(elements => elements.Sum(element => Math.Max(collected.GetValueOrDefault(element), 0)))]
        : null;

    private static void Begin(TaskInfo row)
    {
        var task = Saver.taskData;
        (task.taskId, task.groupId, task.startTime, task.completeNum) =
            (row.id, row.groupId, TimeThread.Now, new int[row.m_collectNum.Length]);
        task.cd = row.cd != 0 ? row.cd : task.cd;
        Saver.setTask(task);
    }

    private static TaskInfo FirstOfNextGroup()
    {
        var next = taskGroupList.FirstOrDefault(group => group.Key > Saver.taskData.groupId)?.First() ?? FirstTask;
        AppsFlyerObject.m_instance.OrNull()?.setAppsFlyerEvent("test_" + next.groupId, "1");
        return next;
    }

    private bool CountAndComplete(taskArg task)
    {
        var (row, hasCounted) = (CurrentTask, false);
        foreach (var (target, elements) in (row.m_collectId ?? []).Index())
        {
            foreach (var element in elements.Where(element => taskCompleteNum?.GetValueOrDefault(element) > 0))
            {
                var taken = Math.Clamp(row.m_collectNum[target] - task.completeNum[target], 0, taskCompleteNum![element]);
                task.completeNum[target] += taken;
                taskCompleteNum[element] -= taken;
                hasCounted |= taken > 0;
            }
        }
        if (hasCounted)
            Saver.setTask(task);
        if (task.completeNum.Zip(row.m_collectNum).All(target => target.First >= target.Second))
        {
            Saver.reduce(row.m_award, "tasklevel", "add");
            Begin(Tables.All<TaskInfo>().FirstOrDefault(next => next.groupId == task.groupId && next.id > task.taskId)
                ?? FirstOfNextGroup());
        }
        return hasCounted;
    }
}
