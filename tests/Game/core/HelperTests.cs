/*
 * Checks helpers for numbers, text, paths, reflection and files, plus a picture download. The
 * inputs sit at the edges: foreign number formats, unit limits, nested braces, distances beyond a
 * path, cycles and missing files. Tests that touch settings, files or the log run in the sandbox,
 * while the formula and path theories are plain calls.
 */
using System.Globalization;
using static Pebblerun.CommonFunction;

namespace Pebblerun.Tests;

public class HelperTests
{
    [Fact]
    public void Numbers_are_read_and_written_with_a_point_whatever_the_culture() => Sandbox.Run(game =>
    {
        // With the point as group separator, reading 1.25 by the current culture would give 125.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        Assert.All([Convertfloat("1.25"), Tools.StrToFloat("1.25"), Tools.transArrF("0_1.25", '_')[1]], read => Assert.Equal(1.25f, read));
        Assert.Equal(1.99m, Saver.splitReduce("mat=12_1.99", needFindLinkId: true)![0].count);
        Assert.Equal("123.456k", Tools.scienceNum(123456, isfloat: true));
    });

    [Fact]
    public void Amounts_and_times_read_as_expected() => Sandbox.Run(game =>
    {
        // Amounts stay in full up to 99999, and k starts at 100000. 1234500 is 1234.5k and gives
        // 1234k, because a half goes to the even neighbour.
        Assert.Equal(["99999", "100k", "1235k", "1234k", "123m", "1000b"], Amounts(99999, 100000, 1234567, 1234500, 123456789, 1e12m));
        Saver.Language = "中文";
        Assert.Equal(["9999", "1.2万", "12万", "1.2亿", "10000亿"], Amounts(9999, 12345, 120000, 123456789, 1e12m));
        // Negative time counts as zero; exactly one day shows as 24 hours, but a second more drops
        // the day.
        Assert.Equal(["00:00:00", "01:00:00", "24:00:00", "00:00:01"], new[] { -1, 3600, 86400, 86401 }.Select(IntChooseTime));
        Assert.Equal("[b]01-01 08:00", GetTime(0));

        static IEnumerable<string> Amounts(params decimal[] amounts) => amounts.Select(amount => Tools.scienceNum(amount));
    });

    /// <summary>
    /// The remainder binds tighter than the product: 2*7%4 is 2*3, not 14%4. Subtractions run from
    /// left to right.
    /// </summary>
    [Theory]
    [InlineData("1+2*3", 7)]
    [InlineData("(1+2)*3", 9)]
    [InlineData("2*7%4", 6)]
    [InlineData("10-4-3", 3)]
    public void Formulas_follow_their_priorities(string formula, int value) => Assert.Equal(value, new CalcOperation().CalcStr(formula));

    [Fact]
    public void Structured_texts_come_apart() => Sandbox.Run(game =>
    {
        // The later entry for a key wins, and its text is split at the first equals sign.
        Assert.Equal("x = y", StringToDictionary("{{a = 1},{a = x = y}}")["a"]);
        Assert.Equal(["a,b", "", "c"], ResolveCSV("\"a,b\",,c"));
        // The brace at 0 is closed at 6, past the inner pair; a closing brace with no opener
        // before it gives -1.
        Assert.Equal((6, -1), (FindBigRight("{a{b}c}"), FindBigRight("}{")));
    });

    /// <summary>
    /// The path is 20 long: 15 uses up the first 10 and goes 5 along the second stretch, while 25
    /// and -3 stop at the ends.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 0)]
    [InlineData(15, 10, 5)]
    [InlineData(25, 10, 10)]
    [InlineData(-3, 0, 0)]
    public void A_distance_along_a_path_gives_a_point_on_it(float distance, float x, float y) =>
        Assert.Equal(new Vec3(x, y, 0), GetVector3ByDis([new(0, 0, 0), new(10, 0, 0), new(10, 10, 0)], distance));

    [Fact]
    public void Listing_a_cycle_and_scaling_to_nothing_end_quietly() => Sandbox.Run(game =>
    {
        var ring = new Link();
        ring.next = ring;
        Assert.NotEmpty(Tools.GetFields(ring));
        Assert.NotEmpty(Tools.GetProperties(ring));
        Assert.Equal(0, Tools.numChange(5, 0, 1));
    });

    [Fact]
    public void Moving_a_file_never_loses_the_destination() => Sandbox.Run(game =>
    {
        var (kept, copy) = (Files.InDataFolder("new/kept.txt"), Files.InDataFolder("other/copy.txt"));
        Static_PrintTxt(kept, ["a", "b"]);
        Static_MoveFile(kept, kept);
        Assert.ThrowsAny<IOException>(() => Static_MoveFile(kept + ".missing", kept));
        Static_MoveFile(kept, copy);
        // The source, too, must still be readable after the move.
        Assert.All([kept, copy], path => Assert.Equal(["a", "b"], Static_LoadTxtFromList(path)));
    });

    [Fact]
    public void A_failed_download_keeps_the_old_picture() => Sandbox.Run(game =>
    {
        var image = new Image("coin").Live();
        game.ExpectError("nothing.png");
        image.Run(Tools.LoadImage($"http://{Web.InProcessHost}/nothing.png", image));
        game.Wait(1);
        Assert.Same(Sprite.Named("coin"), image.Sprite);
    });

    private sealed class Link
    {
        public Link? next;
        public int number = 1;

        public Link? Next => next;

        public int Number => number;
    }
}
