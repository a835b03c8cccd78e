namespace Pebblerun;

/// <summary>The event-analytics service: a channel that adds common properties to every event, and can time one.</summary>
public sealed class EventAnalytics(IChannel channel)
{
    private const string DeviceIdKey = "deviceId";

    private readonly Dictionary<string, double> timedSince = [];

    /// <summary>Random, and the same in every run. It is all that logs the player in, so it belongs in no log.</summary>
    public static string DeviceId
    {
        get
        {
            if (!Storage.Save.Has(DeviceIdKey))
                Storage.Save.Set(DeviceIdKey, Rng.NewGuid().ToString("N"));
            return Storage.Save.Get(DeviceIdKey, "");
        }
    }

    public DynamicProp? CommonProperties { get; set; }

    public void StartTiming(string name) => timedSince[name] = Time.Real;

    public void SetUserProperties(params IEnumerable<(string, object?)> properties) => channel.Record("user_set", properties);

    public void Record(string name, IEnumerable<(string, object?)> properties)
    {
        (string, object?)[] timing = timedSince.Remove(name, out var start) ? [("#duration", Math.Round(Time.Real - start, 3))] : [];
        channel.Record(name, [.. CommonProperties?.GetDynamicSuperProperties() ?? [], .. properties, .. timing]);
    }
}
