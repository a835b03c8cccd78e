/*
 * Each write stamps the value with the unscaled time; a read 3 seconds later or more gives 100
 * instead.
 */
namespace Pebblerun;

/// <summary>A measurement that goes stale.</summary>
public static class TimeValue
{
    private const float FreshSeconds = 3;
    private const double Stale = 100;

    private static float setAt;

    public static double GPSAcc
    {
        get => Time.Unscaled - setAt < FreshSeconds ? field : Stale;
        set => (field, setAt) = (value, Time.Unscaled);
    }
}
