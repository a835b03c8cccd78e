/*
 * Drives ScrollLoopController, which shows a long list of entries with a few reused cells, in a
 * window of three columns and two visible rows. Grid builds the controller with its entries; the
 * tests then move it, change its data or look for an entry, and compare cells with the entries
 * they should carry.
 */
namespace Pebblerun.Tests;

public class CellGridTests
{
    [Fact]
    public void Nine_cells_show_every_row_on_the_way_down_and_back() => Sandbox.Run(game =>
    {
        // 31 entries fill ten rows of three and leave one in an eleventh.
        var (grid, entries) = Grid(31);
        foreach (var row in new[] { 0, 1, 4, 9, 8, 7, 2, 9, 0 })
        {
            grid.setIndex(row);
            game.Step();
            // Takes the two visible rows from the asked one on; at row 9 the filter stops at entry
            // 30.
            foreach (var index in Enumerable.Range(3 * row, 6).Where(index => index < entries.Count))
            {
                var cell = grid.getCell(index)!;
                Assert.Same(entries[index], cell.Require<ScrollCell>().DataObject);
                // Entry 7, for example, belongs at (100, -200): column 1, row 2.
                Assert.Equal(new Vec2(index % 3 * 100, index / 3 * -100), cell.AnchoredPosition);
            }
            Assert.Equal(9, grid.scrollRect.Content.Children.Count);
            // At the end, this leaves a short last row in play.
            grid.refresh();
        }
    });

    [Fact]
    public void Cells_follow_data_that_grows_and_shrinks() => Sandbox.Run(game =>
    {
        var (grid, entries) = Grid(4);
        entries.AddRange(new cellDataArgs(), new cellDataArgs());
        // The list given here includes the four earlier entries, yet the result must be six cells,
        // not ten.
        grid.addData = entries;
        Assert.Equal(6, Scenes.FindAll<ScrollCell>().Count);

        // Shrinking to one entry must also take the five surplus cells away.
        grid.getData = entries[..1];
        grid.updateCellData("changed", 0);
        game.Step();
        Assert.Equal("changed", Assert.Single(Scenes.FindAll<ScrollCell>()).DataObject);
    });

    [Fact]
    public void An_entry_in_play_is_found_at_once_and_any_other_after_a_glide() => Sandbox.Run(game =>
    {
        var (grid, entries) = Grid(60);
        grid.setPosition(entries[2], mustMove: false, loopTime: 0.2f);
        Assert.Equal((true, 2), (grid.isGet, grid.returnObj!.Require<ScrollCell>().DataIndex));

        grid.setPosition(entries[18], mustMove: false, loopTime: 0.2f);
        // The glide takes sixty steps: still under way after 59, done after the next.
        game.Step(59);
        Assert.False(grid.isGet);
        game.Step();
        // Entry 18 is in row 6, at 600; the grid stops at 500, with that row as the lower of the
        // two visible ones.
        Assert.Equal((500, 18), (grid.scrollRect.Content.LocalPosition.Y, grid.returnObj!.Require<ScrollCell>().DataIndex));
    });

    private static (ScrollLoopController Grid, List<cellDataArgs> Entries) Grid(int count)
    {
        var view = Node.Create("Window").AddChild(Kit.ScrollList(300, 200));
        var grid = view.Node.Add(
            new ScrollLoopController { scrollRect = view, cellTemplate = new("Cell", () => new ScrollCell()), CellSize = (100, 100) });
        // Each entry is a separate object, so Assert.Same can tell them apart.
        var entries = Enumerable.Range(0, count).Select(_ => new cellDataArgs()).ToList();
        grid.initWithData(entries);
        return (grid, entries);
    }
}
