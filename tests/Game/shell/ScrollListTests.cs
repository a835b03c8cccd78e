/*
 * Tests the scroll lists: vertical, horizontal as a pager, and grid. They create row objects only
 * for what is in view and reuse them. Vertical, Pager and Row build lists with known sizes, so
 * expected positions can be worked out by hand, and Shown gives the active rows in index order.
 * The tests scroll by call, wheel or drag, step the game so that the list can lay itself out, and
 * then read positions, data and callbacks.
 */
using Pebblerun.Vesk.QuillrowScrollList;

namespace Pebblerun.Tests;

public class ScrollListTests
{
    [Fact]
    public void A_list_of_ten_thousand_rows_keeps_only_the_visible_ones_and_five_spares() => Sandbox.Run(game =>
    {
        var list = Vertical(10_000);
        list.onRenderItem += (item, data, _) => item.Require<Label>().Text = $"{data}";
        list.ScrollToPosition(1000);
        game.Step();
        // Rows are 110 apart, 100 high plus a gap of 10. At 1000 the view covers 1000 to 1500,
        // from the end of row 9 (990 to 1090) to row 13 at 1430.
        Assert.Equal([(9, -990), (10, -1100), (11, -1210), (12, -1320), (13, -1430)], Shown(list).Select(row => (row.index, YOf(row))));

        // Each move goes further down than the one before; the wait counts because the list glides
        // on after the drag.
        Action[] moves =
        [
            () => game.Drag(Screen.Center, Screen.Center + (0, 700)),
            () => game.Wait(3),
            () => game.TurnWheel(Screen.Center, -30),
            () => list.ScrollToItem(5000),
            () => list.ScrollToItem(99_999),
        ];
        foreach (var move in moves)
        {
            var before = Shown(list)[0].index;
            move();
            game.Step();
            var rows = Shown(list);
            Assert.True(rows[0].index > before);
            // The text was set when the row was rendered, so a reused row with stale content fails
            // here.
            Assert.All(rows, row => Assert.Equal($"{row.index}", row.Require<Label>().Text));
            // A view of 500 over rows 110 apart touches five rows, or six at some offsets.
            Assert.InRange(rows.Count, 5, 6);
            // Children that are not shown are the spares kept for reuse.
            Assert.InRange(list.content.Children.Count - rows.Count, 0, 5);
        }
        // Asking for item 99,999 must have stopped at the last row, exactly at the end.
        Assert.True(list.CheckItemShowing(9999));
        Assert.Equal(Vec2.Zero, list.GetDistanceToEnd());
    });

    [Fact]
    public void Changes_above_the_view_leave_the_visible_rows_where_they_are() => Sandbox.Run(game =>
    {
        var list = Vertical(100);
        list.ScrollToItem(20);
        game.Step(2);
        var before = OnScreen();

        list.Insert(0, -1);
        // Index 3 counts the row just inserted, so -2 lands between 1 and 2.
        list.Insert(3, -2);
        game.Step(2);
        Assert.Equal(before, OnScreen());

        // Removes by value, not by index, so a second try finds nothing.
        Assert.True(list.Remove(5));
        Assert.False(list.Remove(5));
        game.Step(2);
        Assert.Equal(before, OnScreen());
        Assert.Equal([-1, 0, 1, -2, 2, 3, 4, 6], list.GetDatasCopy<int>()[..8]);

        // Compares data rather than indexes, since an insertion above shifts the indexes of rows
        // that stay in place.
        List<(object, float)> OnScreen() => [.. Shown(list).Select(row => (row.data, row.Node.ScreenBounds.Min.Y))];
    });

