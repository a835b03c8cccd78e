namespace Pebblerun;

/// <summary>An analytics service. Events are handed over and forgotten.</summary>
public interface IChannel
{
    void Record(string name, params IEnumerable<(string Key, object? Value)> properties);
}

/// <summary>Keeps a channel's events as lines of JSON in the data folder. Nothing leaves the machine.</summary>
public sealed class RecordedChannel(string fileName) : IChannel
{
    private readonly RecordFile file = new($"records/{fileName}.jsonl");

    public void Record(string name, params IEnumerable<(string Key, object? Value)> properties)
    {
        Dictionary<string, object?> values = [];
        foreach (var (key, value) in properties)
            values[key] = value;
        file.AppendJson(new Line(Clock.UtcSeconds, name, values));
    }

    private sealed record Line(long time, string name, Dictionary<string, object?> properties);
}
