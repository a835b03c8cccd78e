namespace Pebblerun;

/// <summary>The motions of swapping, falling and collecting.</summary>
public sealed class ConfigCurve : SettingsAsset<ConfigCurve>
{
    public Curve? m_exchangeZ;
    public Curve? m_exchange;

    /// <summary>The seconds of a swap.</summary>
    public float exchageTime = 1;

    public int exchageZ = -10;
    public Curve? m_Drop;
    public float dropStartSpeed;
    public float dropAddSpeed;
    public float dropmaxSpeed;
    public float collectSpeed;
    public float collectSpeedTime;
    public Curve? m_collectScale;
    public Curve? m_collectAlpha;
    public Curve? m_RocketMove;
}
