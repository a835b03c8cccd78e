namespace Pebblerun.TableTool;

// Paths, files and folders.
public static partial class BuildCommonFunction
{
    /// <summary>The text before the last backslash, or else before the last "//". Empty for a path that has neither.</summary>
    public static string Static_GetFolderByPaht(string path) =>
        CommonFunction.Static_GetFolderByPaht(path) is var folder && folder != path ? folder : "";

    /// <summary>The text after the last separator of either kind. Empty for a bare name.</summary>
    public static string Static_GetNameByPath(string path) => path.LastIndexOfAny(['/', '\\']) is var at and >= 0 ? path[(at + 1)..] : "";

    public static string Static_GetNameByPath2(string path) => Static_WithOutExtension(Static_GetNameByPath(path));

    public static string Static_WithOutExtension(string path) => CommonFunction.Static_WithOutExtension(path);

    /// <summary>Writes the lines with no line end after the last, making the folder if need be.</summary>
    public static void Static_PrintTxt(string path, List<string>? lines)
    {
        if (lines is not null)
            Files.WriteText(path, string.Join('\n', lines));
    }

    public static void Static_PrintTxt(string path, Dictionary<string, string>? map, bool PrintKey, bool PrintValue) =>
        CommonFunction.Static_PrintTxt(path, map, PrintKey, PrintValue);

    /// <summary>Appends the file's lines, if it exists.</summary>
    public static void Static_LoadTxtFromList(string path, List<string> list) => list.AddRange(CommonFunction.Static_LoadTxtFromList(path));

    public static void Static_LoadTxtFromDic(string path, ref Dictionary<string, string?> map) =>
        CommonFunction.Static_LoadTxtFromDic(path, ref map);

    public static void Static_LoadAllFile(string path, ref Dictionary<string, string>? map) =>
        CommonFunction.Static_LoadAllFile(path, ref map);

    public static void Static_LoadFile(string path, string[] suffix, ref Dictionary<string, string>? map) =>
        CommonFunction.Static_LoadFile(path, suffix, ref map);

    public static void Static_LoadPic(string path, ref Dictionary<string, string> map, bool key) =>
        CommonFunction.Static_LoadPic(path, ref map, key);

    public static void Static_CreateFolder(string path) => CommonFunction.Static_CreateFolder(path);

    public static void Static_DeleteFolder(string path) => CommonFunction.Static_DeleteFolder(path);

    public static void Static_MoveFile(string source, string target) => CommonFunction.Static_MoveFile(source, target);

    /// <summary>Deletes a folder with all that it holds but "web.config" files. The first failure is printed, and ends it.</summary>
    public static void DeleteDir(string folder)
    {
        try
        {
            Delete(new DirectoryInfo(folder));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.WriteLine(fault.Message);
        }
    }

    public static Dictionary<string, string> RemoveExtensionDic(Dictionary<string, string>? map, string ext) =>
        map?.Where(entry => Path.GetExtension(entry.Key) != ext).ToDictionary() ?? [];

    public static Dictionary<string, string> RemoveFolder(Dictionary<string, string>? map) =>
        map?.Where(entry => !Directory.Exists(entry.Key)).ToDictionary() ?? [];

    private static void Delete(DirectoryInfo folder)
    {
        folder.Attributes = FileAttributes.Normal;
        foreach (var entry in folder.GetFileSystemInfos())
        {
            // A link is removed like a file: what it leads to lies outside the folder.
            if (entry is DirectoryInfo { LinkTarget: null } subfolder)
            {
                Delete(subfolder);
            }
            else if (entry.Name != "web.config")
            {
                entry.Delete();
                Console.WriteLine(entry.FullName);
            }
        }
        folder.Delete();
    }

    private static string FolderOf(string path) =>
        Static_GetFolderByPaht(path) is { Length: > 0 } folder ? folder : Path.GetDirectoryName(path) ?? "";
}
