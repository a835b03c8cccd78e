/*
 * Opens real windows and measures their opening animation on the node that is scaled and faded,
 * which is either a dialog frame or the whole window. Open returns as soon as the window is
 * active, so the first measurement catches the animation near its beginning.
 */
namespace Pebblerun.Tests;

public class WindowPopTests
{
    [Fact]
    public void A_window_pops_from_seven_tenths_and_transparent_in_a_fifth_of_a_second_of_real_time_each_time_that_it_opens() =>
        Sandbox.Run(game =>
        {
            game.ReachLobby();
            // With game time stopped, the pop can only advance on real time.
            Time.Scale = 0;
            var window = Open<UISetting>(game, "Panel/UISetting");
            var frame = window.GetInTree<Dialog>()!.Node;
            AssertJustOpened(frame);

            game.Wait(0.1);
            // Halfway through, the scale is about 0.7 + 0.3 / 2 = 0.85 and the alpha about 0.5.
            Assert.InRange(frame.LocalScale.X, 0.82f, 0.88f);
            Assert.InRange(frame.Alpha, 0.4f, 0.6f);
            game.Wait(0.12);
            Assert.Equal((Vec3.One, 1f), (frame.LocalScale, frame.Alpha));

            window.HideSelf();
            game.Step();
            Open<UISetting>(game, "Panel/UISetting");
            // The same frame node is measured again, so opening has to reset the scale and alpha
            // that ended at 1.
            AssertJustOpened(frame);
        });

    [Fact]
    public void A_window_that_fills_the_screen_pops_its_content_while_its_ground_keeps_filling_the_screen() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        var window = Open<UIShop>(game, UIShop.Key);
        var (ground, title) = (window.GetInTree<IgnoreTransition>()!.Node, window.GetAllInTree<Label>().First(label => label.Text == "Shop").Node);
        var titleWidth = title.ScreenBounds.Width;
        AssertJustOpened(window.Node);
        for (var frame = 0; frame < 15; frame++, game.Step())
            Assert.Equal(new Rect(Vec2.Zero, Screen.Size), Rounded(ground.ScreenBounds));
        // The first width was taken at about 0.7 of full size, so the steps above must outlast the
        // pop.
        Assert.InRange(titleWidth / title.ScreenBounds.Width, 0.7f, 0.74f);
    });

    private static T Open<T>(HeadlessGame game, string key) where T : UIBase
    {
        UIHelper.ShowUI(key);
        game.Until(() => Scenes.Find<T>().IsAlive && Scenes.Find<T>()!.Node.IsActiveInTree);
        return Scenes.Find<T>()!;
    }

    private static void AssertJustOpened(Node popped)
    {
        // The upper bounds allow for a tenth of the way: 0.7 + 0.03 and 0 + 0.1.
        Assert.InRange(popped.LocalScale.X, 0.7f, 0.73f);
        Assert.InRange(popped.Alpha, 0, 0.1f);
    }

    private static Rect Rounded(Rect rect) =>
        new((MathF.Round(rect.Min.X), MathF.Round(rect.Min.Y)), (MathF.Round(rect.Width), MathF.Round(rect.Height)));
}
