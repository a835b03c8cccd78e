/*
 * Tests how nodes, components and scenes come to life, change and go. Sandbox.Run hands a test its
 * game, and the test moves it on with Step or Wait, so the order of events can be checked exactly.
 * Probes write their hooks into a trace list, and Drain returns and empties that list, so an
 * assertion sees just what happened since the one before.
 */
using System.Runtime.CompilerServices;

namespace Pebblerun.Tests;

public class LifecycleTests
{
    [Fact]
    public void Hooks_run_inside_the_instancing_call_and_then_in_a_fixed_order() => Sandbox.Run(game =>
    {
        var trace = new List<string>();
        var template = new Template("Panel/Pair", () => new Probe("a", trace).Holding(new Probe("b", trace)));
        template.Build();
        Assert.Empty(trace);

        // Create and enable run inside Instantiate, parent before child, and "a" is enabled before
        // "b" is created. The first-frame hooks wait for the next step.
        var root = template.Instantiate();
        Assert.Equal("a.create a.enable b.create b.enable", trace.Drain());
        root.Require<Probe>().Run(AtEndOfFrame());
        game.Step();
        Assert.Equal("a.first b.first a.frame b.frame a.late b.late end", trace.Drain());

        // The repeated call changes nothing, so a single focus is noted, ahead of that step's
        // frame hooks.
        Host.SetFocus(true);
        Host.SetFocus(true);
        game.Step();
        Host.SetFocus(false);
        game.Step();
        Assert.Equal("a.focus b.focus a.frame b.frame a.late b.late a.blur b.blur a.frame b.frame a.late b.late", trace.Drain());

        IEnumerable<Wait> AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            trace.Add("end");
        }
    });

    [Fact]
    public void What_is_inactive_is_alive_and_is_created_when_first_shown() => Sandbox.Run(game =>
    {
        var trace = new List<string>();
        var probe = new Probe("a", trace);
        var parent = new Node().Hidden().Holding(probe).Live();
        game.Step();
        // IsActive is the node's own switch and stays true, while IsActiveInTree is false because
        // the parent is hidden. The probe is alive, yet not even its create hook has run.
        Assert.Equal((true, true, false, ""), (probe.IsAlive, probe.Node.IsActive, probe.Node.IsActiveInTree, trace.Drain()));

        parent.IsActive = true;
        game.Step();
        parent.IsActive = false;
        game.Step();
        Assert.Equal("a.create a.enable a.first a.frame a.late a.disable", trace.Drain());

        // A second showing enables the probe again but repeats neither create nor first.
        parent.IsActive = true;
        game.Step();
        Assert.Equal("a.enable a.frame a.late", trace.Drain());
    });

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once() => Sandbox.Run(game =>
    {
        var trace = new List<string>();
        var (child, neverShown) = (new Probe("b", trace), new Probe("c", trace));
        var root = new Probe("a", trace).Holding(child, neverShown.Hidden()).Live();
        var parent = root.Node.Parent!;
        // The delegate has the child as its target, which lets HasDeadTarget be checked after the
        // destruction.
        Action callback = child.StopRoutines;
        game.Step();
        trace.Clear();

        // Repeated calls, and one for a child of a branch that is already going, must add no
        // further hooks. The frame still runs in full, then the whole branch is disabled before
        // any of it is destroyed. "c" was never shown, so it leaves no entry, though it dies as
        // well.
        root.Node.Destroy();
        root.Node.Destroy();
        child.Node.Destroy();
        Assert.True(root.IsAlive);
        game.Step(2);
        Assert.Equal("a.frame b.frame a.late b.late a.disable b.disable a.destroy b.destroy", trace.Drain());
        Assert.All(new SceneObject[] { root, root.Node, child, neverShown }, part => Assert.False(part.IsAlive));
        Assert.Null(child.OrNull());
        Assert.True(callback.HasDeadTarget());
        Assert.Empty(parent.Children);
    });

    [Fact]
    public void Destruction_can_be_immediate_delayed_or_of_one_component() => Sandbox.Run(game =>
    {
        var (now, later, lone) = (new Node().Live(), new Node().Live(), new Probe("a", []).Live());
        now.DestroyNow();
        later.Destroy(0.5f);
        lone.DestroyComponent();
        Assert.False(now.IsAlive);
        // Half a second is 30 steps here: the node is alive after 29 and gone after one more.
        // Destroying the lone component leaves its node alive and without components.
        game.Step(29);
        Assert.Equal((true, false, true), (later.IsAlive, lone.IsAlive, lone.Node.IsAlive));
        Assert.Empty(lone.Node.Components);
        game.Step();
        Assert.False(later.IsAlive);
    });

    [Theory]
    [InlineData("create")]
    [InlineData("enable")]
    [InlineData("first")]
    [InlineData("frame")]
    [InlineData("late")]
    public void A_hook_that_throws_or_destroys_its_own_node_spares_the_others(string hook) => Sandbox.Run(game =>
    {
        var trace = new List<string>();
        var (thrower, quitter) = (new Probe("thrower", []), new Probe("quitter", trace));
        // A throw expression needs a place that takes a value, hence the discarded conditional.
        thrower.Hooked = reached => _ = reached == hook ? throw new InvalidOperationException("boom") : 0;
        quitter.Hooked = reached => (reached == hook ? quitter.Node : null).OrNull()?.DestroyNow();
        game.ExpectError("boom");
        new Node().Holding(thrower, quitter, new Probe("last", trace)).Live();
        game.Step();

        // The last probe must note create, enable, first, frame and late, five entries, whichever
        // hook its siblings failed in. The quitter's final entry must be destroy, so no hook
        // reaches it afterwards.
        Assert.Equal(5, trace.Count(entry => entry.StartsWith("last")));
        Assert.Equal("quitter.destroy", trace.FindLast(entry => entry.StartsWith("quitter")));
        // A lambda's name in a stack trace contains that of the method around it, so the logged
        // stack must lead back to this test.
        Assert.Contains(game.Logged, entry => entry.Stack.Contains(nameof(A_hook_that_throws_or_destroys_its_own_node_spares_the_others)));
    });

    [Fact]
    public void A_destroyed_component_is_let_go_though_the_focus_never_changes() => Sandbox.Run(game =>
    {
        var gone = DestroyedProbe();
        // The hooks of every frame let go of it as they next run.
        game.Step(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.TryGetTarget(out _));
    });

    [Fact]
    public void Reparenting_keeps_the_world_placement_and_sibling_indexes_clamp() => Sandbox.Run(game =>
    {
        var target = new Node().At(200, -100).Scaled(2).Turned(90).Holding(new Node("first"), new Node("second")).Live();
        var node = new Node("moved").At(Anchor.TopLeft, 40, -60).Sized(80, 30).Live();
        // The top left corner lies at (-540, 960) from the centre of the screen. Adding (40, -60)
        // gives (-500, 900), which is (-5, 9) at 100 units to one of Position.
        Stage.AssertNear((-5, 9), node.Position);
        var bounds = node.ScreenBounds;

        node.SetParent(target);
        Stage.AssertNear((-5, 9), node.Position);
        Stage.AssertNear(bounds.Size, node.ScreenBounds.Size);
        // Relative to the target, (-500, 900) is (-700, 1000). Turning that back by 90 degrees
        // gives (1000, 700), and halving it for the scale gives (500, 350).
        Stage.AssertNear((500, 350), node.LocalPosition);

        // The moved node was added last and goes to the front. The index 99 is then clamped to the
        // last place, which puts "first" behind "second".
        node.SiblingIndex = 0;
        target.Find("first")!.SiblingIndex = 99;
        Assert.Equal(["moved", "second", "first"], target.Children.Select(child => child.Name));
        // The node is a child of the target by now, so this would close a circle.
        Assert.Throws<InvalidOperationException>(() => target.SetParent(node));
    });

    [Fact]
    public void Scenes_add_up_are_searched_together_and_leave_kept_nodes_behind() => Sandbox.Run(game =>
    {
        Assets.RegisterTemplate("Scenes/one", () => new Node().Holding(new Node("kept"), new Node("lost").Tagged("Lost")));
        Assets.RegisterTemplate("Scenes/two", () => new Node().Holding(new Node("other")));
        // Loading ends in the next step, so nothing is loaded yet. No template is registered for
        // the third name, and its load ends as done but not succeeded.
        var (one, two, none) = (Scenes.Load("Scenes/one"), Scenes.Load("Scenes/two"), Scenes.Load("Scenes/none"));
        Assert.Empty(Scenes.Loaded);
        game.Step();
        Assert.Equal((true, false), (none.IsDone, none.Succeeded));
        var (kept, lost, other) = (Scenes.Find("kept")!, Scenes.FindTagged("Lost")!, Scenes.Find("other")!);

        // This must come before the unloading, which destroys what still belongs to the scene,
        // such as "lost".
        kept.KeepAcrossScenes();
        Scenes.Unload(one.Result!);
        game.Step();
        Assert.Equal((true, false, true), (kept.IsActiveInTree, lost.IsAlive, other.IsAlive));
        // With the first scene gone, new nodes belong to the second.
        Assert.Same(two.Result, Node.Create("new").Scene);
    });

    [Fact]
    public void A_copy_is_wired_to_itself_and_shares_no_playback() => Sandbox.Run(game =>
    {
        var group = new ToggleGroup().Live();
        // The clip is stored as "Wave" and played as "wave", so names match whatever their case.
        // It turns the arm from 0 to 90 degrees in one second.
        var rig = new Rig { Clips = { ["Wave"] = new Clip(1).Turn("arm", Curve.Linear((0, 0), (1, 90))) } };
        var label = Kit.Text();
        rig.With(new Toggle { Group = group }, new TextField { Label = label }).Holding(new Node("arm"), label).Live().Play("wave");

        // The copy is taken while the rig plays. References into the branch, such as the label,
        // must lead to the copy's own parts.
        var copy = rig.Node.Copy();
        Assert.False(copy.Require<Rig>().IsPlaying);
        Assert.True(copy.Require<TextField>().Label.Node.IsWithin(copy));
        game.Wait(1);
        // Were the playback shared, this would start the original again and its arm would leave 90
        // degrees.
        copy.Require<Rig>().Play("wave");
        Assert.Equal(90, rig.Bone("arm")!.LocalAngle);

        // The group lies outside the copied branch, so both toggles belong to it, and switching
        // one on switches the other off.
        copy.Require<Toggle>().IsOn = true;
        rig.Require<Toggle>().IsOn = true;
        Assert.False(copy.Require<Toggle>().IsOn);
    });

    /// <summary>
    /// Without inlining, the reference to the probe ends with this method's frame. In the caller's
    /// frame it could keep the probe alive through the collection and fail the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Probe> DestroyedProbe()
    {
        var probe = new Probe("gone", []);
        new Node().Holding(probe).Live().Destroy();
        return new(probe);
    }
}
