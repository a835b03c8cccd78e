/*
 * Tests the table tool from its command line down to its helper functions. Workbooks written into
 * a scratch folder are turned into source and data, and the source is compiled and run inside the
 * game to see that rows are found. Other tests cover the text of single cells, bad workbooks, the
 * padding of pictures, and path and folder helpers. `Run` gives the exit code and error text, `At`
 * places paths in the scratch folder, and `Draw` and `PicturesIn` write and read the pictures.
 */
using System.Globalization;
using System.Runtime.Loader;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Pebblerun.TableTool;
using SkiaSharp;

namespace Pebblerun.Tests;

public sealed class TableToolTests : IDisposable
{
    /// <summary>
    /// The three rows that head each sheet: descriptions, field names and types. The first has
    /// quotes and a line break, which the generated source has to survive. `double` is not a type
    /// the tool reads, and the last column has neither name nor type.
    /// </summary>
    private static readonly object?[][] Heading =
    [
        ["Key", "A \"name\"\nin two lines", "Weight", "Ripe", "Place", "Tint", "Yields", "Tags", "Path", "Unread", "A note"],
        ["m_Id", "title", "weight", "ripe", "place", "tint", "yields", "tags", "path", "exact"],
        ["int", "string", "float", "bool", "Vector3", "Vector4", "List<int>", "List<string>", "List<Vector2>", "double"],
    ];

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("Crops", "settings")]
    [InlineData("level", "settings/LevelTables")]
    public void A_workbook_becomes_source_that_compiles_and_finds_its_rows_in_the_game(string name, string settings)
    {
        // Short, long and faulty cells on purpose: the place lacks its third number and gets 0,
        // `x` in a list of int becomes 0, quotes keep `a,b` together, and three numbers make two
        // points, the second filled up with 0.
        object?[] pear = [7, "Pear", 1.25, 1, "1,2", "1,2,3,4", "3,x", "\"a,b\",c", "1,2,3", 9, "ask"];
        // The first sheet has id 7 twice, and the later row wins. The empty row is skipped, and
        // `heavy` is no float, so it is reported and read as 0 without failing the run.
        WorkbookFile.Write(At($"{name}.xlsx"), [.. Heading, [7, "replaced"], [], pear, [8, null, "heavy"]], [.. Heading, [9, "Plum"]]);
        var culture = CultureInfo.CurrentCulture;
        // With a decimal comma as the current culture, 1.25 must still be written with a point.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        var (exit, errors) = Run("generate", At($"{name}.xlsx"), "--output", At("out"));
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(0, exit);
        Assert.Contains("<float>", errors);
        // The id is derived from the table's name, so the asset and the script's meta file agree
        // on it without knowing each other.
        var (asset, identity) = (File.ReadAllText(At($"out/{name}.asset")), $"guid: {BuildCommonFunction.StringMD5(name)}");
        Assert.Contains("  - m_Id: 7\n    title: Pear\n    weight: 1.25\n", asset);
        Assert.Contains("  m_sheet2:\n  - m_Id: 9\n", asset);
        Assert.All([asset, File.ReadAllText(At($"out/{name}.cs.meta"))], text => Assert.Contains(identity, text));

        // The game looks for the data in a folder that depends on the table, so the file has to be
        // moved there before the content is mounted.
        BuildCommonFunction.Static_MoveFile(At($"out/{name}.json"), At($"content/{settings}/{name}.json"));
        var (program, content) = (Compile(At("out")), At("content/settings"));
        Sandbox.Run(game =>
        {
            Assets.Mount(content);
            // Loading into the context that holds the game makes the generated code use the very
            // same types as the running game.
            var generated = AssemblyLoadContext.GetLoadContext(typeof(Boot).Assembly)!.LoadFromStream(new MemoryStream(program));
            Assets.RegisterAll(generated);
            var rows = generated.GetType($"Pebblerun.{name}Info")!;
            // The generated types exist only at run time, hence reflection for the static methods
            // and `dynamic` for the rows.
            dynamic? Call(string method, int argument) => rows.GetMethod(method)!.Invoke(null, [argument]);

            Assert.Equal(
                """
                {"m_Id":7,"title":"Pear","weight":1.25,"ripe":true,"place":[1,2,0],"tint":{"X":1,"Y":2,"Z":3,"W":4},
                "yields":[3,0],"tags":["a,b","c"],"path":[[1,2],[3,0]],"exact":0}
                """.ReplaceLineEndings(""),
                Json.Write((object?)Call("GetInfoById", 7)));
            Assert.Equal(0f, (float)Call("GetInfoById", 8)!.weight);
            // Id 9 is on the second sheet, which `GetInfoById` doesn't search. `GetDic` takes the
            // number of the sheet, counted from 1.
            Assert.Null((object?)Call("GetInfoById", 9));
            Assert.Equal(2, (int)Call("GetAllInfo", 1)!.Count);
            Assert.Equal("Plum", (string)Call("GetDic", 2)![9].title);
        });
    }

    /// <summary>
    /// A bar separates the expected lines. Lists of int are written as hex with four bytes each,
    /// lowest first, so 256 gives 00010000. In a list of bool only 1 is true. Surplus numbers of a
    /// single vector are dropped, and missing ones become 0. The skipped first column leaves it to
    /// `a` to open the record with its dash.
    /// </summary>
    [Theory]
    [InlineData("int", "seven", "a: 0")]
    [InlineData("float", "NaN", "a: 0")]
    [InlineData("Vector2", "3", "a: {x: 3, y: 0}")]
    [InlineData("Vector4", "1,2,3,4,5", "a: {x: 1, y: 2, z: 3, w: 4}")]
    [InlineData("List<int>", "-1,256,x", "a: FFFFFFFF0001000000000000")]
    [InlineData("List<int>", "", "a: ")]
    [InlineData("List<bool>", "1,2,true", "a: 010000")]
    [InlineData("List<float>", "", "a: []")]
    [InlineData("List<float>", "1.50,2", "a:|    - 1.50|    - 2")]
    [InlineData("List<string>", "", "a: []")]
    [InlineData("List<string>", "\"a,b\",c", "a:|    - a,b|    - c")]
    [InlineData("List<Vector3>", "1,2,3,4", "a:|    - {x: 1, y: 2, z: 3}|    - {x: 4, y: 0, z: 0}")]
    public void A_cell_is_written_by_its_type_and_opens_the_record_after_a_skipped_column(string type, string cell, string lines) =>
        Assert.Equal($"  - {lines}".Split('|'), BuildCommonFunction.LineToList(["unread", "a"], ["double", type], ["1", cell]));

    [Theory]
    [InlineData("missing", "can't be read")]
    [InlineData("garbage", "can't be read")]
    [InlineData("id:int", "no int column m_Id")]
    [InlineData("m_Id:int,m_Id:int", "Two columns")]
    [InlineData("m_Id:int,class:int", "name of a field")]
    [InlineData("m_Id:int,a:int b; int", "for its type")]
    public void A_bad_workbook_is_named_and_nothing_is_written(string columns, string message)
    {
        // `missing` and `garbage` have no colon and yield one part only, which is harmless because
        // just the last branch reads a second.
        var cells = columns.Split(',').Select(column => column.Split(':')).ToList();
        if (columns == "garbage")
            File.WriteAllText(At("Crops.xlsx"), "This is no workbook.");
        else if (columns != "missing")
            WorkbookFile.Write(At("Crops.xlsx"), [["Description"], [.. cells.Select(cell => cell[0])], [.. cells.Select(cell => cell[1])]]);

        var (exit, errors) = Run("generate", At("Crops.xlsx"), "--output", At("out"));

        Assert.Equal(1, exit);
        Assert.StartsWith(At("Crops.xlsx"), errors);
        Assert.Contains(message, errors);
        // Not even the folder may exist, so the checks must come before any writing.
        Assert.False(Directory.Exists(At("out")));
    }

    [Fact]
    public void Pictures_are_centred_on_multiples_of_four_or_on_the_common_size_of_their_folder()
    {
        // An alpha of 3 is nearly invisible, but the pixel must count as content and keep its
        // exact colour.
        var faint = new SKColor(201, 99, 7, 3);
        Draw("in/a/odd.png", 30, 17, SKRectI.Create(0, 0, 30, 17), faint);
        Draw("in/b/roomy.png", 40, 40, SKRectI.Create(15, 17, 10, 6), SKColors.Red);
        Draw("in/b/fitting.png", 12, 8, SKRectI.Create(4, 4, 1, 1), SKColors.Red);
        Draw("in/b/clear.png", 64, 64, SKRectI.Empty, SKColors.Red);

        Assert.Equal(0, Run("resize", At("in"), "--output", At("padded")).Exit);
        // The pictures in `b` already have sides that are multiples of four, so only the odd one
        // is written.
        var odd = Assert.Single(PicturesIn("padded")).Value;
        // 30 by 17 is rounded up to 32 by 20. The margins of 2 and 3 are halved downwards, which
        // puts the content at (1, 1).
        Assert.Equal((32, 20, SKRectI.Create(1, 1, 30, 17)), (odd.Width, odd.Height, BuildCommonFunction.GetRect(odd)));
        Assert.Equal(faint, odd.GetPixel(1, 1));

        Assert.Equal(0, Run("resize", At("in"), "--output", At("common"), "--common").Exit);
        var common = PicturesIn("common");
        // In `b` the largest content is 10 by 6, rounded up to 12 by 8. The fitting picture has
        // that size already and is not written, and the clear one follows the others.
        Assert.Equal([("odd", 32, 20), ("clear", 12, 8), ("roomy", 12, 8)],
            common.Select(each => (BuildCommonFunction.Static_GetNameByPath2(each.Key), each.Value.Width, each.Value.Height)));
        Assert.Equal(SKRectI.Create(1, 1, 10, 6), BuildCommonFunction.GetRect(common[At("common/b/roomy.png")]));

        // Alone in its folder, a clear picture gives no content to derive a common size from.
        Draw("in/c/clear.png", 5, 5, SKRectI.Empty, SKColors.Red);
        Assert.Equal((1, $"Nothing is visible in {At("in/c/clear.png")}."), Run("resize", At("in"), "--output", At("none"), "--common"));
        File.WriteAllText(At("in/c/clear.png"), "");
        Assert.Equal((1, $"{At("in/c/clear.png")} is no picture."), Run("resize", At("in"), "--output", At("none")));
        // The other folders hold good pictures, yet nothing is written, so all input has to be
        // checked first.
        Assert.False(Directory.Exists(At("none")));
    }

    /// <summary>
    /// The parent is cut at a backslash or a double slash, but not at a single slash, which still
    /// ends the name. Without a separator both results are empty.
    /// </summary>
    [Theory]
    [InlineData(@"a\b\c.txt", @"a\b", "c.txt")]
    [InlineData("a//b//c.txt", "a//b", "c.txt")]
    [InlineData("a/b/c.txt", "", "c.txt")]
    [InlineData("c.txt", "", "")]
    public void Paths_are_cut_at_the_established_separators(string path, string parent, string name) =>
        Assert.Equal((parent, name), (BuildCommonFunction.Static_GetFolderByPaht(path), BuildCommonFunction.Static_GetNameByPath(path)));

    [Fact]
    public void Deleting_a_folder_spares_its_web_config_and_what_its_links_lead_to()
    {
        foreach (var path in new[] { "gone/deep/a.txt", "kept/web.config", "outside/b.txt" })
            BuildCommonFunction.Static_PrintTxt(At(path), ["one", "two"]);
        // Making a link takes a privilege there.
        if (!OperatingSystem.IsWindows())
            Directory.CreateSymbolicLink(At("gone/link"), At("outside"));

        // The missing folder must be passed over without an exception.
        Array.ForEach([At("gone"), At("kept"), At("missing")], BuildCommonFunction.DeleteDir);

        Assert.False(Directory.Exists(At("gone")));
        // `kept` survives because of its file, and deleting the link must not reach into the
        // folder it points to.
        Assert.Equal([At("kept/web.config"), At("outside/b.txt")], Files.List(folder.Path));
        Assert.Equal("one\ntwo", File.ReadAllText(At("outside/b.txt")));
    }

    private static (int Exit, string Errors) Run(params string[] args)
    {
        using var errors = new StringWriter();
        // The tuple is evaluated from left to right, so the errors are read after the run has
        // written them.
        return (TableTool.Program.Run(args, TextWriter.Null, errors), errors.ToString().TrimEnd());
    }

    /// <summary>Compiles a folder's source against the engine and the game, as strictly as the game's own build.</summary>
    private static byte[] Compile(string sources)
    {
        // CS0436: here the new part of ResourceId stands beside the game's. CS8981: a type's name is all lower case.
        string[] tolerated = ["CS0436", "CS8981"];
        // Native libraries hold no metadata and can't serve as references. The engine and the game
        // are added by the location of one type from each.
        var libraries = Directory.GetFiles(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "System.*.dll")
            .Where(path => !path.Contains("Native"))
            .Concat([typeof(Json).Assembly.Location, typeof(Boot).Assembly.Location]);
        using var program = new MemoryStream();
        var result = CSharpCompilation.Create("Generated",
            Directory.GetFiles(sources, "*.cs").Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path))),
            libraries.Select(path => MetadataReference.CreateFromFile(path)),
            new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable)).Emit(program);
        // Warnings fail the test as errors do, apart from the two tolerated ones.
        Assert.DoesNotContain(result.Diagnostics, note => note.Severity >= DiagnosticSeverity.Warning && !tolerated.Contains(note.Id));
        return program.ToArray();
    }

    private string At(string path) => Path.GetFullPath(path, folder.Path);

    private void Draw(string path, int width, int height, SKRectI content, SKColor color)
    {
        // Unpremultiplied, because a colour multiplied by an alpha of 3 can't be restored: 201
        // would become 2 and come back as 170.
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        picture.Erase(SKColors.Empty);
        // An empty rectangle colours nothing and leaves the picture clear.
        picture.Erase(color, content);
        Files.WriteBytes(At(path), picture.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }

    private Dictionary<string, SKBitmap> PicturesIn(string path) =>
        BuildCommonFunction.LoadBitmap(Files.List(At(path)).ToDictionary(file => file));
}
