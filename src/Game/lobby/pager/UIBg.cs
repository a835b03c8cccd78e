namespace Pebblerun;

// TODO(#7): the pager, its pages and the bars, in place of this still picture.
/// <summary>The lobby's background window.</summary>
public sealed class UIBg : UIBase
{
    private Image theme = null!;
    private Label lives = null!, coins = null!;

    public override void OnShow<T>(T obj)
    {
        theme.Sprite = Sprite.Named(Tables.Find<MainBgInfo>(Saver.calUseBg())?.path ?? Lobby.FirstTheme);
        (lives.Text, coins.Text) = ($"{Saver.getHp()}", Tools.scienceNum(Saver.CountOf(matKind.coin)));
        Game.Instance.webTools.OrNull()?.setUserLevel();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Saver.isCrossInitGameJumpToMain)
            return;
        Saver.isCrossInitGameJumpToMain = true;
        GEM.instance.OnEvent(GameEventEnum.SceneIsComplete);
    }

    [Asset("Panel/UIBg", Consts.MainScene)]
    private static UIBg Build()
    {
        var window = new UIBg();
        return window.On(UILayer.Tag_Botton).Holding(
            window.theme = new Image().Stretched(),
            Kit.Counter(new Image("heart"), window.lives = Kit.Text()).At(Anchor.TopLeft, 250, -100),
            Kit.Counter(new Image("coin"), window.coins = Kit.Text()).At(Anchor.TopLeft, 660, -100),
            new Image("logo").At(0, 420).With(Motion.Bob()),
            Kit.Icon("UIRoles/fox", 640).Docked(Anchor.Bottom));
    }
}
