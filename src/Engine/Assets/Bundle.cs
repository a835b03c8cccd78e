using System.IO.Compression;

namespace Pebblerun.Engine;

/// <summary>A zip file of bitmaps, sounds and texts from a server. Each version of it is downloaded once, and kept.</summary>
public sealed class Bundle
{
    private const long LargestUnpackedSize = 256 << 20;

    private readonly Dictionary<string, object> assets = new(StringComparer.OrdinalIgnoreCase);

    private Bundle(byte[] file)
    {
        using var archive = new ZipArchive(new MemoryStream(file));
        if (archive.Entries.Sum(entry => (decimal)entry.Length) > LargestUnpackedSize)
            throw new InvalidDataException("It unpacks to too much.");
        foreach (var entry in archive.Entries)
        {
            if (Read(entry) is { } asset)
                assets[Assets.NameOf(entry.Name)] = asset;
        }
    }

    /// <summary>Fails, with a line in the log, for a name that leaves the cache's folder and for anything that is no bundle.</summary>
    public static Operation<Bundle> Fetch(string baseAddress, string name, uint version)
    {
        var fetch = new Operation<Bundle>();
        if (Files.Inside(Files.InDataFolder($"bundles/{version}"), name) is not { } path)
            Loop.Post(() => Refuse("Its name leaves the cache."));
        else if (Files.Exists(path))
            Loop.Post(() => Open(() => Files.ReadBytes(path), keepAt: null));
        else
            Web.Send(WebRequest.Get(baseAddress + name)).Then(answer => Open(() => BodyOf(answer!), keepAt: path));
        return fetch;

        void Open(Func<byte[]> read, string? keepAt)
        {
            Bundle bundle;
            try
            {
                var file = read();
                bundle = new(file);
                if (keepAt is not null)
                    Files.WriteBytes(keepAt, file);
            }
            catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                Refuse(fault.Message);
                return;
            }
            fetch.Finish(bundle);
        }

        void Refuse(string reason)
        {
            Log.Warning($"The bundle {name} is refused: {reason}");
            fetch.Finish(null, reason);
        }
    }

    /// <summary>The asset of a bare name, in any case.</summary>
    public object? Load(string name) => assets.GetValueOrDefault(name);

    /// <summary>What has been loaded from it stays in use.</summary>
    public void Unload() => assets.Clear();

    private static byte[] BodyOf(WebResponse answer) => answer.IsOk ? answer.Body : throw new IOException(answer.Error);

    private static object? Read(ZipArchiveEntry entry)
    {
        var (name, bytes) = (Assets.NameOf(entry.Name), new byte[entry.Length]);
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return Path.GetExtension(entry.Name).ToLowerInvariant() switch
        {
            ".png" => Sprite.FromBitmap(name, bytes),
            ".wav" => Sound.FromWav(name, bytes),
            ".csv" or ".json" or ".txt" => new TextFile(name, bytes),
            _ => null,
        };
    }
}
