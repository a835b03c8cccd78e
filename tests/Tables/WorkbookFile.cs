/*
 * Builds the workbook by hand as zip entries of XML: one workbook entry listing the sheets, one
 * relationships entry, and one entry for each sheet. A sheet is found through its number, from
 * which its name, its relationship id and its path are all made, so Listing, Link and the last
 * loop of Write must agree on them. Each sheet is an array of rows and each row an array of cells,
 * turned into XML by Sheet, Row and Cell in turn.
 */
using System.IO.Compression;
using System.Xml.Linq;

namespace Pebblerun.Tests;

/// <summary>Writes the smallest .xlsx file that holds some sheets. A number is stored as a number, and a missing cell not at all.</summary>
internal static class WorkbookFile
{
    private static readonly XNamespace Sheets = "http://schemas.openxmlformats.org/spreadsheetml/2006/main";
    private static readonly XNamespace Links = "http://schemas.openxmlformats.org/officeDocument/2006/relationships";
    private static readonly XNamespace Package = "http://schemas.openxmlformats.org/package/2006/relationships";

    public static void Write(string path, params object?[][][] sheets)
    {
        // Create mode makes a new file and throws if one is already at the path.
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        void Add(string name, XElement root)
        {
            // The entry is closed when Add returns, which it must be before the next is created,
            // as an archive in Create mode has one entry open at a time.
            using var entry = zip.CreateEntry(name).Open();
            root.Save(entry);
        }

        var numbers = Enumerable.Range(1, sheets.Length).ToList();
        Add("xl/workbook.xml", new(Sheets + "workbook", new XElement(Sheets + "sheets", numbers.Select(Listing))));
        Add("xl/_rels/workbook.xml.rels", new(Package + "Relationships", numbers.Select(Link)));
        foreach (var number in numbers)
            Add($"xl/worksheets/sheet{number}.xml", Sheet(sheets[number - 1]));
    }

    private static XElement Sheet(object?[][] rows) => new(Sheets + "worksheet", new XElement(Sheets + "sheetData", rows.Select(Row)));

    private static XElement Listing(int number) => new(Sheets + "sheet",
        new XAttribute("name", $"Sheet{number}"), new XAttribute("sheetId", number), new XAttribute(Links + "id", $"r{number}"));

    /// <summary>
    /// The id here has to equal the one in Listing: sheet 2 is r2 in both, which leads to
    /// worksheets/sheet2.xml, a path relative to the xl folder.
    /// </summary>
    private static XElement Link(int number) => new(Package + "Relationship", new XAttribute("Id", $"r{number}"),
        new XAttribute("Type", $"{Links}/worksheet"), new XAttribute("Target", $"worksheets/sheet{number}.xml"));

    /// <summary>
    /// Rows count from 1 and columns from A, so the value at row index 1, column index 2 is placed
    /// at C2. One letter is all a column gets, which covers indexes 0 to 25. A null value adds no
    /// element, and the cells after it keep their own places.
    /// </summary>
    private static XElement Row(object?[] cells, int row) => new(Sheets + "row", new XAttribute("r", row + 1),
        cells.Select((value, column) => value is null ? null : Cell(new XAttribute("r", $"{(char)('A' + column)}{row + 1}"), value)));

    /// <summary>
    /// Text is stored inside its own cell, so the workbook needs no table of shared strings.
    /// </summary>
    private static XElement Cell(XAttribute place, object value) => value is string text
        ? new(Sheets + "c", place, new XAttribute("t", "inlineStr"), new XElement(Sheets + "is", new XElement(Sheets + "t", text)))
        : new(Sheets + "c", place, new XElement(Sheets + "v", value));
}
