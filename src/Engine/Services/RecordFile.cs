namespace Pebblerun.Engine;

/// <summary>A file of lines in the data folder. When it is full it replaces its ".old" twin, so the two stay bounded.</summary>
public sealed class RecordFile(string name, long maxBytes = 512 * 1024)
{
    private bool hasFailed;

    public string FullPath => Files.InDataFolder(name);

    public void AppendJson<T>(T record) => Append(Json.Write(record));

    public void Append(string line)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FullPath)!);
            if (new FileInfo(FullPath) is { Exists: true } file && file.Length >= maxBytes)
                file.MoveTo(FullPath + ".old", overwrite: true);
            File.AppendAllText(FullPath, line + "\n");
            hasFailed = false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The log itself may be such a file, so a run of failures is reported only once.
            if (hasFailed)
                return;
            hasFailed = true;
            Log.Warning($"Can't write {FullPath}: {fault.Message}");
        }
    }
}
