/*
 * Shows the saved streak as a bar, a jar and a countdown. Enabling it runs init, which draws the
 * step at once and, after a win or a loss, slides the bar from the earlier step to the current
 * one. When the countdown ends, Lapse has Saver work out the streak anew and runs init again.
 * Disabling it stops the countdown and the bar's tweens.
 */
namespace Pebblerun;

/// <summary>Shows the winning streak as its last update left it: the jar, the step, and the time until it lapses.</summary>
public sealed class winningStreakObj : Component
{
    private const float FillSeconds = 0.5f;

    private readonly Label progNowCount = Kit.Caption("", ground: Palette.Slate), progTotalCount = Kit.Caption("", ground: Palette.Slate);
    private readonly Label timeText = Kit.Caption("", TextSize.Small, Palette.Slate);
    private winningStreakAnima animal = null!;
    private Slider prog = null!;
    private Node body = null!, textBg = null!;
    private timeObjArg? countdown;

    private static int progCount => Tables.All<WinningStreakInfo>().Count - 1;

    public static winningStreakObj Build()
    {
        var widget = new winningStreakObj();
        return widget.Holding(widget.body = new Box(Palette.Cream.Flat(40) with { Outline = Palette.Blue.Outline }).Sized(700, 140).Holding(
            Kit.Text("Win streak", TextSize.Small).Aligned(Anchor.Left).Sized(240, 50).At(-70, 36),
            widget.prog = Kit.ProgressBar(520, 58, hue: Palette.Gold).At(62, -26)
                .Holding(Kit.Ratio(widget.progNowCount, widget.progTotalCount, Palette.Slate)),
            widget.textBg = Kit.Timer(widget.timeText, 250).At(200, 48).Node,
            widget.animal = winningStreakAnima.Build().At(-280, 12)).Node);
    }

    public void init(winningStreakState state, bool hasTimeLoop)
    {
        // A true winningStreackHasLock shows the widget; otherwise the body is hidden and nothing
        // else is touched.
        if (!(body.IsActive = Saver.winningStreackHasLock))
            return;

        // After a win or a loss the bar starts from currWinningStreakIndex, and playProg slides it
        // to winningStreakIndex.
        var step = state == winningStreakState.none ? Saver.winningStreakIndex : Saver.currWinningStreakIndex;
        showUI(step, state, hasTimeLoop);
        showAnima(step, state);
        if (state != winningStreakState.none)
            playProg(state, hasTimeLoop);
    }

    public void showUI(int useWinningStreakIndex, winningStreakState state, bool hasTimeLoop)
    {
        // The cast below keeps the fraction: level 3 of 4 gives 0.75, where whole numbers would
        // give 0.
        var level = LevelOf(useWinningStreakIndex);
        (prog.Value, progNowCount.Text, progTotalCount.Text) = ((float)level / progCount, $"{level}", $"{progCount}");
        // Comes before the early return, so an old countdown stops even when no new one is wanted.
        countdown?.Cancel();
        if (!(textBg.IsActive = state == winningStreakState.none && Saver.winningStreakEndTime != 0 && hasTimeLoop))
            return;

        countdown = new() { oneIndex = Tools.GenerateStringID(), timeValue = Saver.winningStreakEndTime, text = timeText, action = Lapse };
        countdown.Register();
    }

    public void showAnima(int useWinningStreakIndex, winningStreakState state)
    {
        // A win shows the jar of the next step, held to the last row: with five rows progCount is
        // 4, and step 5 gives min(6, 5) = 5.
        var level = LevelOf(state switch
        {
            winningStreakState.win => Math.Min(useWinningStreakIndex + 1, progCount + 1),
            winningStreakState.lose => 1,
            _ => useWinningStreakIndex,
        });
        if (state == winningStreakState.none)
            Rest();
        else
            animal.showPlay("show_" + level, data: (Action)Rest);

        void Rest() => animal.showPlay("idle_" + level, isLoop: true);
    }

    /// <summary>
    /// init calls this only for states other than none, so the closing showUI sets the numbers but
    /// starts no countdown.
    /// </summary>
    public void playProg(winningStreakState state, bool hasTimeLoop) =>
        prog.SlideTo((float)LevelOf(Saver.winningStreakIndex) / progCount, FillSeconds).Eased(Ease.Linear)
            .Then(() => showUI(Saver.winningStreakIndex, state, hasTimeLoop));

    protected override void OnEnable() => init(Saver.winningStreakState, Saver.winningStreakHasTimeLoop);

    protected override void OnDisable()
    {
        countdown?.Cancel();
        prog.Node.KillTweens();
    }

    private static int LevelOf(int step) => Tables.Row<WinningStreakInfo>(step).level;

    private void Lapse()
    {
        // Must come first, as init reads the step and the end time from Saver.
        Saver.calWinningStreak(winningStreakState.none);
        init(winningStreakState.none, hasTimeLoop: true);
    }
}
