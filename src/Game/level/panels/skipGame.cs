namespace Pebblerun;

/// <summary>The button that skips the bonus at the end of a won level.</summary>
public sealed class skipGame : MyBehaviour
{
    public const string closeSkipGame = "closeSkipGame";

    public void jumpGame()
    {
        GameControll.m_instance.goldPig();
        closeMyself();
    }

    public void closeMyself(object? ignored = null) => Node.Destroy();

    protected override void RegistEvent() => DispathMethod.registerEvent(closeSkipGame, closeMyself);

    protected override void RemoveEvent() => DispathMethod.removeEvent(closeSkipGame, closeMyself);

    [Asset("SkipGame")]
    private static skipGame Build()
    {
        var skip = new skipGame();

        // It takes the place of the pause button, which a decided level ignores.
        var button = Kit.IconButton("icon_skip", skip.jumpGame, Palette.Green, 156).At(Anchor.Bottom, 412, 230).With(Motion.PopIn());
        return skip.Stretched().Holding(button.Holding(Kit.Caption("Skip", TextSize.Body, Palette.Green).Sized(156, 60).At(0, -64)));
    }
}
