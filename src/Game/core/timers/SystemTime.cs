namespace Pebblerun;

/// <summary>A clock that can be set to anything, and runs on in unscaled time.</summary>
public sealed class SystemTime : Component
{
    public static bool m_isApplyInfo;
    private static double m_time;
    private static int m_timestamp;
    private static SystemTime? _instance;

    public static SystemTime? Instance => _instance.OrNull();

    public static double time
    {
        get => m_time;
        set => (m_isApplyInfo, m_time, m_timestamp) = (true, value, (int)value);
    }

    public static int TrueTime => m_timestamp + (int)Time.Unscaled;

    protected override void OnFirstFrame() => _instance = this;

    protected override void OnFrame() => m_time += Time.UnscaledDelta;
}
