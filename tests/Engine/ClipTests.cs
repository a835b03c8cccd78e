/*
 * Checks how clips, rigs and particles behave over game time, by the callbacks they raise and the
 * state they leave. Sandbox.Run hands a test its game, and Step (frames) or Wait (seconds) moves
 * time on. Drain joins the trace with spaces and empties it, so a later check sees just what came
 * after.
 */
namespace Pebblerun.Tests;

public class ClipTests
{
    [Fact]
    public void A_clip_is_found_in_any_case_and_raises_its_events_even_while_hidden() => Sandbox.Run(game =>
    {
        var trace = new List<string>();
        // The signals are added out of order and one lies past the end. At 60 frames a second 0.25
        // falls on frame 15, while 9 is held to the clip's end, frame 30, still ahead of the end
        // callback.
        Assets.Register("Clips/Hop", () => new Clip(0.5f).ShiftY("", Curve.Linear((0, 0), (0.5f, 40))).Signal(9, "b").Signal(0.25f, "a"));
        var player = new ClipPlayer { Signalled = name => trace.Add($"{name}@{Time.Frame}") }.At(0, 10).Hidden().Live();
        player.Play("hOP", () => trace.Add($"end@{Time.Frame}"));
        game.Wait(1);
        Assert.Equal("a@15 b@30 end@30", trace.Drain());
        Assert.Equal((new Vec2(0, 50), false), (player.Node.AnchoredPosition, player.IsPlaying));
    });

    [Fact]
    public void A_new_clip_replaces_the_running_one_and_a_missing_one_still_calls_back() => Sandbox.Run(game =>
    {
        var trace = new List<string>();
        var player = new ClipPlayer { Clips = { ["long"] = new Clip(0.5f).Signal(0.4f, "signal") }, Signalled = trace.Add }.Live();
        player.Play("long", () => trace.Add("long"));
        game.Step(5);
        game.ExpectError("no clip \"absent\"");
        player.Play("absent", () => trace.Add("absent"));
        // The replaced clip's callback is dropped, and the missing clip's comes in a later frame,
        // not inside Play.
        Assert.Empty(trace);
        game.Wait(1);
        Assert.Equal("absent", trace.Drain());

        player.Play("long", () => trace.Add("long"));
        player.Node.Destroy();
        game.Wait(1);
        Assert.Empty(trace);
    });

    [Fact]
    public void A_rig_reports_each_cycle_and_starts_each_clip_from_its_first_pose_in_any_skin() => Sandbox.Run(game =>
    {
        var (cycles, arm) = (new List<string>(), new Image("coin").Named("arm").Turned(5));
        var rig = new Rig
        {
            Clips = { ["wave"] = new Clip(0.5f) { Loops = true }.Turn("arm", [(0, 30), (0.5f, 60)]), ["rest"] = new(1) },
            Skins = { ["red"] = [("arm", "heart")] },
            CycleEnded = cycles.Add,
        }.Holding(arm).Live();

        rig.Play("wave");
        game.Wait(0.7);
        rig.SetSkin("red");
        game.Wait(1);
        Assert.Equal(["wave", "wave", "wave"], cycles);
        Assert.InRange(arm.Node.LocalAngle, 30, 60);

        rig.Play("rest");
        // The rest clip has no turn for the arm, so Play itself has to bring back the angle of 5,
        // before another frame runs. The skin outlasts the change of clip.
        Assert.Equal((5, "heart"), (arm.Node.LocalAngle, arm.Sprite!.Name));
    });

    [Fact]
    public void Particles_start_afresh_when_shown_again_and_leave_the_random_source_alone() => Sandbox.Run(game =>
    {
        Rng.Seed(3);
        var effect = new Particles("coin") { Burst = 8, Rate = 20, Duration = 0.52f, Life = (1, 1) }.Live();
        for (var showing = 0; showing < 2; showing++)
        {
            game.Step();
            Assert.Equal(8, effect.Count);
            game.Wait(0.8);
            // 0.52 seconds at 20 a second give 10 whole particles on top of the burst of 8, and
            // none has outlived its second yet.
            Assert.Equal(18, effect.Count);
            game.Wait(1);
            Assert.Equal(0, effect.Count);
            effect.SetActive(false);
            effect.SetActive(true);
        }
        Assert.Equal(new Random(3).NextSingle(), Rng.Value);
    });
}
