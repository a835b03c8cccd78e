namespace Pebblerun;

/// <summary>The place of a reminder about lives, which has nothing to do in this game.</summary>
public sealed class HPTip : Component
{
    public string touchTimeOneIndex = "HPVideoTomorrowRefresh";

    public void init() { }

    public void reSetHPVideo() { }
}
