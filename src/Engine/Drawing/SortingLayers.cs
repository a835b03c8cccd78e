namespace Pebblerun.Engine;

/// <summary>The named layers, back to front. Nodes that name none, or an unknown one, are drawn behind them all.</summary>
public static class SortingLayers
{
    private static string[] names = [];

    public static void Define(params string[] backToFront) => names = backToFront;

    internal static int Rank(string name) => Array.IndexOf(names, name) + 1;

    /// <summary>How many ranks there are, with that of the nodes drawn behind the named layers.</summary>
    internal static int Ranks => names.Length + 1;
}
