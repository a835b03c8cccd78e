using System.Text;

namespace Pebblerun.CsvTools;

/// <summary>Reads a table's file as lines.</summary>
public static class FileLoader
{
    private const int Utf7CodePage = 65000;

    /// <summary>Only CR LF ends a line, and a byte-order mark stays part of the text.</summary>
    public static async Task<string[]> LoadFileLinesAsync(string fileKey)
    {
        string? text = null;
        await UIHelper.loadT<TextFile>(fileKey, file => text = ChosenEncoding().GetString(file.Bytes));
        return text?.Split("\r\n") ?? throw new FileNotFoundException($"{fileKey} is missing.");
    }

    private static Encoding ChosenEncoding() => Storage.Preferences.Get("PCFontType", 1) switch
    {
        0 => CodePagesEncodingProvider.Instance.GetEncoding("GB2312")!,
        1 => Encoding.UTF8,
        2 => Encoding.GetEncoding(Utf7CodePage),
        3 => Encoding.UTF32,
        4 => Encoding.Unicode,
        5 => Encoding.ASCII,
        _ => Encoding.Default,
    };
}
