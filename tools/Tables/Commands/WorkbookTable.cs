using Microsoft.CodeAnalysis.CSharp;
using static Pebblerun.TableTool.BuildCommonFunction;

namespace Pebblerun.TableTool;

/// <summary>A workbook's sheets, without blank rows and unnamed columns, and known to describe a row type.</summary>
internal sealed record WorkbookTable(string Name, List<List<List<string>>> Sheets)
{
    /// <exception cref="InvalidDataException">The file is missing, no workbook, or not laid out as a table.</exception>
    public static WorkbookTable Read(string path, string name)
    {
        var table = new WorkbookTable(name, ReadSheets(path).ConvertAll(Tidy));
        return table.Faults().FirstOrDefault() is { } fault ? throw new InvalidDataException($"{path}: {fault}") : table;
    }

    private static List<List<List<string>>> ReadSheets(string path)
    {
        try
        {
            return ExcelToListMui(path);
        }
        catch (Exception fault)
        {
            // What the reader raises for a damaged file depends on where the damage is.
            throw new InvalidDataException($"{path} can't be read: {fault.Message}", fault);
        }
    }

    /// <summary>A blank row would become a record with the id 0, and a column of notes a field without a name.</summary>
    private static List<List<string>> Tidy(List<List<string>> sheet)
    {
        if (sheet.Count < FirstDataRow)
            return [];
        return
        [
            .. sheet.Select(row => row.Where((_, column) => sheet[NameRow][column] != "").ToList())
                .Where((row, index) => index < FirstDataRow || row.Exists(cell => cell != "")),
        ];
    }

    private static bool IsName(string text) => SyntaxFacts.IsValidIdentifier(text) && SyntaxFacts.GetKeywordKind(text) == SyntaxKind.None;

    private static bool IsTypeName(string text) =>
        SyntaxFactory.ParseTypeName(text) is { ContainsDiagnostics: false, HasTrailingTrivia: false };

    private IEnumerable<string> Faults()
    {
        if (!IsName(Name))
            yield return $"\"{Name}\" can't be the name of a type. Give another with --name.";
        if (Sheets is not [{ Count: >= FirstDataRow } first, ..])
        {
            yield return "The first sheet needs a row of descriptions, a row of field names and a row of types.";
            yield break;
        }

        var columns = ColumnsOf(first);
        foreach (var (name, type) in columns)
        {
            if (!IsName(name))
                yield return $"\"{name}\" can't be the name of a field.";
            if (!IsTypeName(type))
                yield return $"The column {name} has \"{type}\" for its type.";
            if (columns.Count(other => other.Name == name) > 1)
                yield return $"Two columns are named {name}.";
        }
        foreach (var (index, sheet) in Sheets.Index().Where(each => each.Item.Count > 0))
        {
            if (!ColumnsOf(sheet).Contains((KeyColumn, "int")))
                yield return $"Sheet {index + 1} has no int column {KeyColumn}.";
            foreach (var (name, type) in ColumnsOf(sheet).Except(columns))
                yield return $"Sheet {index + 1} has the {type} column {name}, which the first sheet lacks.";
        }
    }

    private static List<(string Name, string Type)> ColumnsOf(List<List<string>> sheet) => [.. sheet[NameRow].Zip(sheet[TypeRow])];
}
