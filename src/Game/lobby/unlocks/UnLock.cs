namespace Pebblerun;

// TODO(#8): hiding the button until its feature unlocks, and announcing that.
/// <summary>The lock on a feature's button.</summary>
public sealed class UnLock : Component
{
    public int unLockInfoId = -1;
}