    [Fact]
    public void Rows_take_their_own_heights_and_are_reused_after_a_clearing() => Sandbox.Run(game =>
    {
        var (list, renders) = (Vertical(3), new List<(object, bool)>());
        list.onRenderItem += (item, data, isFresh) =>
        {
            renders.Add((data, isFresh));
            item.height = data is 0 ? 200 : 100;
        };
        game.Step(2);
        // The first row is 200 high, so the second starts at 210 and the third at 320, which ends
        // the content at 420.
        Assert.Equal([0, -210, -320], Shown(list).Select(YOf));
        Assert.Equal(420, list.ContentHeight);

        renders.Clear();
        list.Clear();
        list.AddRange(new[] { 0, 7 });
        game.Step();
        // The flag is false for 0, which was shown before the clearing, and true for 7, which is
        // new.
        Assert.Equal([(0, false), (7, true)], renders);
        // Two rows are in use and the third waits as a spare, so clearing destroyed none.
        Assert.Equal(3, list.content.Children.Count);

        // Unlike Clear, this takes the row objects away too.
        list.RemoveObj();
        game.Step();
        Assert.Empty(list.content.Children);
    });

    [Fact]
    public void A_gliding_list_starts_from_the_top_and_takes_a_second() => Sandbox.Run(game =>
    {
        var list = Vertical(100);
        list.ScrollToItem(50);
        list.canMoveAnima = true;
        list.ScrollToItem(10);
        game.Wait(0.5);
        // Item 10 lies at 1100 and item 50 at 5500. Being short of 1100 halfway shows that the
        // glide began at the top and not at item 50.
        Assert.InRange(list.content.LocalPosition.Y, 1, 1099);
        game.Wait(0.5);
        Assert.Equal(1100, list.content.LocalPosition.Y);
    });

    /// <summary>
    /// Cells are 100 apart with their gap. A width of 500 holds five columns, so 98 cells need 20
    /// rows and cell 37 is in row 7, at 700; a width of 40 still gets one column. With three fixed
    /// rows the cells fill column by column, which puts cell 37 in column 12, at -1200.
    /// </summary>
    [Theory]
    [InlineData(EGridConstraint.FLEXIBLE, 500, 5, 20, 0, 700)]
    [InlineData(EGridConstraint.FLEXIBLE, 40, 1, 98, 0, 3700)]
    [InlineData(EGridConstraint.FIXED_COLUMN_COUNT, 500, 3, 33, 0, 1200)]
    [InlineData(EGridConstraint.FIXED_ROW_COUNT, 500, 33, 3, -1200, 0)]
    public void A_grid_finds_its_shape_and_scrolls_to_a_cell(EGridConstraint rule, int width, int columns, int rows, int x, int y) =>
        Sandbox.Run(game =>
        {
            var layout = new GridLayoutSettings { gapX = 10, gapY = 10, constraint = rule, constraintCount = 3 };
            var view = Place(Kit.ScrollList(width, 500, horizontal: rule == EGridConstraint.FIXED_ROW_COUNT));
            var grid = new GridScrollList(view, Row(90, 90), layout);
            grid.AddRange(Enumerable.Range(0, 98));
            grid.ScrollToItem(37);
            game.Step(2);
            Assert.Equal((columns, rows, new Vec2(x, y)), (grid.colCount, grid.rowCount, grid.content.AnchoredPosition));
            // One unit inside the cell's corner avoids judging a point on the very edge.
            Assert.True(view.Node.ScreenBounds.Contains(Shown(grid).Single(cell => cell.index == 37).Node.ScreenBounds.Min + (1, 1)));
            // No two shown cells may share a place.
            Assert.Equal(Shown(grid).Count, Shown(grid).DistinctBy(cell => cell.Node.AnchoredPosition).Count());
        });

