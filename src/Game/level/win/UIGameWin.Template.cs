/*
 * Builds the win window and the clips that carry the reward's coins from the trophy to the pig.
 * Clips and handlers drive each other: the trophy's entrance starts a throw, the end of the throw
 * starts a pig clip, that clip raises the shown stock as the coin lands, and its end asks for the
 * next throw, until the coins run out and the trophy idles. The window is created before its
 * children, because they are stored in its fields as they are built.
 */
namespace Pebblerun;

public sealed partial class UIGameWin
{
    /// <summary>
    /// Clip tracks find their nodes by these names, and each player holds one node of either name.
    /// </summary>
    private const string Figure = "Figure", Coin = "Coin";
    private const float ThrowSeconds = 0.24f, DropSeconds = 0.16f;

    // The trophy throws each coin up to a point between the two, from where the pig's clip carries it on to the slot.
    private static readonly Vec2 TrophyAt = (-205, 10), PigAt = (175, -10), Cup = (-205, 110), Apex = (20, 215), Slot = (230, 60);

    [Asset(Key)]
    private static UIGameWin Build()
    {
        // The two counts must agree, since trophyEndAct picks out the last coin by playTime and
        // callBack by oneCoinTouch. A gain of 100 is shown as five coins of 20; a gain of 0 still
        // throws five, and the pig turns each away.
        var window = new UIGameWin { unlockInfoId = UnLockInfo.SavingsPig, matStr = "mat=1_100", playTime = 5, oneCoinTouch = 5 };
        var dialog = Kit.Dialog("", 920, 1200);
        window.levelText = dialog.Title;
        return window.On(UILayer.Tag_Top, mask: bottomState.show).Holding(
            Kit.Rays(1500).At(0, 420).Faded(0.6f),
            dialog.Holding(
                Kit.Caption("Well done!", TextSize.Huge, Palette.Gold).Sized(800, 150).At(0, 430),
                Kit.Well(780, 400).At(0, 135).Clipping().Holding(Kit.Rays(620).At(TrophyAt.X, TrophyAt.Y)),
                window.Trophy().At(TrophyAt.X, TrophyAt.Y + 135),
                window.unLockTrans = Cheers(),
                window.lockTrans = window.Savings(),
                window.closeBtn = Kit.Button("Continue", window.Leave, width: 560).At(0, -440).With(Motion.Pulse(1.03f))),
            winningStreakObj.Build().At(0, -720),
            Confetti().At(Anchor.Top, 0, 40));
    }

    private static Node Cheers() => Kit.Group(
        "Cheers",
        Farmers.Build(Farmers.OfSkill(PanelGame.m_instance.OrNull()?.getframeSkillId() ?? 0), "winIdle").At(PigAt.X, 122).Scaled(1.25f),
        Kit.Paragraph("The harvest is in!\nThe next field is waiting.", 780, 200, TextSize.Large).At(0, -205));

    private static Particles Confetti() => new("fx_confetti_1", "fx_confetti_2", "fx_star")
    {
        Rate = 45,
        Duration = 2,
        Area = (Screen.Width, 0),
        Colors = [Palette.Gold.Light, Palette.Red.Light, Palette.Green.Light, Palette.Blue.Light, Palette.Purple.Light],
        Life = (2.2f, 3),
        Size = (30, 52),
        Direction = (240, 300),
        Speed = (250, 600),
        Gravity = 200,
        Spin = (-300, 300),
    };

    /// <summary>
    /// Both captions can share one place because ShowPig shows just one of them. It also moves
    /// obj300 along the bar, so no position is set for it here.
    /// </summary>
    private Node Savings() => Kit.Group(
        "Savings",
        Pig().At(PigAt.X, PigAt.Y + 135),
        winText1 = Kit.Text("Coins for your piggy bank!").At(0, -115).Node,
        winText2 = Kit.Text("Your piggy bank is full!").At(0, -115).Node,
        goldenProg = Kit.ProgressBar(700, 66, hue: Palette.Gold).At(10, -205).Holding(
            obj300 = new Overlay(Color.White).Sized(6, 52).Holding(text300 = Kit.Text("", TextSize.Small).Sized(180, 50).At(0, -62)).Node,
            text600 = Kit.Text("", TextSize.Small).Sized(160, 50).At(Anchor.Right, -30, -62),
            stockText = Kit.Caption("", TextSize.Body, Palette.Slate).Aligned(Anchor.Left).Stretched(64, 0, 0, 0),
            Kit.Icon("pig_coin", 104).At(Anchor.Left)));

