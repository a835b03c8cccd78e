/*
 * Keeps one home page entry in step with the pack that Saver gives for its entrance. Draw runs on
 * the first frame, when UISpecialPackTips names this entrance, and when the countdown ends. Each
 * run drops the old countdown, then either hides the entry or binds the texts, timer and click to
 * the present pack.
 */
namespace Pebblerun;

/// <summary>The home page's entry for the pack of one entrance. Without a pack, it hides.</summary>
public sealed class SpecialPackTip : Component
{
    public int entrance;

    private Label timeShow = null!, topTitle = null!;
    private Button btn = null!;
    private timeObjArg? countdown;

    public static SpecialPackTip Build(int entrance)
    {
        var entry = new SpecialPackTip { entrance = entrance, timeShow = Kit.Caption("", TextSize.Small, Palette.Blue) };
        entry.topTitle = Kit.Caption("", TextSize.Small).Aligned(Anchor.Top).Sized(226, 100).At(0, -188);
        entry.topTitle.Wraps = true;
        return entry.Holding(entry.btn = Lobby.Entry("entry_pack", entry.timeShow).Named("Pack"), entry.topTitle);
    }

    public void canRefresh(int needRefreshId)
    {
        if (needRefreshId == entrance)
            Draw();
    }

    protected override void OnCreate() => GEM.instance.AddEvent(GameEventEnum.UISpecialPackTips, canRefresh);

    protected override void OnFirstFrame() => Draw();

    /// <summary>
    /// The countdown holds Draw as its callback, which must not run on a destroyed entry.
    /// </summary>
    protected override void OnDestroy() => countdown?.Cancel();

    private static void Open(specialPackTimeArg pack)
    {
        UserUtility.Instance.OnBtnSound();
        // This lifts the one-in-five rule for a tap by the player; the window's OnHide restores
        // it.
        Saver.needShowNum = false;
        UIHelper.ShowUI(UISpecialPack.Key, pack);
    }

    private void Draw()
    {
        countdown?.Cancel();
        if (Saver.calSpecialData(entrance) is not { } pack)
        {
            SetActive(false);
            return;
        }

        pack.buyType = specialPackAction.FrontPage;
        (topTitle.Text, timeShow.Text) = (Tools.setGetStr(Tables.Row<SpecialPackInfo>(pack.infoId).goodsTitle), "Offer");
        // A pack without a countdown gives null here, and the label keeps the word "Offer".
        countdown = pack.Countdown(timeShow, Draw);
        countdown?.objCanHide = true;
        countdown?.Register();
        btn.Clicked = () => Open(pack);
    }
}
