namespace Pebblerun.Engine;

/// <summary>The frame clocks, in seconds. For the date and the time of day see <see cref="Clock"/>.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>After a stall, scaled and unscaled time go on by no more than this.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>The speed of scaled time. At 0 frames still run, with a <see cref="Delta"/> of 0.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)Exact;

    public static float Unscaled => (float)ExactUnscaled;

    /// <summary>Time since the start, stalls included.</summary>
    public static double Real { get; private set; }

    public static int Frame { get; private set; }

    internal static double Exact { get; private set; }

    internal static double ExactUnscaled { get; private set; }

    internal static void Advance(double realSeconds)
    {
        Frame++;
        Real += realSeconds;
        UnscaledDelta = (float)Math.Min(realSeconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        ExactUnscaled += UnscaledDelta;
        Exact += Delta;
    }
}
