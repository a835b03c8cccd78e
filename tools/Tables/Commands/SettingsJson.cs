/*
 * Turns the sheets of a table into the lines of one JSON object with an array for each sheet.
 * Write walks the data rows, RecordOf pairs each cell with the name and type in its column's
 * heading rows, and ValueOf converts the cell by that type. The cells are split by the same
 * helpers that the YAML asset uses, so both files divide a cell alike.
 */
using System.Numerics;
using static Pebblerun.TableTool.BuildCommonFunction;

namespace Pebblerun.TableTool;

/// <summary>A table in the form that the game reads from <c>content/settings</c>: JSON, one record to a line.</summary>
internal static class SettingsJson
{
    public static List<string> Write(List<List<List<string>>> sheets)
    {
        List<string> lines = ["{"];
        foreach (var (index, sheet) in sheets.Index())
        {
            var records = sheet.Skip(FirstDataRow).Select(row => Json.Write(RecordOf(sheet, row))).ToList();
            lines.Add($"  \"m_sheet{index + 1}\": [");
            lines.AddRange(records.Select((record, at) => $"    {record}{CommaAfter(at, records.Count)}"));
            lines.Add($"  ]{CommaAfter(index, sheets.Count)}");
        }
        // The lines are later joined with no line end after the last, so the empty one ends the
        // file with a newline.
        return [.. lines, "}", ""];
    }

    /// <summary>
    /// JSON allows no comma after the last element: of three records, those at 0 and 1 get one.
    /// </summary>
    private static string CommaAfter(int index, int count) => index < count - 1 ? "," : "";

    private static Dictionary<string, object> RecordOf(List<List<string>> sheet, List<string> row)
    {
        var record = new Dictionary<string, object>();
        foreach (var (name, type, cell) in sheet[NameRow].Zip(sheet[TypeRow], row))
        {
            // Null stands for a type that ValueOf doesn't know, and the column is left out of the
            // record, as it is in the asset.
            if (ValueOf(type, cell) is { } value)
                record[name] = value;
        }
        return record;
    }

    /// <summary>
    /// The type names have to match those in FieldLines; a type added to only one of them would be
    /// missing from the other file.
    /// </summary>
    private static object? ValueOf(string type, string cell) => type switch
    {
        "int" => CommonFunction.ConvertInt(cell),
        "float" => NumberOf(cell),
        "string" => cell,
        "bool" => CommonFunction.ConvertBool(cell) || cell.Equals("true", StringComparison.OrdinalIgnoreCase),
        "Vector2" => VectorOf(FirstGroupOf(cell, 2)),
        "Vector3" => VectorOf(FirstGroupOf(cell, 3)),
        "Vector4" => VectorOf(FirstGroupOf(cell, 4)),
        "List<int>" => PartsOf(cell).ConvertAll(CommonFunction.ConvertInt),
        "List<float>" => PartsOf(cell).ConvertAll(NumberOf),
        "List<string>" => FieldsOf(cell),
        "List<bool>" => FlagsOf(cell),
        "List<Vector2>" => GroupsOf(cell, 2).ConvertAll(VectorOf),
        "List<Vector3>" => GroupsOf(cell, 3).ConvertAll(VectorOf),
        "List<Vector4>" => GroupsOf(cell, 4).ConvertAll(VectorOf),
        _ => null,
    };

    /// <summary>
    /// The number of parts chooses the type. The last arm takes whatever isn't two or three long,
    /// and the Vector4 constructor throws if it gets fewer than four numbers.
    /// </summary>
    private static object VectorOf(string[] parts) => Array.ConvertAll(parts, NumberOf) switch
    {
        [var x, var y] => new Vec2(x, y),
        [var x, var y, var z] => new Vec3(x, y, z),
        var four => new Vector4(four),
    };
}
