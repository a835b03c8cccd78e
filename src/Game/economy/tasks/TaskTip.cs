namespace Pebblerun;

/// <summary>The reward of a completed task, which has been granted already, and what follows its window.</summary>
public sealed record TaskAwardArg(reduceArg[] award, Action? act);

/// <summary>The task's entry on the home page. After a win, the level's pieces fly into its bar as a step of the lobby's pop-ups.</summary>
public sealed class TaskTip : Component
{
    private const int PiecesStep = 4, FlightsPerTarget = 7;
    private const float FillSeconds = 1;

    public AssetKey afObj = new(flyObj.Key);
    public float speed = 1500, waitTime = 0.08f;

    private readonly Label timeValue = Kit.Caption("", TextSize.Small, Palette.Slate);
    private TaskProgress bar = null!;
    private Button clickBtn = null!;
    private Node startPos = null!;

    /// <summary>What each target wants; none while tasks are locked.</summary>
    private List<int[]>? result;

    /// <summary>The task has been settled, but the entry has not been set up yet.</summary>
    private bool isAwake;
    private int nowListIndex;

    // A lone snapshot may be of a task that has just run out of time, and there is nothing to animate from it.
    private static List<taskArg> Steps => GameStatic.Instance.currTaskList is { Count: > 1 } steps ? steps : [Saver.taskData];

    public static TaskTip Build()
    {
        var entry = new TaskTip { bar = TaskProgress.Build(width: 340, pieceSide: 92) };
        var button = Kit.Tile(null, Palette.Blue, 540, 130);
        button.Face.Holding(
            entry.bar.At(40, 8),
            Kit.Row(-40, entry.bar.collectImg).At(-190, 8),
            Kit.Timer(entry.timeValue, 280).At(Anchor.Bottom, 0, -14));
        return entry.Holding(entry.clickBtn = button.Named("Task"), entry.startPos = new Node("Pieces' start").At(0, -800));
    }

    public void startInit()
    {
        GEM.instance.RemoveEvent(GameEventEnum.UITaskTimeChange, startLoop);
        GEM.instance.AddEvent(GameEventEnum.UITaskTimeChange, startLoop);
        init();
    }

    public void init()
    {
        if (result is null || !isAwake)
            return;

        (isAwake, nowListIndex) = (false, 0);
        showUI();
        clickBtn.OnClick(() => UIHelper.ShowUI(UITask.Key));
        if (Steps.Count == 1)
            return;

        nowListIndex = 1;
        GEM.instance.OnEvent<int, Action>(GameEventEnum.AddWaitAnima, PiecesStep, createFly);
    }

    public void showUI() => bar.Show(Steps[nowListIndex]);

    public void startLoop() => TaskProgress.CountDown(nameof(TaskTip), timeValue);

    public void createFly()
    {
        var targets = Array.FindAll(bar.collectImg, picture => picture.Node.IsActive);
        foreach (var target in targets)
        {
            for (var turn = 0; turn < FlightsPerTarget; turn++)
            {
                // The first is the large one, and sets out after all the others.
                var flight = new flyObjArg2
                {
                    spr = target.Sprite,
                    pos = startPos.Position,
                    endTrans = target.Node,
                    speed = speed,
                    waitTime = waitTime * (turn == 0 ? FlightsPerTarget : turn),
                    isPlayParObj = turn == 0,
                    isPlaySound = turn == 0 && target == targets[0],
                    endFun = turn == FlightsPerTarget - 1 && target == targets[^1] ? moveCallBack : null,
                };
                new createArgs { createObj = afObj, parent = Node.Parent, Args = flight }.Send();
            }
        }
    }

    public void moveCallBack()
    {
        if (nowListIndex < Steps.Count)
            moveProg(Steps[nowListIndex - 1], Steps[nowListIndex]);
        else
            taskProgComplete();
    }

    public static void taskProgComplete() => GEM.instance.OnEvent(GameEventEnum.NextWaitAnima);

    protected override void OnFirstFrame()
    {
        (isAwake, result) = (true, GameStatic.Instance.calTask());
        SetActive(result is not null);
        if (result is null)
            return;

        showUI();
        OnEnable();
    }

    // Bringing the time up to date before the task has been settled would hide that it has run out.
    protected override void OnEnable()
    {
        if (result is null)
            return;

        Saver.setTaskTime();
        startLoop();
    }

    private void moveProg(taskArg before, taskArg after)
    {
        var oldTask = Tables.Row<TaskInfo>(before.taskId);
        var max = oldTask.m_collectNum.Sum();
        var value = (before.taskId, before.groupId) == (after.taskId, after.groupId) ? after.completeNum.Sum() : max;
        bar.prog.SlideTo((float)value / max, FillSeconds).OnStep(() => bar.progValue.Text = $"{(int)(bar.prog.Value * max)}").Then(() =>
        {
            showUI();
            nowListIndex++;
            if (value == max)
                ShowAward(oldTask);
            else
                taskProgComplete();
        });
    }

    private void ShowAward(TaskInfo completed)
    {
        UserUtility.Instance.OnBtnSound();
        UIHelper.ShowUI(UILevelAward.Key, new TaskAwardArg(completed.m_award ?? [], () =>
        {
            bar.prog.Value = 0;
            moveCallBack();
        }));
    }
}
