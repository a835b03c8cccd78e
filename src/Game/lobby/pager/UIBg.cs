/*
 * Shows the theme's picture, starts the pager and queues the pop-ups that follow a level. OnShow
 * lowers Saver.nowisMovePage, queues the steps if a game was joined, waits for the picture and
 * only then starts the pager. The end of the move to the home page raises the flag again and lets
 * the steps run. Later events swap the picture or tint it.
 */
namespace Pebblerun;

/// <summary>The lobby's background window: the theme's picture, and the pager in front of it.</summary>
public sealed class UIBg : UIBase
{
    /// <summary>
    /// The steps run in ascending order of id, so new features come before the pack.
    /// </summary>
    private const int FeaturesStep = 2, PackStep = 3, AfterLevelEntrance = 1;
    private const float TintSeconds = 0.3f;

    private Image bgImg = null!;
    private bgScroll scroll = null!;
    private Tween? tint;

    public override async void OnShow<T>(T obj)
    {
        Saver.nowisMovePage = false;
        webTools.Instance.setUserLevel();
        Saver.calWinningStreak(winningStreakState.none, hasTimeLoop: true);
        Node.SiblingIndex = 0;
        var theme = Tables.Find<MainBgInfo>(Saver.calUseBg());
        if (Saver.isJoinGame)
            QueuePopUps();

        await UIHelper.loadT<Sprite>(theme?.path ?? Lobby.FirstTheme, ShowPicture);
        // The window may have been destroyed during the wait for the picture.
        if (!this.IsAlive)
            return;

        scroll.initScroll();
        GEM.instance.AddEvent(GameEventEnum.UIBgChange, callBack);
        GEM.instance.AddEvent(GameEventEnum.UIBgColorChange, colorChange);
    }

    [Asset("Panel/UIBg", Consts.MainScene)]
    private static UIBg Build()
    {
        var window = new UIBg();
        return window.On(UILayer.Tag_Botton).Holding(window.bgImg = new Image().Stretched(), window.scroll = bgScroll.Build());
    }

    /// <summary>
    /// The runner is started before its steps are added. That works because it does not look at the
    /// queue until nowisMovePage is true, and OnShow has just set it to false.
    /// </summary>
    private static void QueuePopUps()
    {
        GEM.instance.OnEvent(GameEventEnum.StartWaitAllAnima);
        GEM.instance.OnEvent<int, Action>(GameEventEnum.AddWaitAnima, FeaturesStep, ShowNewFeatures);
        GEM.instance.OnEvent<int, Action>(GameEventEnum.AddWaitAnima, PackStep, OfferPack);
    }

    private static void ShowNewFeatures() => UIHelper.ShowUI(UIFuncUnLock.Key, (Action)EndStep);

    private static void OfferPack()
    {
        var pack = Saver.calSpecialData(AfterLevelEntrance);
        pack?.buyType = specialPackAction.GameScene;
        UIHelper.ShowUI(UISpecialPack.Key, new specialPackAction(pack, EndStep, specialPackAction.GameScene));
    }

    /// <summary>
    /// Each step's window gets this as its callback. Without the report, the runner gives up on the
    /// step only after the input has been off for more than 20 seconds.
    /// </summary>
    private static void EndStep() => GEM.instance.OnEvent(GameEventEnum.NextWaitAnima);

    private void callBack(MainBgInfo info) => UIHelper.loadTWait<Sprite>(info.path, ShowPicture);

    private void ShowPicture(Sprite picture)
    {
        bgImg.Sprite = picture;
        Scenes.Find(Lobby.Backdrop)?.Require<Image>().Sprite = picture;
    }

    private void colorChange(Color color)
    {
        // A tint still running is stopped, so that two do not pull the colour in different
        // directions.
        tint?.Kill();
        tint = bgImg.TintTo(color, TintSeconds);
    }
}
