namespace Pebblerun.Playtest;

/// <summary>The time within which a share of the frames ran, as 0.5 for the median.</summary>
internal static class Percentile
{
    public static double Of(IEnumerable<double> times, double share)
    {
        var sorted = times.Order().ToList();
        return sorted.Count == 0 ? double.NaN : sorted[Math.Min((int)(sorted.Count * share), sorted.Count - 1)];
    }
}
