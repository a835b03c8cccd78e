namespace Pebblerun;

/// <summary>The saved state of the collection task.</summary>
public sealed class taskArg
{
    public long startTime;

    /// <summary>The seconds left, counted from <see cref="startTime"/>.</summary>
    public long cd;

    /// <summary>0 before the first task.</summary>
    public int taskId;

    public int groupId;

    /// <summary>The pieces collected for each target.</summary>
    public int[] completeNum = [];
}

// The rules that count and advance the task are those of GameStatic.
public static partial class Saver
{
    private static taskArg? m_taskData;

    public static taskArg taskData { get => getTask(); set => setTask(value); }

    public static taskArg getTask() => m_taskData ??= Load<taskArg>(Consts.S_TaskData);

    public static void setTask(taskArg dic) => m_taskData = Store(Consts.S_TaskData, dic);

    /// <summary>Counts the task's time down to now, and saves it, if the task has been looked at in this run.</summary>
    public static void setTaskTime()
    {
        if (m_taskData is not { } task)
            return;
        (task.cd, task.startTime) = (Math.Clamp(task.startTime + task.cd - Now, 0, task.cd), Now);
        setTask(task);
        GEM.instance.OnEvent(GameEventEnum.UITaskTimeChange);
    }
}