    private ClipPlayer Trophy()
    {
        // Shifts count from the player's own node: the throw runs from (0, 100) to (225, 205).
        var (from, to) = (Cup - TrophyAt, Apex - TrophyAt);
        trophyAnima = ClipPlayer.Auto(new Clip(0.6f)
            .Scale(Figure, [(0, 0), (0.1f, 0), (0.35f, 1.2f), (0.5f, 0.95f), (0.6f, 1)])
            .Turn(Figure, [(0.1f, -25), (0.35f, 8), (0.6f, 0)])
            .Call<trophyAnima>(0.6f, relay => relay.trophyStartEnd()));
        // The height gains 59, 34 and then 12 while x moves evenly, so the coin slows towards the
        // top.
        trophyAnima.Clips[CoinRelease] = new Clip(ThrowSeconds)
            .Turn(Figure, [(0, 0), (0.08f, -12), (ThrowSeconds, 0)])
            .Show(Coin, 0, ThrowSeconds)
            .ShiftX(Coin, Curve.Linear((0, from.X), (ThrowSeconds, to.X)))
            .ShiftY(Coin, Curve.Linear((0, from.Y), (0.08f, to.Y - 46), (0.16f, to.Y - 12), (ThrowSeconds, to.Y)))
            .Call<trophyAnima>(ThrowSeconds, relay => relay.trophyEnd());
        trophyAnima.Clips[TrophyIdle] = new Clip(2) { Loops = true }.Scale(Figure, [(0, 1), (1, 1.05f), (2, 1)]);
        return trophyAnima.With(anima = new()).Holding(FlyingCoin(), Kit.Icon("icon_trophy", 310).Named(Figure));
    }

    private ClipPlayer Pig()
    {
        // From the pig, Apex is (-155, 225), the very point where the trophy's coin vanishes, so
        // the change to the pig's own coin shows no jump.
        var (from, to) = (Apex - PigAt, Slot - PigAt);
        pigAnima = new() { CycleEnded = AskForNextCoin };
        pigAnima.Clips[PigIdle] = new Clip(1.6f) { Loops = true }.Scale(Figure, [(0, 1)], [(0, 1), (0.8f, 1.03f), (1.6f, 1)]);
        pigAnima.Clips[ReceiveCoin] = CoinArrives(0.3f)
            .Show(Coin, 0, DropSeconds)
            .ShiftX(Coin, Curve.Linear((0, from.X), (DropSeconds, to.X)))
            .ShiftY(Coin, Curve.Linear((0, from.Y), (0.08f, from.Y - 40), (DropSeconds, to.Y)))
            .Scale(Figure, [(DropSeconds, 1), (0.22f, 1.1f), (0.3f, 1)], [(DropSeconds, 1), (0.22f, 0.92f), (0.3f, 1)]);
        // Plays for a coin worth nothing: it touches the slot, then bounces off to the right. It
        // still reports its landing, which keeps the count of throws going.
        pigAnima.Clips[BlockCoin] = CoinArrives(0.4f)
            .Show(Coin, 0, 0.4f)
            .ShiftX(Coin, Curve.Linear((0, from.X), (DropSeconds, to.X), (0.4f, to.X + 150)))
            .ShiftY(Coin, Curve.Linear((0, from.Y), (DropSeconds, to.Y + 50), (0.26f, to.Y + 110), (0.4f, to.Y - 30)))
            .Turn(Figure, [(DropSeconds, 0), (0.24f, 5), (0.32f, -5), (0.4f, 0)]);
        return pigAnima.With(anima2 = new()).Holding(FlyingCoin(), new Image("pig_empty").Named(Figure));
    }

    private static Image FlyingCoin() => Kit.Icon("coin", 84).Named(Coin).Hidden();

    /// <summary>
    /// The stock changes as the coin reaches the slot, not when the clip ends.
    /// </summary>
    private static Clip CoinArrives(float seconds) => new Clip(seconds)
        .Call<pigAnima>(DropSeconds, relay => relay.startRollNum())
        .Call<pigAnima>(seconds, relay => relay.startRollEnd());

    private static void AskForNextCoin(string endedClip)
    {
        // The idle loop ends cycles too, and must not call for a coin when none has landed.
        if (endedClip != PigIdle)
            GEM.instance.OnEvent(GameEventEnum.UIGameGoldPigEnd);
    }
}
