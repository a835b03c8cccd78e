namespace Pebblerun;

/// <summary>Sits on a sheet that keeps clicks off the screen, and takes it away after a while.</summary>
public sealed class OnClickShield : Component
{
    public void Dur(float seconds) => Node.Destroy(seconds);
}
