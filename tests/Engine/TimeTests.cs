/*
 * Pins down how the passing of frames drives routines, tweens, asset loads and awaited code, and
 * what the host supplies to a game: clock, zone, seed and culture. Each test plays inside
 * Sandbox.Run, whose game object moves the frames on, so frame numbers can be compared exactly. At
 * the default step sixty frames make one second. Callbacks fill a list or counter declared in the
 * test, which is compared once the frames have run.
 */
using System.Globalization;

namespace Pebblerun.Tests;

public class TimeTests
{
    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_each_wait_takes_its_frames() => Sandbox.Run(game =>
    {
        var (owner, frames) = (new Probe("a", []).Live(), new List<int>());
        var routine = owner.Run(Steps());
        Assert.Equal([0], frames);
        game.Until(() => routine.IsDone);
        // Seconds(0) still costs a frame, so the first two waits resume on 1 and 2, and a second
        // of sixty frames then leads to 62. An end-of-frame wait asked for in mid-frame ends
        // within that frame, again 62; the next is asked for when that frame is already ending, so
        // it lasts until 63.
        Assert.Equal([0, 1, 2, 62, 62, 63, 70], frames);

        IEnumerable<Wait> Steps()
        {
            // Functions rather than finished waits, so that a Wait is made only when the routine
            // comes to it.
            Func<Wait>[] waits =
            [
                () => Wait.Seconds(0), () => Wait.NextFrame, () => Wait.Seconds(1), () => Wait.EndOfFrame, () => Wait.EndOfFrame,
                () => Wait.Until(() => Time.Frame == 70),
            ];
            frames.Add(Time.Frame);
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(Time.Frame);
            }
        }
    });

    [Theory]
    [InlineData("hidden", 2)]
    [InlineData("destroyed", 2)]
    [InlineData("stopped", 2)]
    [InlineData("disabled", 5)]
    [InlineData("throws", 3)]
    public void A_routine_ends_for_good_unless_its_component_is_merely_switched_off(string fate, int steps) => Sandbox.Run(game =>
    {
        var (owner, count) = (new Probe("a", []).Live(), 0);
        var routine = owner.Run(Count());
        // Run has already counted to 1, and this step brings the count to 2 before fate strikes.
        game.Step();
        Action befall = fate switch
        {
            "hidden" => () => owner.SetActive(false),
            "destroyed" => owner.Node.DestroyNow,
            "stopped" => routine.Stop,
            "disabled" => () => owner.Enabled = false,
            _ => () => game.ExpectError("boom"),
        };
        befall();
        // Showing the owner again must not revive a routine that hiding has ended. Nothing sets
        // Enabled back, yet the disabled component's routine goes on through the three steps, from
        // 2 to 5.
        owner.SetActive(true);
        game.Step(3);
        Assert.Equal((steps, fate != "disabled"), (count, routine.IsDone));

        IEnumerable<Wait> Count()
        {
            // Only the throwing routine can leave this loop: at count 3 the condition fails and
            // the exception ends it.
            while (++count < 3 || fate != "throws")
                yield return Wait.NextFrame;
            throw new InvalidOperationException("boom");
        }
    });

    [Fact]
    public void At_time_scale_zero_frames_input_loads_and_unscaled_things_go_on() => Sandbox.Run(game =>
    {
        var (trace, taps) = (new List<string>(), 0);
        var owner = new Probe("a", trace).With(new Button(() => taps++)).Live();
        Time.Scale = 0;
        // Both pairs last 0.1 seconds and get a full second of frames; the scaled half stays
        // unfinished because game time adds nothing at scale 0.
        var (scaled, real) = (owner.Run([Wait.Seconds(0.1f)]), owner.Run([Wait.RealSeconds(0.1f)]));
        var (frozen, unscaled) = (owner.Node.TurnTo(9, 0.1f), owner.Node.FadeTo(0, 0.1f).Unscaled());
        var load = Assets.LoadLater<Sprite>("coin");
        game.Wait(1);
        // The unscaled fade has brought the owner to alpha 0 by now, and the tap must still count.
        game.Tap(owner);

        Assert.Equal((0, 0, 62, 1), (Time.Now, Time.Delta, trace.Count(entry => entry == "a.frame"), taps));
        Assert.Equal((false, true, true, false, true), (scaled.IsDone, real.IsDone, frozen.IsRunning, unscaled.IsRunning, load.Succeeded));
    });

    [Fact]
    public void A_stall_counts_in_full_for_real_time_only() => Sandbox.Run(game =>
    {
        Time.Scale = 2;
        game.Step(secondsEach: 30);
        // The cap on a frame's length comes before the scale: 30 seconds are cut to LongestFrame
        // and then doubled, while Real takes all 30.
        Assert.Equal((30, Time.LongestFrame, 2 * Time.LongestFrame), (Time.Real, Time.Unscaled, Time.Now));
    });

    [Fact]
    public void Loads_end_on_a_later_frame_in_order_even_when_cached_or_failed() => Sandbox.Run(game =>
    {
        var trace = new List<string>();
        Assets.Require<Sprite>("coin");
        // The heart's callback runs in frame 1 and only then asks for the coin, so that load ends
        // in frame 2, although Require has the coin cached.
        Assets.LoadLater<Sprite>("heart").Then(_ => Load("Mat/COIN.png"));
        Load("missing");
        Load("coin");
        Assert.Empty(trace);
        game.Step(2);
        Assert.Equal("none@1 coin@1 coin@2", trace.Drain());

        void Load(string key) => Assets.LoadLater<Sprite>(key).Then(sprite => trace.Add($"{sprite?.Name ?? "none"}@{Time.Frame}"));
    });

    [Fact]
    public void Await_resumes_on_the_frame_loop_and_its_faults_are_logged() => Sandbox.Run(game =>
    {
        var (gate, threads) = (new TaskCompletionSource(), new List<int>());
        game.ExpectError("boom");
        Loop.Post(async () =>
        {
            await Assets.LoadLater<Sprite>("coin");
            await gate.Task;
            threads.Add(Environment.CurrentManagedThreadId);
            throw new InvalidOperationException("boom");
        });
        game.Step(3);
        // Completing the gate on another thread could run the rest of the method right there. The
        // list that is still empty after Join shows that it was queued for the loop instead, and
        // the next steps run it on the test's own thread.
        var other = new Thread(gate.SetResult);
        other.Start();
        other.Join();
        Assert.Empty(threads);
        game.Step(2);
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    });

    [Fact]
    public void Clock_zone_and_seed_are_the_hosts_and_the_culture_is_invariant()
    {
        var draws = new List<int>();
        // Under this culture 1.5 would print as "1,5", so the text expected below shows that the
        // sandbox sets its own.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        foreach (var seed in new[] { 5, 5, 6 })
        {
            Sandbox.Run(new Setup { Seed = seed, Zone = Setup.ZoneAt(13) }, game =>
            {
                draws.Add(Rng.Range(0, int.MaxValue));
                Assert.Equal((new DateTime(2026, 6, 11, 1, 0, 0), Clock.UtcNow, "1.5"), (Clock.Now, Clock.ToUtc(Clock.Now), $"{1.5}"));
            });
        }
        Assert.True(draws[0] == draws[1] && draws[1] != draws[2]);
    }
}
