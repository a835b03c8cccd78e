/*
 * Shows the season's time and the share of keys towards the next grade. OnFrame calls SetUp while
 * the button is hidden or the season's countdown writes to another label. If won keys are waiting,
 * SetUp draws the old share and queues a lobby step. That step runs BeginStep, createFly and then
 * FillBar as the flight's callback, and must finish with EndStep, which raises NextWaitAnima for
 * the queue to go on.
 */
namespace Pebblerun;

/// <summary>The home page's entry for the season pass. After a win, the keys fly into its bar as a step of the lobby's pop-ups.</summary>
public sealed class PassCheckTip : Component
{
    private const int KeysStep = 5;
    private const float FillSeconds = 1;

    private readonly Label timeShow = Kit.Caption("", TextSize.Small, Palette.Slate);
    private Slider prog = null!;
    private Button btn = null!;
    private UnLock lockScript = null!;

    /// <summary>
    /// Only the button is hidden, not this component's own node, so OnFrame keeps running and can
    /// bring it back.
    /// </summary>
    private Node tipObj => btn.Node;

    private static float Progress => Share((int)Saver.passCheckArg.count);

    public static PassCheckTip Build()
    {
        var entry = new PassCheckTip { lockScript = new() { unLockInfoId = UnLockInfo.SeasonPass } };
        var button = Lobby.Entry("entry_pass", entry.prog = Lobby.EntryBar(entry.timeShow));
        var keys = new flyEndObj
        {
            resId = [(int)matKind.Medal],
            createObjPos = new Node("Keys' start").At(410, 0),
            flyArrveAnimation = Motion.Bump(),
        };
        entry.btn = button.Named("Pass").With(keys.flyArrveAnimation).Hidden();
        return entry.Sized(button.Node.Width, button.Node.Height).With(entry.lockScript).Holding(button, keys, keys.createObjPos);
    }

    public void OnTimeCallBack() => SetUp();

    public void createFly()
    {
        // With no keys to fly, an empty array still goes out with FillBar, so that the step can
        // end.
        GEM.instance.OnEvent<reduceArg[], Action?>(GameEventEnum.ResFly3, Saver.needShowPassAnima ?? [], FillBar);
        // The keys are spent here; a later SetUp then draws the present share and queues no
        // flight.
        Saver.needShowPassAnima = null;
    }

    protected override void OnCreate()
    {
        if (!Saver.isJoinGame)
            GEM.instance.AddEvent(GameEventEnum.PassCheckNetWorkTimeResult, OnTimeCallBack);
        GEM.instance.AddEvent(GameEventEnum.PassCheckAnimaResult, createFly);
    }

    // A new season brings a new countdown, which does not know this entry yet.
    protected override void OnFrame()
    {
        if (!CommonFunction.GetNetWorkIsOpen())
            tipObj.IsActive = false;
        else if (!tipObj.IsActive || Saver.timeArg?.textPro != timeShow)
            SetUp();
    }

    private static float Share(float keys) => keys / (float)Saver.GradeCost.count;

    private static void BeginStep() => GEM.instance.OnEvent(GameEventEnum.PassCheckAnimaResult);

    private static void EndStep() => GEM.instance.OnEvent(GameEventEnum.NextWaitAnima);

    private void SetUp()
    {
        // Hiding first means that the early return, for no season or a locked pass, leaves the
        // button hidden.
        tipObj.IsActive = false;
        if (Saver.timeArg is not { } season || !Saver.canUnLock(Tables.Row<UnLockInfo>(lockScript.unLockInfoId)))
            return;

        Saver.calCheckData(null);
        var isFlightPending = Saver.needShowPassAnima is [_, ..];
        // At a cost of 20, with 5 keys before the win and 12 after it, the bar waits at 0.25 and
        // later slides to 0.6.
        prog.Value = isFlightPending ? Share(Saver.oldPassCount) : Progress;
        btn.OnClick(() => UIHelper.ShowUI(UIPassCheck.Key));
        (season.textPro, timeShow.Text) = (timeShow, Tools.StrTime4(season.timeValue - TimeThread.Now, hasDay: true));
        tipObj.IsActive = CommonFunction.GetNetWorkIsOpen();
        if (tipObj.IsActive && isFlightPending)
            GEM.instance.OnEvent<int, Action>(GameEventEnum.AddWaitAnima, KeysStep, BeginStep);
    }

    private void FillBar()
    {
        // A higher grade fills the bar first and leaves the end of the step to the pass window.
        // Otherwise the bar slides to its new share and the step ends at once, without waiting for
        // the slide.
        if (Saver.oldLockListIndex < Saver.passCheckData.lockListIndex)
        {
            prog.SlideTo(1, FillSeconds).Then(ShowNewGrade);
            return;
        }

        prog.SlideTo(Progress, FillSeconds);
        EndStep();
    }

    private void ShowNewGrade()
    {
        // The window runs EndStep when it hides, which holds back the lobby's next pop-up until
        // the player has closed it.
        UIHelper.ShowUI(UIPassCheck.Key, new closeAction(EndStep));
        // The keys now count towards the new grade, so the bar starts again from empty.
        prog.Value = 0;
        prog.SlideTo(Progress, FillSeconds);
    }
}
