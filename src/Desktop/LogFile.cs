namespace Pebblerun.Desktop;

/// <summary>Writes the engine's log to the data folder, and its errors to the terminal too.</summary>
internal sealed class LogFile
{
    private readonly RecordFile file = new("log.txt");

    // Until the folder is known to be ours, it may be another game's.
    private List<string>? early = [];

    public LogFile() => Log.Written += Write;

    public void Open()
    {
        var lines = early;
        early = null;
        lines?.ForEach(file.Append);
    }

    private void Write(LogEntry entry)
    {
        var line = $"{Clock.Now:yyyy-MM-dd HH:mm:ss} {entry.Level}: {entry.Message}\n{entry.Stack}".TrimEnd();
        if (early is null)
            file.Append(line);
        else
            early.Add(line);
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine($"Error: {entry.Message}");
    }
}
