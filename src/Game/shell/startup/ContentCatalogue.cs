using System.Security.Cryptography;
using System.Text.Json;

namespace Pebblerun;

/// <summary>One updated data file: its name below the content folder, its SHA-256 in hexadecimal, and its bytes.</summary>
public sealed record ContentFile(string name, string sha256, long size)
{
    // Drawings are left out, because one can refer to other files.
    private static readonly string[] DataExtensions = [".csv", ".json", ".txt", ".wav", ".png"];

    /// <summary>Files are kept under their digests, so a new version never overwrites the one in use.</summary>
    public string CachePath => Path.Combine(ContentCatalogue.Folder, sha256.ToLowerInvariant());

    public bool IsCached => Files.Exists(CachePath) && Matches(Files.ReadBytes(CachePath));

    public bool IsAcceptable => name is not null && sha256 is { Length: 64 } && sha256.All(char.IsAsciiHexDigit)
        && Files.Inside(ContentCatalogue.Folder, name) is not null && !name.Contains("..")
        && DataExtensions.Contains(Path.GetExtension(name)) && Boot.KeyOf(name) is not null;

    public bool Matches(byte[] content) => Convert.ToHexString(SHA256.HashData(content)).Equals(sha256, StringComparison.OrdinalIgnoreCase);
}

/// <summary>The list of the data files that replace or add to the shipped content.</summary>
public sealed record ContentCatalogue(List<ContentFile> files)
{
    public const string FileName = "catalogue.json";

    public static string Folder => Files.InDataFolder("content");

    private static string StoredPath => Path.Combine(Folder, FileName);

    /// <summary>The catalogue of the last complete update.</summary>
    public static ContentCatalogue Stored() =>
        Files.Exists(StoredPath) && Parse(Files.ReadText(StoredPath)) is { } stored ? stored : new([]);

    /// <summary>None, with a line in the log, unless every file in it is acceptable.</summary>
    public static ContentCatalogue? Parse(string json)
    {
        try
        {
            var catalogue = Json.Read<ContentCatalogue>(json) is { files: not null } read
                ? read
                : throw new JsonException("It lists no files.");
            return catalogue.files.FindIndex(file => file?.IsAcceptable != true) is var refused and >= 0
                ? throw new JsonException($"It may not hold \"{catalogue.files[refused]?.name}\".")
                : catalogue;
        }
        catch (JsonException fault)
        {
            Log.Warning($"The content's {FileName} is refused: {fault.Message}");
            return null;
        }
    }

    /// <summary>Makes this the catalogue in use, in one step.</summary>
    public void Store() => Files.WriteText(StoredPath, Json.Write(this));

    /// <summary>Deletes the cached files of earlier and of broken-off updates.</summary>
    public void DeleteOtherFiles()
    {
        foreach (var path in Files.List(Folder).Except([StoredPath, .. files.Select(file => file.CachePath)]))
            Files.Delete(path);
    }
}