    /// <summary>
    /// Pages are 1080 wide. A drag of 54 falls back, one of 162 turns the page, and a slow one of
    /// 1000 still turns just one. Dragging outward at page 0 or 4 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, -54, 10, 1)]
    [InlineData(1, -162, 10, 2)]
    [InlineData(1, 162, 10, 0)]
    [InlineData(1, -1000, 90, 2)]
    [InlineData(0, 600, 10, 0)]
    [InlineData(4, -600, 10, 4)]
    public void A_drag_flips_one_page_at_most_and_never_past_the_ends(int start, int dragged, int frames, int end) => Sandbox.Run(game =>
    {
        var (pager, told) = Pager(start);
        game.Wait(0.1);
        Assert.Equal([$"before {start} False False", $"colour {start}", $"after {start} False False"], told);

        told.Clear();
        pager.movePageViewIndex = true;
        // The drag is centred, half of its length on either side, so that both ends stay on the
        // screen.
        game.Drag(Screen.Center - (dragged / 2f, 0), Screen.Center + (dragged / 2f, 0), frames);
        game.Wait(start == end ? 0.1 : 0.3);
        Assert.Equal((end, -1080f * end), (pager.setPageViewIndex, pager.content.LocalPosition.X));
        game.Wait(1);
        // A drag that falls back tells nothing; a turn is told before, during and after, flagged
        // as animated and dragged.
        Assert.Equal(start == end ? [] : [$"before {end} True True", $"colour {end}", $"after {end} True True"], told);
    });

    [Fact]
    public void A_list_inside_a_pager_keeps_the_wheel_and_upright_drags_and_hands_over_the_others() => Sandbox.Run(game =>
    {
        var (pager, _) = Pager(0);
        game.Wait(0.2);
        var list = Vertical(100);
        Shown(pager)[0].Node.AddChild(list.scrollRect);
        var closings = 0;
        GEM.instance.AddEvent(GameEventEnum.UIDialogBoxClose, () => { closings++; });
        game.Step();

        game.TurnWheel(Screen.Center, -1);
        // One wheel notch moves the list by 140, the base for the 340 below.
        Assert.Equal(140, list.content.LocalPosition.Y);
        // More upright than sideways, so the list takes all 200 of it and the pager stays put.
        game.Drag(Screen.Center, Screen.Center + (150, 200));
        Assert.True(list.content.LocalPosition.Y >= 340);
        Assert.Equal((0, 1), (pager.content.LocalPosition.X, closings));

        // Mostly sideways, so the pager follows by 60 and stays there while the pointer is held.
        game.Drag(Screen.Center, Screen.Center + (-60, 20), release: false);
        game.Wait(0.5);
        Assert.Equal(-60, pager.content.LocalPosition.X, 0.01);
        // Released 200 to the left, far enough to turn to the second page.
        Pointer.ReportRelease(Screen.Center + (-200, 20));
        game.Wait(0.5);
        Assert.Equal(-1080, pager.content.LocalPosition.X);
    });

    /// <summary>
    /// Each row's data equals its index at first, which lets tests check one against the other.
    /// </summary>
    private static VerticalScrollList Vertical(int count)
    {
        var list = new VerticalScrollList(Place(Kit.ScrollList(400, 500)), Row(400, 100), new() { gap = 10 });
        list.AddRange(Enumerable.Range(0, count));
        return list;
    }

    private static (HorizontalScrollList Pager, List<string> Told) Pager(int page)
    {
        var (pager, told) = (new HorizontalScrollList(Place(Kit.Pager(1080, 1920)), Row(1080, 1920)), new List<string>());
        // The callbacks are attached before rows and page are set, so the opening page is told as
        // well.
        pager.movePageBeforeCallBack += (index, isAnimated, isDragged) => told.Add($"before {index} {isAnimated} {isDragged}");
        pager.movePageCallBack += (index, isAnimated, isDragged) => told.Add($"after {index} {isAnimated} {isDragged}");
        pager.colorChange += index => told.Add($"colour {index}");
        pager.AddRange(Enumerable.Range(0, 5));
        pager.setPageViewIndex = page;
        return (pager, told);
    }

    private static ScrollView Place(ScrollView view) => Node.Create("Window").AddChild(view);

    private static Template Row(float width, float height) => new("Row", () => Kit.Text().Sized(width, height));

    /// <summary>
    /// Sorted because reused rows need not be children in index order; inactive spares are left
    /// out.
    /// </summary>
    private static List<ScrollListItem> Shown(BaseScrollList list) =>
        [.. list.content.GetAllInTree<ScrollListItem>().Where(row => row.Node.IsActive).OrderBy(row => row.index)];

    private static int YOf(ScrollListItem row) => (int)row.Node.LocalPosition.Y;
}
