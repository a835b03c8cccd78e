namespace Pebblerun;

/// <summary>The analytics-and-crash channel.</summary>
public sealed class FireBaseSdk : Singleton<FireBaseSdk>
{
    private readonly IChannel channel = new RecordedChannel("analytics");

    /// <summary>From now on, logged errors are recorded as crash reports.</summary>
    public void initCrashlytics()
    {
        Log.Written -= ReportError;
        Log.Written += ReportError;
    }

    /// <summary>Takes the parameters from names and values between commas. An empty text records nothing.</summary>
    public void sendEventDic(string eventName, string? eventValue)
    {
        if (CommonFunction.SplitFromStringList(eventValue, ",") is [_, ..] pieces)
            channel.Record(eventName, pieces.Chunk(2).Where(pair => pair.Length == 2).Select(pair => (pair[0], (object?)pair[1])));
    }

    public void sendEvent(string parme, string propes, string enveValue) => channel.Record(parme, (propes, enveValue));

    public void sendFloatValue(string parme, float eValue) => channel.Record(parme, (parme, eValue));

    public void sendOneEvent(string parme) => channel.Record(parme);

    private void ReportError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            channel.Record("error", ("message", entry.Message));
    }
}
