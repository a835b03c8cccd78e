/*
 * Writes a table as the YAML lines of a settings asset. WriteSettingObject gives the header, and
 * the lines of ResloveDataMul must follow it directly, since their indentation makes them fields
 * of its Settings mapping. From there each sheet goes through ResloveData and each row through
 * LineToList, which asks FieldLines for the lines of one cell. FieldLines chooses a writer by the
 * column's type, and the writers end in Field for a single line or ListField for a list.
 */
using System.Globalization;

namespace Pebblerun.TableTool;

// The YAML text of a settings asset.
public static partial class BuildCommonFunction
{
    /// <summary>
    /// Both are four characters wide, so the field after the dash starts in the same column as the
    /// rest of its record, as YAML requires of one mapping.
    /// </summary>
    private const string ItemPrefix = "  - ", FieldPrefix = "    ";

    /// <summary>The header, which binds the asset to its source by the digest of their name.</summary>
    public static List<string> WriteSettingObject(string name) =>
    [
        "%YAML 1.1",
        "%TAG !p! tag:pebblerun,2026:",
        "--- !p!settings &11400000",
        "Settings:",
        "  m_ObjectHideFlags: 0",
        "  m_SourceObject: {fileID: 0}",
        "  m_TemplateInstance: {fileID: 0}",
        "  m_TemplateAsset: {fileID: 0}",
        "  m_Owner: {fileID: 0}",
        "  m_Enabled: 1",
        "  m_EditorHideFlags: 0",
        "  m_Script: {fileID: 11500000, guid: " + StringMD5(name) + ", type: 3}",
        $"  m_Name: {name}",
        "  m_EditorClassIdentifier: ",
    ];

    /// <summary>
    /// Sheets are numbered from 1, and the key is written even for a sheet without records, so the
    /// numbers agree with those in the JSON.
    /// </summary>
    public static List<string> ResloveDataMul(List<List<List<string>>> sheets) =>
        [.. sheets.SelectMany((sheet, index) => ResloveData(sheet).Prepend($"  m_sheet{index + 1}:"))];

    /// <summary>
    /// The heading rows are looked up only once there is a data row, so a sheet that was tidied to
    /// an empty list yields no lines instead of throwing.
    /// </summary>
    public static List<string> ResloveData(List<List<string>> sheet) =>
        [.. sheet.Skip(FirstDataRow).SelectMany(row => LineToList(sheet[NameRow], sheet[TypeRow], row))];

    /// <summary>One record as one list item. A column of an unknown type is left out.</summary>
    public static List<string> LineToList(List<string> names, List<string> types, List<string> values)
    {
        var lines = new List<string>();
        // The dash goes to the first column that is written; without it the record would run into the one before.
        foreach (var (name, type, cell) in names.Zip(types, values))
            lines.AddRange(FieldLines(lines.Count == 0 ? ItemPrefix : FieldPrefix, name, type, cell));
        return lines;
    }

    public static List<string> resloveVector2(string prefix, string name, string cell) => VectorField(prefix, name, cell, 2);

    public static List<string> resloveVector3(string prefix, string name, string cell) => VectorField(prefix, name, cell, 3);

    public static List<string> resloveVector4(string prefix, string name, string cell) => VectorField(prefix, name, cell, 4);

    /// <summary>The numbers as little-endian 32-bit words in hexadecimal.</summary>
    public static List<string> resloveIntList(string prefix, string name, string cell) =>
        Field(prefix, name, string.Concat(PartsOf(cell).Select(CommonFunction.ConvertInt).Select(HexWord)));

    /// <summary>
    /// Each flag takes one byte, two digits against the eight of an int: true, false, true becomes
    /// 010001.
    /// </summary>
    public static List<string> resloveboolList(string prefix, string name, string cell) =>
        Field(prefix, name, string.Concat(FlagsOf(cell).Select(flag => flag ? "01" : "00")));

