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
        return skip.Stretched().Holding(
            Kit.Button("Skip", skip.jumpGame, Palette.Blue, 320, 116).WithIcon("icon_skip").At(Anchor.Bottom, 0, 72).With(Motion.PopIn()));
    }
}
