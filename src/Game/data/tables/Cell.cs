namespace Pebblerun;

/// <summary>Reads the structured cells of the tables. An empty cell gives none.</summary>
internal static class Cell
{
    /// <summary>"mat=3_100|mat=5_-2".</summary>
    public static reduceArg[]? Amounts(string text) => Saver.splitReduce(text, needFindLinkId: true);

    /// <summary>"1_2_3".</summary>
    public static int[]? Numbers(string text) => text == "" ? null : Tools.transArr(text, '_');

    /// <summary>"0.5_-120".</summary>
    public static float[]? Decimals(string text) => text == "" ? null : Tools.transArrF(text, '_');

    /// <summary>"1_2#3".</summary>
    public static List<int[]>? Groups(string text) => text == "" ? null : [.. text.Split('#').Select(group => Tools.transArr(group, '_'))];
}
