namespace Pebblerun.Tests;

public class SpareTimeTests
{
    [Fact]
    public void Steps_keep_within_the_time_until_the_next_frame_and_go_on_in_order_later()
    {
        var taken = new List<int>();
        SpareTime.Add(Enumerable.Range(0, 8).Select(step => (Action)(() =>
        {
            taken.Add(step);
            Thread.Sleep(2);
        })));

        SpareTime.Use(SpareTime.LongestStep);
        Assert.Empty(taken);
        SpareTime.Use(SpareTime.LongestStep * 3);
        Assert.InRange(taken.Count, 1, 2);

        // What the next frame waits for goes before the rest.
        var before = taken.Count;
        SpareTime.Soon(() => taken.Add(-1));
        SpareTime.Use(SpareTime.LongestStep * 2);
        Assert.Equal(-1, taken[before]);

        while (!SpareTime.IsIdle)
            SpareTime.Use(TimeSpan.FromMilliseconds(16));
        Assert.Equal(Enumerable.Range(0, 8), taken.Where(step => step >= 0));
    }
}
