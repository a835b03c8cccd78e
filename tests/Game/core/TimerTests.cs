/*
 * Checks on simulated time when loops, delays, countdowns and curves fire, and what happens when
 * they are restarted, replaced, cancelled or lose their owner.
 */
namespace Pebblerun.Tests;

public class TimerTests
{
    [Fact]
    public void A_counted_loop_ends_with_its_completion_unless_its_owner_goes_first() => Sandbox.Run(game =>
    {
        new DelayFunction().Live();
        var (heard, lasting, brief) = ("", new Node().Live(), new Node().Live());
        DelayFunction.Static_RunFunctionLoopCallBack(() => heard += "a", lasting, 3, 1, 1, () => heard += "!");
        // The a loop runs at 1, 2 and 3 seconds and then completes. This one manages 1.2, since
        // its owner is gone at 1.5, hence "abaa!".
        DelayFunction.Static_RunFunctionLoopCallBack(() => heard += "b", brief, 3, 1, 1.2f, () => heard += "?");
        game.Wait(1.5);
        brief.Destroy();
        game.Wait(5);
        Assert.Equal("abaa!", heard);
    });

    [Fact]
    public void A_restartable_delay_is_put_off_and_can_set_itself_again() => Sandbox.Run(game =>
    {
        var (owner, calls) = (new DelayFunction().Live(), new List<double>());
        void Again()
        {
            calls.Add(Math.Round(Time.Now, 1));
            DelayFunction.Static_RunFunctionInfiniteDelay(Again, owner, 2);
        }
        DelayFunction.Static_RunFunctionInfiniteDelay(Again, owner, 2);
        game.Wait(1.5);
        // Restarting at 1.5 moves the call from 2 to 3.5, and the one it sets itself comes at 5.5.
        // The next, due at 7.5, lies beyond the end of the wait at 6.5.
        DelayFunction.Static_RunFunctionInfiniteDelay(Again, owner, 2);
        game.Wait(5);
        Assert.Equal([3.5, 5.5], calls);
    });

    [Fact]
    public void Countdowns_are_replaced_and_removed_even_in_the_frame_that_queued_them() => Sandbox.Run(game =>
    {
        game.StartRules();
        var (heard, label) = ("", Kit.Text().Live());
        timeObjArg Start(string identity, string says)
        {
            var countdown = new timeObjArg { oneIndex = identity, timeType = timeType.cd, timeValue = 65, text = label };
            countdown.action = () => heard += says;
            countdown.Register();
            return countdown;
        }
        Start("one", "old");
        // The same identity takes the place of the countdown queued just before, so "old" must not
        // be heard.
        Start("one", "new");
        Start("two", "removed").Cancel();
        Assert.Equal("01:05", label.Text);

        game.Wait(64.5);
        Assert.Equal("", heard);
        game.Wait(3);
        Assert.Equal("new", heard);
    });

    [Fact]
    public void A_curve_without_a_duration_ends_on_its_last_value_while_paused() => Sandbox.Run(game =>
    {
        new DelayFunction().Live();
        var motion = new CurveScale().Live();
        // With the clock stopped, a curve of zero duration must still reach its last value, 3.
        Time.Scale = 0;
        motion.OnPlay(Curve.Linear((0, 1), (1, 3)), 0);
        game.Step(2);
        Assert.Equal(3, motion.Node.LocalScale.X);

        // Resetting the scale by hand shows that the motion has let go: otherwise the next step
        // would write 3 again.
        motion.Node.LocalScale = (1, 1, 1);
        game.Step();
        Assert.Equal(1, motion.Node.LocalScale.X);
    });
}
