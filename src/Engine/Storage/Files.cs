namespace Pebblerun.Engine;

/// <summary>The game's road to the file system.</summary>
public static class Files
{
    /// <summary>The folder of everything that the game keeps between runs.</summary>
    public static string DataFolder { get; internal set; } = "";

    public static string InDataFolder(string name) => Path.Combine(DataFolder, name);

    /// <summary>The full path of a name that came from outside, or none if it would leave the folder.</summary>
    public static string? Inside(string folder, string name)
    {
        if (name.Contains('\0'))
            return null;
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name.Replace('\\', '/'), root);
        return path.Length > root.Length && path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }

    public static bool Exists(string path) => File.Exists(path);

    public static bool FolderExists(string path) => Directory.Exists(path);

    public static string ReadText(string path) => File.ReadAllText(path);

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(path);

    public static void WriteText(string path, string text) => WriteBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Makes the folder if need be, and leaves the old file or the new one, never half of either.</summary>
    public static void WriteBytes(string path, byte[] bytes)
    {
        CreateParentFolder(path);
        var draft = path + ".tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>The lines of a UTF-8 file, whatever its line ends; none if it is missing.</summary>
    public static string[] ReadLines(string path) => Exists(path) ? File.ReadAllLines(path) : [];

    /// <summary>The lines of a file, each read only as it is reached, from a file that is opened only as the first is; none if there is no file.</summary>
    public static IEnumerable<string> EachLine(string path)
    {
        if (!Exists(path))
            yield break;
        foreach (var line in File.ReadLines(path))
            yield return line;
    }

    public static Stream OpenRead(string path) => File.OpenRead(path);

    public static void Delete(string path) => File.Delete(path);

    public static void CreateFolder(string path) => Directory.CreateDirectory(path);

    public static void CreateParentFolder(string path) => CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);

    public static void DeleteFolder(string path) => Directory.Delete(path, recursive: true);

    /// <summary>The full paths of the files and folders directly in a folder, in a fixed order.</summary>
    public static string[] Entries(string folder) =>
        [.. Directory.GetFileSystemEntries(Path.GetFullPath(folder)).Order(StringComparer.Ordinal)];

    /// <summary>The files in a folder and below it, in a fixed order; none if it is missing.</summary>
    public static string[] List(string folder) =>
        FolderExists(folder) ? [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)] : [];
}
