using System.Diagnostics;

namespace Pebblerun.Tests;

public class SpareTimeTests
{
    [Fact]
    public void Steps_stop_when_the_frame_has_used_its_budget_and_go_on_in_order_in_later_frames()
    {
        var taken = new List<int>();
        SpareTime.Add(Enumerable.Range(0, 8).Select(step => (Action)(() =>
        {
            taken.Add(step);
            Thread.Sleep(2);
        })));

        SpareTime.Use(Stopwatch.GetTimestamp());
        Assert.InRange(taken.Count, 1, 3);
        var spent = Stopwatch.GetTimestamp() - (long)(SpareTime.Budget.TotalSeconds * Stopwatch.Frequency);
        SpareTime.Use(spent);
        Assert.InRange(taken.Count, 1, 3);

        while (!SpareTime.IsIdle)
            SpareTime.Use(Stopwatch.GetTimestamp());
        Assert.Equal(Enumerable.Range(0, 8), taken);
    }
}
