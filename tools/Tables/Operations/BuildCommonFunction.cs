using System.Globalization;
using System.Text;
using ExcelDataReader;

namespace Pebblerun.TableTool;

/// <summary>The operations of the content tooling. This file reads workbooks: a sheet is a list of rows of cell texts.</summary>
public static partial class BuildCommonFunction
{
    internal const int DescriptionRow = 0, NameRow = 1, TypeRow = 2, FirstDataRow = 3;

    internal const string KeyColumn = "m_Id";

    public static List<List<string>> ExcelToList(string file) => ExcelToListMui(file)[0];

    public static List<List<List<string>>> ExcelToListMui(string file)
    {
        // The reader asks for a legacy code page even when the workbook needs none.
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        // A spreadsheet program may still have the file open.
        using var stream = File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = ExcelReaderFactory.CreateOpenXmlReader(stream);
        var sheets = new List<List<List<string>>>();
        do
            sheets.Add(ReadSheet(reader));
        while (reader.NextResult());
        return sheets;
    }

    internal static List<string> PartsOf(string cell) => CommonFunction.SplitFromStringList(cell, ",");

    internal static List<string> FieldsOf(string cell) => CommonFunction.ResolveCSV(cell) is not [""] and var fields ? fields : [];

    internal static List<bool> FlagsOf(string cell) => PartsOf(cell).ConvertAll(part => CommonFunction.ConvertInt(part) == 1);

    internal static float NumberOf(string text) => CommonFunction.Convertfloat(text) is var number && float.IsFinite(number) ? number : 0;

    internal static List<string[]> GroupsOf(string cell, int size) => [.. PartsOf(cell).Chunk(size).Select(group => Filled(group, size))];

    internal static string[] FirstGroupOf(string cell, int size) => Filled(PartsOf(cell), size);

    private static string[] Filled(IEnumerable<string> parts, int size) => [.. parts.Concat(Enumerable.Repeat("0", size)).Take(size)];

    private static List<List<string>> ReadSheet(IExcelDataReader reader)
    {
        var rows = new List<List<string>>();
        while (reader.Read())
            rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(column => TextOf(reader.GetValue(column)))]);
        return rows;
    }

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
