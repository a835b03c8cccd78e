/*
 * Drives press recognition, a fall towards a point and a guided tour in a headless game. A test
 * builds its nodes, lets frames run with Step, Wait or Until, and then reads callbacks, positions
 * or tappable targets. What it reads changes only as frames run, so input, waiting and reading
 * must keep their order.
 */
namespace Pebblerun.Tests;

public class TouchHelperTests
{
    /// <summary>
    /// A press of 0.05 seconds is a tap, one of 0.3 is long. A slip of 1 suppresses the long
    /// callback, but the end callback still comes.
    /// </summary>
    [Theory]
    [InlineData(0.05, 0, "tap")]
    [InlineData(0.3, 0, "long end")]
    [InlineData(0.3, 1, "end")]
    public void A_press_is_a_tap_or_a_long_one(double seconds, float slip, string expected) => Sandbox.Run(game =>
    {
        List<string> heard = [];
        var touch = Node.Create("Pad").Add<objTouch>();
        touch.initTouch();
        touch.EntryOnlyClick();
        touch.EntryLongClick();
        (touch.onOnlyClick, touch.onLongClick, touch.onLongEnd) = (() => heard.Add("tap"), () => heard.Add("long"), () => heard.Add("end"));
        game.Drag(Screen.Center, Screen.Center + (slip, 0), frames: 1, release: false);
        game.Wait(seconds);
        Pointer.ReportRelease(Pointer.Position);
        game.Step();
        Assert.Equal(expected, string.Join(' ', heard));
    });

    [Fact]
    public void A_falling_node_ends_on_its_point_and_carries_its_sons_along() => Sandbox.Run(game =>
    {
        var (point, son) = (Node.Create("Point").At(0, 300), Node.Create("Son").At(50, 0).Add<PositionEventSon>());
        var falling = Node.Create("Stone")
            .Add(new GravitySystem { m_gravityPoint = point, m_g = 2000, type = GravitySystemLimitType.Free });
        // The son is no child of the stone, so the two are linked here before the fall; the son
        // then moves from (50, 0) to (50, 300).
        falling.Node.Add<PositionEventParent>().FindPositionSon();
        game.Until(() => !falling.m_gravityPoint.IsAlive);
        game.Step();
        Assert.True(falling.Node.Position.IsNear(point.Position) && son.Node.LocalPosition.IsNear((50, 300), 0.01f));
    });

    [Fact]
    public void A_tour_lets_the_pointer_through_to_its_current_target_only() => Sandbox.Run(game =>
    {
        Node[] targets = [Target("First", -200), Target("Second", 200)];
        var tour = Node.Create("Tour").Stretched()
            .Add(new GuideManagers { guideList = [.. targets.Select(node => new GuideUIList(node))] });
        tour.Next();
        Assert.Equal((true, false), (game.CanTap("First"), game.CanTap("Second")));
        tour.Next();
        // With two targets this third call runs past the list, and the second target stays open.
        tour.Next();
        game.Wait(3);
        Assert.Equal((false, true), (game.CanTap("First"), game.CanTap("Second")));
        Assert.Equal(50, RectGuidance.instance!.currentOffsetX, tolerance: 0.5);

        static Node Target(string name, float x) => Node.Create(name).At(x, 0).With(new Image(), new Button());
    });
}
