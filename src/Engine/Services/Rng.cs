namespace Pebblerun.Engine;

/// <summary>The game's one random source. The same seed and input give the same game.</summary>
public static class Rng
{
    private static Random source = new();

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new(seed);

    /// <summary>A whole number from the first bound up to but not including the second; equal bounds give that bound.</summary>
    public static int Range(int min, int max) => min <= max ? source.Next(min, max) : source.Next(max, min) + 1;

    public static float Range(float min, float max) => Maths.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>An identity that differs from run to run whatever the seed, so nothing in play may depend on its value.</summary>
    public static Guid NewGuid() => Guid.NewGuid();
}
