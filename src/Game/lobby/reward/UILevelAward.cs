namespace Pebblerun;

/// <summary>The places of the cells when a certain number of rewards is shown.</summary>
public sealed record showState(Node[] trans);

/// <summary>The window in which a chest opens: the level chest, whose rewards a video multiplies, or a task's.</summary>
public sealed partial class UILevelAward : UIBase
{
    public const string Key = "Panel/UILevelAward";

    private const string videoStr = "mat=13_2", Opening = "Open";
    private const float moveTime = 0.5f, waitTime = 0.1f, initScale = 0.2f, endScale = 1, taskCollectWaitTime = 1, endingScale = 0.6f;

    private readonly AssetKey afObj = new(shopResObj.Key);

    private Label cantGetText = null!, videoText = null!, closeBtnTxt = null!;
    private animalTools animal = null!;
    private Node animalMask = null!, cantGet = null!;
    private Button videoBtn = null!, getBtn = null!, closeBtn = null!;
    private Image videoImg = null!;
    private showState[] awardState = [];

    /// <summary>The cells, in the order of the rewards.</summary>
    private List<shopResObj> awardList = [];

    /// <summary>Everything that has been granted, which flies to the counters when the window closes.</summary>
    private reduceArg[]? fixedReduce;

    /// <summary>The materials that are on their way to a counter, and those that have arrived.</summary>
    private List<int> flyAllId = [], flyEndId = [];

    private Action? taskAwardAct;

    public override void OnShow<T>(T obj)
    {
        (taskAwardAct, fixedReduce) = (null, null);
        Array.ForEach<SceneObject>([animalMask, videoBtn, cantGet, closeBtn, getBtn], part => part.Hidden());
        if (obj is LevelChestArg chest)
            ShowChest(chest);
        else if (obj is TaskAwardArg task)
            Open(bo => ShowTaskRewards(task, bo));
    }

    public override void OnHide()
    {
        var slots = awardState.SelectMany(set => set.trans);
        foreach (var cell in slots.SelectMany(slot => slot.Children).Where(cell => cell.IsActive).ToList())
            ObjectPool.Instance.Unspawn(cell);
    }

    private void Open(Action<animalTools> opened) => animal.showPlay(Opening, data: opened);

    private void ShowTaskRewards(TaskAwardArg task, animalTools bo)
    {
        createAwardObj(task.award, bo);
        Run(TaskWait(task.act));
    }

    private IEnumerable<Wait> TaskWait(Action? act)
    {
        yield return Wait.Seconds(taskCollectWaitTime);
        taskAwardAct = act;
        goOnFly(fixedReduce ?? []);
        HideSelf();
    }

    private void createAwardObj(reduceArg[] reduce, animalTools bo)
    {
        (animalMask.IsActive, fixedReduce, awardList) = (true, reduce, []);
        foreach (var (i, reward) in reduce.Index())
            Reveal(new shopResObjArg { index = i, reduce = reward, startBo = bo, act = awardList.Add });
    }

    private Node SlotOf(int index) => awardState[fixedReduce!.Length - 1].trans[index];

    private void Reveal(RevealArgs cell)
    {
        (cell.moveTime, cell.waitTime) = (moveTime, waitTime);
        new createArgs { createObj = afObj, parent = SlotOf(cell.index), Args = cell }.Send();
    }

    private void goOnFly(reduceArg[] reduce)
    {
        var cells = new UILevelAwardTaskPlayArg { awardList = awardList, playEndAct = flyEnd, endingScale = endingScale };
        GEM.instance.OnEvent(GameEventEnum.ResFly2, reduce, cells);
        calFlyAllId(reduce);
        GoOnIfAllArrived();
        GEM.instance.OnEvent(GameEventEnum.UILevelAwardUpdate);
    }

    // Whoever flies a reward takes its cell out of the slot. Only those will report an arrival.
    private void calFlyAllId(reduceArg[] reduce) =>
        (flyAllId, flyEndId) = ([.. reduce.Where((_, i) => awardList[i].Node.Parent != SlotOf(i)).Select(Saver.OwnedIdOf)], []);

    private void flyEnd(int realId)
    {
        flyEndId.Add(realId);
        GoOnIfAllArrived();
    }

    private void GoOnIfAllArrived()
    {
        if (flyEndId.Count == flyAllId.Count)
            taskAwardAct?.Invoke();
    }
}
