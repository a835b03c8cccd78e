/*
 * Adds two stages to the base loading screen: filling the sprite caches, then fetching the
 * background if a level comes next. Each stage queues the next while it runs, and OnFrame starts
 * that one once fileArg.fileCount is back at 0. The player's data is prepared when the tables
 * report that they are loaded.
 */
namespace Pebblerun;

/// <summary>The loading screen that also fills the sprite caches, prepares the player's data and fetches a level's background.</summary>
public sealed partial class UIInitLoading : UILoading
{
    public const string Key = "Panel/UIInitLoading";

    protected override void loadAction(string target)
    {
        base.loadAction(target);
        // Must follow the base call, which replaces UILoadingArg and runs the first stage at once.
        UILoadingArg.fileLoad.Add(loadAction2);
    }

    protected override void OnLoadCallBack() => initData();

    [Asset(Key)]
    private static UIInitLoading BuildForStart()
    {
        var window = new UIInitLoading { minLoadingTime = 1.2f, loadingText = Kit.Caption(ground: Palette.Slate) };
        return window.On(UILayer.Tag_Loading).Holding(
            new Image(Lobby.FirstTheme).Stretched(),
            new Image("logo").At(0, 420).With(Motion.Bob()),
            Kit.Icon("UIRoles/fox", 520).Docked(Anchor.Bottom, 0, 290),
            window.loadingSlider = Kit.ProgressBar(820, 84, window.loadingText).At(Anchor.Bottom, 0, 260));
    }

    [Asset("Panel/UIGameLoading")]
    private static UIInitLoading BuildForLevel() => WithClouds(new UIInitLoading());

    private void loadAction2()
    {
        if (GameStatic.Instance.matSprDic.Count == 0)
        {
            (Game.Instance.GameStatic = GameStatic.Instance).init(fileArg);
            // At least 1, because targetValue divides by it.
            showFileCount = Math.Max(fileArg.fileCount, 1);
        }
        UILoadingArg.fileLoad.Add(loadAction3);
    }

    private async void loadAction3()
    {
        GameStatic.Instance.useBg = null;
        if (sceneName != Consts.GameScene || Tables.Find<MainBgInfo>(Saver.signBg) is not { } theme)
            return;
        // Counted before the await, so OnFrame holds the scene change until the sprite has
        // arrived.
        fileArg.fileCount++;
        await UIHelper.loadT<Sprite>(theme.corePath, sprite => GameStatic.Instance.useBg = sprite);
        fileArg.fileCount--;
    }
}
