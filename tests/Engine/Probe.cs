/*
 * Records a component's hooks in a list that several probes can share, so that tests can check
 * their order across nodes.
 */
namespace Pebblerun.Tests;

/// <summary>Writes down each of its hooks as "name.hook".</summary>
internal sealed class Probe(string name, List<string> trace) : Component
{
    public Action<string>? Hooked { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnFocus(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// The entry is written before Hooked is called, so it stands even when the callback throws or
    /// destroys the probe's node.
    /// </summary>
    private void Note(string hook)
    {
        trace.Add($"{name}.{hook}");
        Hooked?.Invoke(hook);
    }
}
