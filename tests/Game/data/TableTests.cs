/*
 * Checks the shipped data tables and the readers beneath them. One test loads all tables through
 * StartRules and follows their references to other rows, roles and pictures. The others go lower:
 * cutting one CSV line, loading a malformed table, and reading a file under each encoding choice.
 * Replaced files and the culture must be in place before loading starts.
 */
using System.Globalization;
using Pebblerun.CsvTools;

namespace Pebblerun.Tests;

public class TableTests
{
    [Fact]
    public void The_shipped_tables_load_under_a_decimal_comma_and_name_only_what_exists() => Sandbox.Run(game =>
    {
        // With a comma as decimal separator, a number parsed by the current culture would misread
        // a value such as 3.99.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        game.StartRules();

        Assert.All(Enum.GetValues<matKind>(), kind => Assert.Equal($"{kind}", Tables.Row<MaterialInfo>((int)kind).kindId));
        // The lookup is itself the check: Assert.All fails if the lambda throws for a row.
        Assert.All(Tables.All<MaterialInfo>(), row => Tables.Row<MaterialInfo>(row.linkId));
        Assert.All(Tables.All<buydirect>(), row => Assert.InRange(row.price, 0.5f, 60));
        // Ids must run without gaps, levels from 1 and pass grades from -1.
        Assert.Equal(Enumerable.Range(1, Tables.All<LevelInfo>().Count), Tables.All<LevelInfo>().Select(row => row.id));
        Assert.Equal(Enumerable.Range(-1, Tables.All<PassCheckInfo>().Count), Tables.All<PassCheckInfo>().Select(row => row.id));
        // For entrances 1 and 3 to 13, the pack whose id equals the entrance must belong to it.
        Assert.All([1, .. Enumerable.Range(3, 11)], entrance => Assert.Equal(entrance, Tables.Row<SpecialPackInfo>(entrance).entrance));

        // Walks every file in the tables folder and picks the reduceArg[] fields by reflection, so
        // a new table or amount column is covered without a change here. NotEmpty guards against a
        // search that finds nothing and would pass.
        var rows = Files.List(Path.Combine(Boot.ShippedContent, "tables"))
            .SelectMany(path => CsvDataCached.Instance.GetCsvFileDatas(Path.GetFileNameWithoutExtension(path)).Values);
        var amounts = rows.SelectMany(row => row.GetType().GetFields().Select(field => field.GetValue(row))).OfType<reduceArg[]>().ToList();
        Assert.NotEmpty(amounts);
        Assert.All(amounts.SelectMany(list => list), amount =>
            Assert.NotNull(amount.IsRole ? Tables.Find<RoleInfo>(amount.id) : (object?)Saver.getInfo(amount)));

        IEnumerable<string> pictures =
        [
            .. Tables.All<MaterialInfo>().Where(row => row.pic != "").Select(row => "Mat/" + row.pic),
            .. Tables.All<ShopInfo>().Where(row => row.image != "").Select(row => "UIShop/" + row.image),
            .. Tables.All<RoleInfo>().Select(row => "UIRoles/" + row.roleImg),
            .. Tables.All<RoleSkillInfo>().SelectMany(row => new[] { row.linkImg, row.collectImg }),
            .. Tables.All<TaskInfo>().SelectMany(row => row.m_collectImg),
            .. Tables.All<MainBgInfo>().SelectMany(row => new[] { row.path, row.contextPath, row.corePath }),
            .. Tables.All<SpecialPackInfo>().Select(row => row.img),
            .. Tables.All<UnLockInfo>().Select(row => row.img),
        ];
        // The key is passed as the message, so a failure names the missing picture.
        Assert.All(pictures, key => Assert.True(Assets.Has<Sprite>(key), key));
    });

    /// <summary>
    /// Trailing commas give empty cells, a doubled quote inside quotes gives one, and a quote that
    /// is never closed keeps the rest of the line, quote included, as one cell.
    /// </summary>
    [Theory]
    [InlineData("1,abc,,", "1", "abc", "", "")]
    [InlineData("\"a,b\",\"say \"\"hi\"\"\"", "a,b", "say \"hi\"")]
    [InlineData("1,\"open,end", "1", "\"open,end")]
    public void A_line_is_cut_at_the_commas_outside_quotes(string line, params string[] cells) =>
        Assert.Equal(cells, CsvLoader.CSVstrToAry(line));

    /// <summary>
    /// The cases are a word where a number belongs, missing columns, bare line feeds, an empty file
    /// and a header without rows. StartRules returns only when the count of pending files is 0, so
    /// a broken table must still be counted as done.
    /// </summary>
    [Theory]
    [InlineData("id,cid,gid,itid\r\n\r\n1,one,0,0")]
    [InlineData("id,cid\r\n\r\n1,1")]
    [InlineData("id,cid,gid,itid\n\n1,1,0,0\n")]
    [InlineData("")]
    [InlineData("id,cid\r\n")]
    public void A_broken_table_is_named_and_reads_as_empty_without_holding_up_the_rest(string text) => Sandbox.Run(game =>
    {
        Rules.UseFile("DataInfo/InfiniteInfo.csv", text);
        game.ExpectError("InfiniteInfo.csv");
        game.StartRules();
        Assert.Empty(Tables.All<InfiniteInfo>());
    });

    [Fact]
    public void Every_encoding_that_the_preference_can_choose_reads_a_file() =>
        Sandbox.Run(game => Assert.All(Enumerable.Range(0, 7), choice =>
    {
        Storage.Preferences.Set("PCFontType", choice);
        Task? lines = null;
        // The load is started from the loop, so lines is null at first. A failed load never meets
        // the condition below.
        Loop.Post(() => lines = FileLoader.LoadFileLinesAsync("DataInfo/LevelInfo.csv"));
        game.Until(() => lines?.IsCompletedSuccessfully == true);
    }));
}