    /// <summary>
    /// The parts go into the asset as they are spelled in the cell, whereas a single float is
    /// converted to a number and back to text first.
    /// </summary>
    public static List<string> resloveFloatList(string prefix, string name, string cell) => ListField(prefix, name, PartsOf(cell));

    public static List<string> resloveStringList(string prefix, string name, string cell) => ListField(prefix, name, FieldsOf(cell));

    public static List<string> resloveListVector2(string prefix, string name, string cell) => VectorListField(prefix, name, cell, 2);

    public static List<string> resloveListVector3(string prefix, string name, string cell) => VectorListField(prefix, name, cell, 3);

    public static List<string> resloveListVector4(string prefix, string name, string cell) => VectorListField(prefix, name, cell, 4);

    /// <summary>
    /// An unknown type yields no lines. LineToList then still counts zero lines if it was the first
    /// column, and gives the dash to the next one.
    /// </summary>
    private static List<string> FieldLines(string prefix, string name, string type, string cell) => type switch
    {
        "int" => Field(prefix, name, TextOf(CommonFunction.ConvertInt(cell))),
        "float" => Field(prefix, name, TextOf(NumberOf(cell))),
        "string" or "bool" => Field(prefix, name, cell),
        "Vector2" => resloveVector2(prefix, name, cell),
        "Vector3" => resloveVector3(prefix, name, cell),
        "Vector4" => resloveVector4(prefix, name, cell),
        "List<int>" => resloveIntList(prefix, name, cell),
        "List<float>" => resloveFloatList(prefix, name, cell),
        "List<string>" => resloveStringList(prefix, name, cell),
        "List<bool>" => resloveboolList(prefix, name, cell),
        "List<Vector2>" => resloveListVector2(prefix, name, cell),
        "List<Vector3>" => resloveListVector3(prefix, name, cell),
        "List<Vector4>" => resloveListVector4(prefix, name, cell),
        _ => [],
    };

    /// <summary>
    /// A list of one line, so that LineToList can append it just like a field that spans several.
    /// </summary>
    private static List<string> Field(string prefix, string name, string value) => [$"{prefix}{name}: {value}"];

    /// <summary>
    /// An empty list needs the explicit [], because YAML reads a key with nothing after it as null.
    /// The items' dashes stand in the same column as the field's name, which YAML accepts for a
    /// list under a key, and so they don't depend on the prefix.
    /// </summary>
    private static List<string> ListField(string prefix, string name, List<string> items) =>
        items.Count == 0 ? Field(prefix, name, "[]") : [$"{prefix}{name}:", .. items.Select(item => $"    - {item}")];

    /// <summary>
    /// Uses only the first group of numbers in the cell; VectorListField takes them all.
    /// </summary>
    private static List<string> VectorField(string prefix, string name, string cell, int size) =>
        Field(prefix, name, VectorText(FirstGroupOf(cell, size)));

    private static List<string> VectorListField(string prefix, string name, string cell, int size) =>
        ListField(prefix, name, GroupsOf(cell, size).ConvertAll(VectorText));

    /// <summary>
    /// Pairs the parts with the axis letters in order and stops at the shorter of the two, so the
    /// parts 1 and 2 give [x: 1, y: 2]. The brackets are then swapped for braces, which makes it a
    /// YAML mapping: {x: 1, y: 2}.
    /// </summary>
    private static string VectorText(string[] parts) =>
        $"[{string.Join(", ", parts.Zip("xyzw", (part, axis) => $"{axis}: {part}"))}]".Replace('[', '{').Replace(']', '}');

    /// <summary>
    /// The X format writes the highest digit first and no leading zeros: 300 is 12C, while its
    /// little-endian word is 2C010000. The two helpers have to bridge that gap. A negative number
    /// already has eight digits, as -1 is FFFFFFFF.
    /// </summary>
    private static string HexWord(int number) =>
        Static_格式化长度为8的数字(Static_字段不长度(number.ToString("X", CultureInfo.InvariantCulture)));
}
