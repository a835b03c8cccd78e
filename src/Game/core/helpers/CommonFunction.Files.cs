using System.Security.Cryptography;

namespace Pebblerun;

// Path texts, whose separator is a backslash or "//", and small files of lines. A name in the data folder begins with "/".
public static partial class CommonFunction
{
    public static string Static_ChangePath(string path) =>
        path.Replace('\\', '/').Replace("////", "/").Replace("//", "/").Replace("/", "//");

    /// <summary>The text before the last separator, or the whole path if it has none.</summary>
    public static string Static_GetFolderByPaht(string path) => Tools.deleteStr(path, path.Contains('\\') ? "\\" : "//");

    public static string Static_GetNameByPath(string path) => path.Contains('\\') ? path[(path.LastIndexOf('\\') + 1)..] : "";

    public static string Static_WithOutExtension(string path) => Tools.deleteStr(path, ".");

    public static List<string> Static_ReadTxtFormData(string itemName) => Static_LoadTxtFromList(Files.DataFolder + itemName);

    public static void Static_SaveTxtFormData(string itemName, List<string> content) =>
        Files.WriteText(Files.DataFolder + itemName, '\uFEFF' + string.Join("\r\n", content));

    /// <summary>A routine that hands over the lines of a file of the data folder on a later frame.</summary>
    public static IEnumerable<Wait> IEnumeratorLoadTxtFormData(string itemName, ListDelegate? fun)
    {
        var path = Files.DataFolder + itemName;
        var read = Operation<string>.Later(() => Files.Exists(path) ? Files.ReadText(path) : null);
        yield return Wait.For(read);
        fun?.Invoke(SplitFromStringList(read.Result, "\r\n"));
    }

    public static List<string> Static_LoadTxtFromList(string path) => [.. Files.ReadLines(path)];

    /// <summary>Reads a file whose lines are keys and values in turn.</summary>
    public static void Static_LoadTxtFromDic(string path, ref Dictionary<string, string?> dic)
    {
        dic.Clear();
        foreach (var pair in Files.ReadLines(path).Chunk(2))
            dic.TryAdd(pair[0], pair.ElementAtOrDefault(1));
    }

    public static void Static_PrintTxt(string path, Dictionary<string, string>? m_dic, bool PrintKey, bool PrintValue)
    {
        if (m_dic is null)
            return;
        var lines = m_dic.SelectMany(pair => new[] { PrintKey ? pair.Key : null, PrintValue ? pair.Value : null }).OfType<string>();
        Static_PrintTxt(path + ".txt", [$"数据长度__[{m_dic.Count}]__", .. lines]);
    }

    public static void Static_PrintTxt(string path, List<string>? list)
    {
        if (list is not null)
            Files.WriteText(path, string.Concat(list.Select(line => line + "\n")));
    }

    public static void Static_CreateFolder(string path) => Files.CreateFolder(path);

    /// <summary>Empties a folder; the folder itself stays.</summary>
    public static void Static_DeleteFolder(string Path)
    {
        foreach (var entry in Files.FolderExists(Path) ? Files.Entries(Path) : [])
        {
            if (Files.FolderExists(entry))
                Files.DeleteFolder(entry);
            else
                Files.Delete(entry);
        }
    }

    /// <summary>Copies a file. The source stays, and the destination is replaced only once the source has been read.</summary>
    public static void Static_MoveFile(string sourceFileName, string newFileName) =>
        Files.WriteBytes(newFileName, Files.ReadBytes(sourceFileName));

    public static bool Static_CompareFile(string file1, string file2) =>
        SHA1.HashData(Files.ReadBytes(file1)).SequenceEqual(SHA1.HashData(Files.ReadBytes(file2)));

    public static string FileMD5(Stream fs)
    {
        try
        {
            return Tools.FormatMD5(MD5.HashData(fs));
        }
        catch (Exception fault)
        {
            throw new IOException("md5file(FileStream fs) fail, error:" + fault.Message, fault);
        }
    }

    public static long FileSize(Stream fs) => fs.Length;

    /// <summary>Adds every file and folder of a tree, as full path and name.</summary>
    public static void Static_LoadAllFile(string path, ref Dictionary<string, string>? m_dic) => Static_LoadFile(path, [""], ref m_dic);

    public static void Static_LoadFile(string path, string[] suffix, ref Dictionary<string, string>? m_dic)
    {
        m_dic ??= [];
        foreach (var entry in Tree(path).Where(entry => suffix.Any(end => entry.EndsWith(end, StringComparison.Ordinal))))
            m_dic.Add(entry, Path.GetFileName(entry));
    }

    /// <summary>Adds every picture of a tree, keyed by its name or else by its full path.</summary>
    public static void Static_LoadPic(string path, ref Dictionary<string, string> dic, bool key)
    {
        foreach (var file in Tree(path).Where(Files.Exists))
        {
            if ((file.Contains(".png") || file.Contains(".jpg")) && !file.Contains(".meta"))
                dic.Add(key ? Path.GetFileName(file) : file, key ? file : Path.GetFileName(file));
        }
    }

    private static IEnumerable<string> Tree(string folder) =>
        Files.FolderExists(folder) && Files.Entries(folder) is var entries ? entries.SelectMany(Tree).Concat(entries) : [];
}
