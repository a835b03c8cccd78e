namespace Pebblerun;

/// <summary>The bridge to a phone's own classes. A desktop has none, so every call is reported as unavailable.</summary>
public static class androidTools
{
    public static void CallAndroid(string methordName, object[]? args = null) =>
        Log.Warning($"{methordName} is only available on a phone.");

    public static T? CallAndroid<T>(string methordName, object[]? args = null)
    {
        CallAndroid(methordName, args);
        return default;
    }
}
