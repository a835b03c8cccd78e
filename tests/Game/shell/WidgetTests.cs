/*
 * Puts single widgets into a running game and drives them by pointer, by direct calls and by
 * waiting. Callbacks write to a trace or a counter, so a test sees both a missing call and one too
 * many. Waits go past the moment when a widget should have finished, to let a late extra call show
 * up.
 */
namespace Pebblerun.Tests;

public class WidgetTests
{
    /// <summary>
    /// Three quick clicks give one double and nothing for the third. Holding for 1.2 + 0.05 seconds
    /// gives a press, and its release adds no click.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "click")]
    [InlineData(3, 0, "double")]
    [InlineData(1, 1.2, "press")]
    public void An_extended_button_tells_clicks_from_a_long_press(int clicks, double heldSeconds, string heard) => Sandbox.Run(game =>
    {
        var trace = new List<string>();
        ConfigDev.i.showTestBtn = true;
        new ButtonExtension
        {
            responseOnceByPress = true,
            onClick = () => trace.Add("click"),
            onDoubleClick = () => trace.Add("double"),
            onPress = () => trace.Add("press"),
        }.Live();
        for (var i = 0; i < clicks; i++)
        {
            Pointer.ReportPress(Screen.Center);
            game.Wait(heldSeconds + 0.05);
            Pointer.ReportRelease(Screen.Center);
        }
        game.Wait(1);
        Assert.Equal(heard, trace.Drain());

        ConfigDev.i.showTestBtn = false;
        var unwanted = new ButtonExtension().Live();
        game.Step();
        Assert.False(unwanted.IsAlive);
    });

    [Fact]
    public void A_limited_drag_keeps_its_grip_and_stays_inside_the_container() => Sandbox.Run(game =>
    {
        var container = new Node().Sized(600, 400).Pivoted(Anchor.TopLeft).At(-100, 300).Live();
        var dragged = new Node().Sized(100, 50).Pivoted((0.2f, 1)).Live();
        var drag = limitRect.setLimitArg(Screen.Center + (10, -10), dragged, container);

        // The pointer gripped at (10, -10) from the centre and is now at (60, 10), so the node
        // moves by the difference, (50, 20), and doesn't jump to the pointer.
        limitRect.onDrag(Screen.Center + (60, 10), drag);
        Stage.AssertNear((50, 20), dragged.LocalPosition);
        limitRect.onDrag(Screen.Size, drag);
        Stage.AssertNear(container.ScreenBounds.Max, dragged.ScreenBounds.Max);
        limitRect.onDrag(Vec2.Zero, drag);
        Stage.AssertNear(container.ScreenBounds.Min, dragged.ScreenBounds.Min);
    });

    [Fact]
    public void A_countdown_shows_whole_seconds_and_ends_once() => Sandbox.Run(game =>
    {
        new DelayFunction().Live();
        var (ends, countdown) = (0, new CountDown { m_time = Kit.Text() }.Live());
        countdown.StartCountDown(3.2f, () => ends++);
        game.Wait(0.1);
        // 3.2 - 0.1 leaves 3.1 seconds, shown as 3. After three more seconds 0.1 is left, so
        // nothing has ended yet.
        Assert.Equal("00:03", countdown.m_time!.Text);
        game.Wait(3);
        Assert.Equal(0, ends);
        game.Wait(2);
        Assert.Equal(1, ends);

        countdown.StartCountDown(1, null);
        // A countdown of zero ends inside the call, without a step, and replaces the one still
        // running.
        countdown.StartCountDown(0, () => ends++);
        Assert.Equal(2, ends);
        game.Wait(2);
        Assert.Equal(2, ends);
    });

    [Fact]
    public void A_fill_and_a_progress_without_a_duration_take_a_second() => Sandbox.Run(game =>
    {
        var (trace, values) = (new List<string>(), new List<float>());
        var (fill, progress) = (new ImageDaojishi { m_image = new Image() }.Live(), new AddTimeProgress().Live());
        fill.Play(-5, () => trace.Add("full"));
        progress.OnPlay(0, values.Add, () => trace.Add("done"), isReverse: true);
        game.Wait(0.25);
        Stage.AssertNear((0.25f, 0.75f), (fill.m_image!.Fill, values[^1]));
        game.Wait(1);
        Assert.Equal((1, 0, false), (fill.m_image.Fill, values[^1], progress.IsAlive));
        // Sorted, because the order in which the two finish doesn't matter here.
        Assert.Equal(["done", "full"], trace.Order());
    });
}
