/*
 * Tests how presses, drags and taps reach the nodes under them. Listeners write each action they
 * hear into a trace, while the cover tests count a button's taps instead. Input comes either from
 * helpers of the game, such as Drag and TapAt, or from Pointer's Report methods, followed by a
 * step that delivers it.
 */
namespace Pebblerun.Tests;

public class PointerTests
{
    [Fact]
    public void Drag_and_release_go_to_every_handler_of_the_pressed_node_wherever_they_happen() => Sandbox.Run(game =>
    {
        var trace = new List<string>();
        Listener("a", trace).With(Listener("b", trace)).Live();
        Listener("elsewhere", trace).At(300, 0).Live();

        // The drag ends on the other listener, which must hear nothing. A drag of 300 gives no
        // tap, while the move of 5 further down is too short for a drag and ends in one.
        game.Drag(Screen.Center, Screen.Center + (300, 0), frames: 1);
        Assert.Equal("a.Press b.Press a.DragBegin b.DragBegin a.Drag b.Drag a.Release b.Release a.DragEnd b.DragEnd", trace.Drain());
        game.Drag(Screen.Center, Screen.Center + (5, 0));
        Assert.Equal("a.Press b.Press a.Release b.Release a.Tap b.Tap", trace.Drain());
    });

    [Fact]
    public void Switched_off_it_delivers_nothing_but_the_release_that_it_owes() => Sandbox.Run(game =>
    {
        var trace = new List<string>();
        var target = Listener("a", trace).Live();
        Pointer.ReportPress(Screen.Center);
        game.Step();
        // The press was delivered, so its release still is, but without a tap. Below, the press
        // itself falls in the time switched off, so its release stays unheard even though the
        // pointer is on again.
        Pointer.Enabled = false;
        Pointer.ReportRelease(Screen.Center);
        game.Tap(target);
        Assert.Equal("a.Press a.Release", trace.Drain());

        Pointer.ReportPress(Screen.Center);
        game.Step();
        Pointer.Enabled = true;
        Pointer.ReportRelease(Screen.Center);
        game.Step();
        Assert.Empty(trace);
    });

    [Fact]
    public void Only_what_catches_the_pointer_at_that_point_covers_a_button() => Sandbox.Run(game =>
    {
        var taps = 0;
        var button = new Button(() => taps++).Live();
        (SceneObject Cover, bool Blocks)[] cases =
        [
            (new Overlay(Color.Black), false),
            (Sheet(), true),
            (Sheet().Faded(0), true),
            (Sheet().Scaled(-1, 1), true),
            (Sheet().Scaled(0), false),
            (Sheet().Hidden(), false),
            (Sheet().Ordered(-1), false),
            (Sheet().Sized(400, 20).At(100, 100).Turned(45), true),
            (Sheet().Sized(400, 20).At(100, 100).Turned(-45), false),
            (new Node { IgnoresPointer = true }.Holding(Sheet()), false),
            (new Node().At(200, 0).Clipping().Holding(Sheet().Sized(900)), false),
            (new RightHalfOnly().Holding(Sheet()), false),
            (new Button { Interactable = false }, true),
        ];
        // The bar turned by 45 degrees runs from (100, 100) through the centre and covers the
        // tapped point. Turned by -45 it passes about 143 away, far more than its half height of
        // 10. The sheet of 900 reaches the centre too, but its parent clips it there.
        Assert.All(cases, each =>
        {
            taps = 0;
            each.Cover.Live();
            // The point lies just left of the centre, in the half that RightHalfOnly rejects along
            // with its children.
            game.TapAt(Screen.Center - (1, 1));
            // The cover must be gone at once, or it would also lie over the button in the next
            // case.
            each.Cover.Node.DestroyNow();
            Assert.Equal(each.Blocks ? 0 : 1, taps);
        });

        static Overlay Sheet() => new(Color.Black) { BlocksPointer = true };
    });

    [Fact]
    public void A_node_that_is_destroyed_under_the_finger_hears_no_more() => Sandbox.Run(game =>
    {
        var trace = new List<string>();
        var target = Listener("a", trace).Live();
        // The listener's own press handler was added earlier, so the press is noted before the
        // node is destroyed.
        target.On(PointerAction.Press, _ => target.Node.Destroy());
        game.Drag(Screen.Center, Screen.Center + (300, 0));
        Assert.Equal("a.Press", trace.Drain());
    });

    [Fact]
    public void What_lies_under_a_point_comes_front_to_back_by_layer_then_order_then_place_in_the_tree() => Sandbox.Run(game =>
    {
        // The nodes are added out of order on purpose. A layer outweighs any order, even
        // int.MinValue, and between equals the later node is in front.
        SceneObject[] nodes =
        [
            Sheet("top").OnLayer(Layers.Top),
            Sheet("unnamed, in front"),
            Sheet("middle, far behind").OnLayer(Layers.Middle, int.MinValue),
            Sheet("unnamed, behind").Ordered(-5),
            Sheet("middle, in front").OnLayer(Layers.Middle, 3),
            Sheet("middle").OnLayer(Layers.Middle),
            Sheet("middle, later").OnLayer(Layers.Middle),
            Sheet("unnamed, later"),
        ];
        foreach (var node in nodes)
            node.Live();
        game.Step();

        // Just the sheets have names that start with a bracket, so other nodes under the point
        // drop out.
        var hits = Pointer.HitsAt(Screen.Center).Select(node => node.Name).Where(name => name.StartsWith('('));
        Assert.Equal(
            ["(top)", "(middle, in front)", "(middle, later)", "(middle)", "(middle, far behind)", "(unnamed, later)", "(unnamed, in front)", "(unnamed, behind)"],
            hits);

        static Overlay Sheet(string name) => new Overlay(Color.Black) { BlocksPointer = true }.Do(node => node.Name = $"({name})");
    });

    /// <summary>
    /// The screen of 1080 by 1920 is centred in the window, with y pointing up. A window of 1000 by
    /// 480 has a scale of 0.25 and side margins of 365, so (500, 120) becomes (135 / 0.25, 360 /
    /// 0.25), or (540, 1440).
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920)]
    [InlineData(1000, 480, 500, 120, 540, 1440)]
    [InlineData(270, 1000, 270, 740, 1080, 0)]
    public void A_window_of_any_shape_maps_to_the_screen_and_back(int width, int height, int x, int y, int screenX, int screenY)
    {
        var viewport = new Viewport(width, height);
        Stage.AssertNear((screenX, screenY), viewport.ToScreen((x, y)));
        Stage.AssertNear((x, y), viewport.ToWindow((screenX, screenY)));
    }

    private static PointerTrigger Listener(string name, List<string> trace) =>
        Enum.GetValues<PointerAction>().Aggregate(new PointerTrigger(), (on, action) => on.On(action, _ => trace.Add($"{name}.{action}")));

    private sealed class RightHalfOnly : Component, IHitFilter
    {
        public bool Catches(Vec2 screenPoint) => screenPoint.X > Screen.Center.X;
    }
}
