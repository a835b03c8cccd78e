using System.Globalization;

namespace Pebblerun;

/// <summary>One segment of the multiplier bar.</summary>
public sealed record taskDoubleProgDes(Node rectT, float taskDoubleNum);

/// <summary>The first window after a win. A video multiplies what the level collected for the task by the number under an arrow.</summary>
public sealed partial class UITaskDouble : UIBase
{
    private const string MultiplierLabel = "Text";
    private const float VideoDelay = 0.1f;

    /// <summary>The templates of a counter and of a flying piece.</summary>
    public AssetKey af = null!, flyObj = null!;

    /// <summary>The parents of the counters and of the segments, and the arrow.</summary>
    public Node afParent = null!, progRect = null!, arrowR = null!;

    /// <summary>The flights into each counter.</summary>
    public int createNum = 10;

    /// <summary>The speed of those flights, the seconds between them, and the seconds of one sweep of the arrow.</summary>
    public float createMovespeed, createWaitTime = 0.1f, progTime = 2;

    public Button videoBtn = null!, continueBtn = null!, closeBtn = null!;
    public Label doubleText = null!;
    public Slider prog = null!;

    /// <summary>The counters, by target of the task.</summary>
    public taskObj[] task = [];

    /// <summary>The multiplier under the arrow.</summary>
    public float currDouble = 1;

    private List<taskDoubleProgDes>? progRectList;
    private Tween? mySequence;
    private int[] taskCollectArr = [];

    private static Dictionary<int, int> Collected => GameStatic.Instance.taskCompleteNum ?? [];

    public override void LockShow() => UIHelper.ShowUI(UIGameWin.Key);

    public override void OnShow<T>(T obj)
    {
        Analytics.RemoteLog()?.sendAdlog(adlogT.adLog_rewardx2, adlogClick.adstate_exposure);
        taskCollectArr = GameStatic.Instance.resultComplete() ?? [];
        progRectList ??= [.. progRect.Children.SelectMany(Segments)];
        currDouble = 1;
        SweepFromLeft();
        videoBtn.SetActive(Collected.Values.Any(count => count != 0));
        Run(addAf());
    }

    public override void OnHide()
    {
        afParent.Children.ToList().ForEach(ObjectPool.Instance.Unspawn);
        task = [];
        mySequence?.Kill();
    }

    /// <summary>Sweeps the arrow to the other end of the bar, again and again.</summary>
    public void progLoop()
    {
        mySequence?.Kill();
        mySequence = Tween.Number(this, prog.Value, prog.Value == 1 ? 0 : 1, progTime, value => prog.Value = value).Then(progLoop);
    }

    public IEnumerable<Wait> addAf()
    {
        yield return Wait.EndOfFrame;
        createAf();
    }

    public void createAf()
    {
        task = new taskObj[taskCollectArr.Length];
        foreach (var (index, count) in taskCollectArr.Index())
            new createArgs { createObj = af, parent = afParent, Args = new taskObjArg { index = index, count = count, ui = this } }.Send();
    }

    protected override void OnFrame()
    {
        var arrow = arrowR.ScreenBounds;
        var segment = progRectList?.Find(segment => segment.rectT.ScreenBounds.Intersection(arrow) is { Width: > 0, Height: > 0 });
        if (segment is not null && segment.taskDoubleNum != currDouble)
            (currDouble, doubleText.Text) = (segment.taskDoubleNum, $"{segment.taskDoubleNum}");
    }

    private static IEnumerable<taskDoubleProgDes> Segments(Node segment) => segment.GetAllInTree<Label>()
        .Where(label => label.Node.Name == MultiplierLabel)
        .Select(label => new taskDoubleProgDes(segment, float.Parse(label.Text, CultureInfo.InvariantCulture)));

    private void SweepFromLeft()
    {
        prog.Value = 0;
        progLoop();
    }

    private void StopForVideo()
    {
        UserUtility.Instance.OnBtnSound();
        mySequence?.Kill();
        ScheduleOnce.Start(this, () => AdMobControll.Instance.ShowVideo(Multiply, SweepFromLeft, adlogT.adLog_rewardx2), VideoDelay);
    }

    private void Multiply()
    {
        Tool.sendEvent("taskches_ads_1", "1");
        videoBtn.SetActive(false);
        mySequence?.Kill();
        foreach (var (element, count) in Collected.ToArray())
            Collected[element] = (int)(currDouble * count);

        var before = taskCollectArr;
        taskCollectArr = GameStatic.Instance.resultComplete() ?? [];
        foreach (var (slot, counter) in task.Index())
            FlyInto(counter, taskCollectArr[slot] - before[slot], withSound: slot == 0);
        Analytics.RemoteLog()?.sendAdlog(adlogT.adLog_rewardx2, adlogClick.adstate_reward);
    }

    /// <summary>Each flight brings an equal share, and the last one the rest too.</summary>
    private void FlyInto(taskObj counter, int extra, bool withSound)
    {
        for (var turn = 0; turn < createNum; turn++)
        {
            var share = extra / createNum + (turn == createNum - 1 ? extra % createNum : 0);
            var flight = new flyObjArg2
            {
                spr = counter.taskImg.Sprite,
                pos = videoBtn.Node.Position,
                endTrans = counter.taskImg.Node,
                speed = createMovespeed,
                waitTime = createWaitTime * turn,
                isPlaySound = withSound && turn == 0,
                endFun = () => counter.addNum(share),
            };
            new createArgs { createObj = flyObj, parent = Node, Args = flight }.Send();
        }
    }

    private void GoOn()
    {
        UserUtility.Instance.OnBtnSound();
        HideSelf();
        UIHelper.ShowUI(UIGameWin.Key);
    }
}
