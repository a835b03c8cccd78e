namespace Pebblerun.CsvTools;

/// <summary>Cuts a table's file into rows and cells. Its first line names the columns, and its second is for remarks.</summary>
public static class CsvLoader
{
    /// <summary>Each row's cells by column name, under the row's first cell. None for a file that can't be read.</summary>
    public static async Task<OrderedDictionary<string, Dictionary<string, string>>?> LoadCsvFile(string fileKey) =>
        (await LoadCsvSheet(fileKey))?.Rows;

    /// <summary>The names in a file's first line, and its rows as <see cref="LoadCsvFile"/> gives them.</summary>
    internal static async Task<CsvSheet?> LoadCsvSheet(string fileKey)
    {
        try
        {
            var lines = await FileLoader.LoadFileLinesAsync(fileKey);
            OrderedDictionary<string, Dictionary<string, string>> rows = [];
            var header = CSVstrToAry(lines[0]) ?? [];
            foreach (var cells in lines.Skip(2).Select(CSVstrToAry).OfType<string[]>())
                rows[cells[0]] = ByColumn(header, cells);
            if (lines is [var only] && only.Contains('\n'))
                Log.Error($"{fileKey} reads as empty, because its lines don't end in CR LF.");
            return new(header, rows);
        }
        catch (Exception fault) when (fault is FileNotFoundException or FormatException)
        {
            Log.Error($"表格元素填写有错误：{fileKey} {fault.Message}");
            return null;
        }
    }

    public static async Task<List<string[]>> LoadCsvFileList(string fileKey) =>
        [.. (await FileLoader.LoadFileLinesAsync(fileKey)).Select(CSVstrToAry).OfType<string[]>()];

    public static string[]? CSVstrToAry(string? line)
    {
        if (string.IsNullOrEmpty(line))
            return null;
        List<string> cells = [];
        var (start, isQuoted) = (0, false);
        for (var i = 0; i < line.Length; i++)
        {
            isQuoted ^= line[i] == '"';
            if (line[i] != ',' || isQuoted)
                continue;
            cells.Add(Unquoted(line[start..i]));
            start = i + 1;
        }
        return [.. cells, Unquoted(line[start..])];
    }

    /// <summary>A text as it must be written in a cell.</summary>
    public static string csvHandlerStr(string text) => text.Contains(',') ? $"\"{text.Replace("\"", "\"\"")}\"" : text;

    private static string Unquoted(string cell) => cell.Replace("\"\"", "\"") switch
    {
        "\"" => "",
        ['"', .. var inner, '"'] => inner,
        var plain => plain,
    };

    private static Dictionary<string, string> ByColumn(string[] header, string[] cells)
    {
        if (cells.Length > header.Length)
            throw new FormatException($"Row {cells[0]} has more cells than there are columns.");
        Dictionary<string, string> row = [];
        foreach (var (name, cell) in header.Zip(cells))
            row[name] = cell;
        return row;
    }
}

/// <summary>The column names of a table's file, and its rows.</summary>
internal sealed record CsvSheet(string[] Columns, OrderedDictionary<string, Dictionary<string, string>> Rows);
