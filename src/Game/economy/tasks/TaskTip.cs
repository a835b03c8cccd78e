namespace Pebblerun;

// TODO(#9): the entry, and its step of the lobby's pop-ups.
/// <summary>The task's entry on the home page.</summary>
public sealed class TaskTip : Component
{
    public void startInit() { }
}
