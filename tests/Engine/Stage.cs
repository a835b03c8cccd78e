namespace Pebblerun.Tests;

/// <summary>Shorthands for tests that build a few nodes of their own.</summary>
internal static class Stage
{
    /// <summary>Brings a branch to life under a node that fills the screen.</summary>
    public static T Live<T>(this T part) where T : SceneObject => Node.Create("Stage").Stretched().AddChild(part);

    /// <summary>The entries since the last call, joined by spaces.</summary>
    public static string Drain(this List<string> trace)
    {
        var entries = string.Join(' ', trace);
        trace.Clear();
        return entries;
    }

    public static void AssertNear(Vec3 expected, Vec3 actual) => Assert.True(expected.IsNear(actual, 0.01f), $"{actual} is not {expected}");
}
