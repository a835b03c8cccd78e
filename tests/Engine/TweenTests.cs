/*
 * Checks when tweens and sequences end, what values they leave behind and when their callbacks
 * run. A test starts tweens on a live node, steps a sandboxed game by a known time, and then
 * compares the node's values or what the callbacks noted. The expected numbers follow from sixty
 * frames a second, unless a test passes its own step.
 */
namespace Pebblerun.Tests;

public class TweenTests
{
    [Fact]
    public void Every_kind_ends_exactly_on_target_on_its_last_frame_even_while_hidden() => Sandbox.Run(game =>
    {
        (Func<Image, Tween> Start, Func<Image, object> Read, object Target)[] cases =
        [
            (image => image.Node.MoveLocalTo((0.1f, 333.3f), 0.5f), image => image.Node.LocalPosition, new Vec3(0.1f, 333.3f)),
            (image => image.Node.MoveTo((3, -2), 0.5f), image => image.Node.Position, new Vec3(3, -2)),
            (image => image.Node.MoveBy((5, 5), 0.5f), image => image.Node.LocalPosition, new Vec3(15, 25)),
            (image => image.Node.MoveLocalAlong([(7, 7), (1, 2)], 0.5f), image => image.Node.LocalPosition, new Vec3(1, 2)),
            (image => image.Node.MoveLocalAlong([], 0.5f), image => image.Node.LocalPosition, new Vec3(10, 20)),
            (image => image.Node.ScaleTo(0.3f, 0.5f).Eased(Ease.OutBack), image => image.Node.LocalScale, Vec3.One * 0.3f),
            (image => image.Node.TurnTo(720, 0.25f).Delayed(0.25f), image => image.Node.LocalAngle, 720f),
            (image => image.Node.FadeTo(0.1f, 0.25f).Repeated(2, pingPong: true), image => image.Node.Alpha, 1f),
            (image => image.TintTo(Palette.Ink, 0.5f), image => image.Color, Palette.Ink),
        ];
        foreach (var (start, read, target) in cases)
        {
            // A fresh image gives the start that the targets rest on: from (10, 20) a MoveBy of
            // (5, 5) ends at (15, 25), an empty path at (10, 20), and the ping-pong fade back at
            // alpha 1.
            var (image, seen) = (new Image().At(10, 20).Hidden().Live(), new List<object>());
            // Reading inside the callback proves that the target is set before Then is called; the
            // comparison allows no rounding.
            start(image).Then(() => seen.Add(read(image)));
            // Delay and repeats included, a case lasts half a second, or 30 frames, so after 29 it
            // must not have ended.
            game.Step(29);
            Assert.Empty(seen);
            game.Step();
            Assert.Equal([target], seen);
        }
    });

    [Fact]
    public void A_path_is_travelled_at_an_even_speed() => Sandbox.Run(game =>
    {
        var node = new Node().Live();
        node.MoveLocalAlong([(100, 0), (100, 300)], 1).Eased(Ease.Linear);
        // The path is 100 + 300 = 400 long, so half the time covers 200: the first leg and 100 of
        // the second. Equal time for both legs would leave the node at (100, 0).
        game.Wait(0.5);
        Stage.AssertNear((100, 100), node.LocalPosition);
    });

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void A_sequence_keeps_its_order_however_long_the_frames(int framesASecond) => Sandbox.Run(game =>
    {
        var (node, trace) = (new Node().Live(), new List<string>());
        new Sequence(node)
            .Call(Note)
            .Add(node.MoveBy((10, 0), 0.02f)).Join(node.TurnTo(5, 0.04f)).Call(Note)
            .Wait(0.02f)
            .Add(node.MoveBy((10, 0), 0.02f)).Call(Note)
            .Repeated(2)
            .Then(() => trace.Add("done"));
        // Both rates play 0.2 seconds: 12 short frames or 2 of 0.1. A round lasts 0.04 + 0.02 +
        // 0.02 = 0.08, so the first long frame spans a full round and part of the next, and the
        // calls must still see the values of their own moment.
        game.Step(framesASecond / 5, 1.0 / framesASecond);
        // The second round opens with 20/5, as nothing has moved back yet, and then shows 10/5: a
        // repeat replays MoveBy from its first start instead of adding to 20.
        Assert.Equal("0/0 10/5 20/5 20/5 10/5 20/5 done", trace.Drain());

        void Note() => trace.Add($"{node.LocalPosition.X}/{node.LocalAngle}");
    });

    [Theory]
    [InlineData("kill")]
    [InlineData("kill all")]
    [InlineData("destroy")]
    public void A_tween_that_is_stopped_stays_put_and_calls_nobody(string how) => Sandbox.Run(game =>
    {
        var (node, calls) = (new Node().Live(), 0);
        var sequence = new Sequence(node).Add(node.TurnTo(100, 1).Eased(Ease.Linear)).Call(() => calls++).Then(() => calls++);
        game.Wait(0.5);
        Action stop = how switch { "kill" => sequence.Kill, "kill all" => () => node.KillTweens(), _ => node.DestroyNow };
        stop();
        game.Wait(1);
        // Half of a linear one-second turn to 100 is 50, and the second that follows the stop must
        // not change it.
        Assert.Equal(50, node.LocalAngle, 0.01);
        Assert.Equal(0, calls);
    });

    [Fact]
    public void A_tween_whose_setter_throws_still_ends() => Sandbox.Run(game =>
    {
        var calls = 0;
        game.ExpectError("boom");
        Tween.Number(new Node().Live(), 0, 1, 0.1f, _ => throw new InvalidOperationException("boom")).Then(() => calls++);
        game.Wait(1);
        // The setter runs and throws in each of the six frames that 0.1 seconds take; every throw
        // is logged, and the end is still reported once.
        Assert.Equal((1, 6), (calls, game.Logged.Count));
    });
}
