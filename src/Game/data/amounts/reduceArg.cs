namespace Pebblerun;

/// <summary>
/// An amount of a material ("mat") or a role ("role") to grant, or to spend if it is negative. With
/// <paramref name="needFindLinkId"/> the id is a row of the material table, and without it the owned material itself.
/// </summary>
public record struct reduceArg(string kind, int id, decimal count, bool needFindLinkId = true)
{
    public readonly bool IsMaterial => GameTools.Contains(kind ?? "", Consts.Mat);

    public readonly bool IsRole => !IsMaterial && GameTools.Contains(kind ?? "", Consts.Role);

    public static reduceArg Material(int rowId, decimal count) => new(Consts.Mat, rowId, count);
}

/// <summary>Whether no material fell short, and for each item whether it passed its check.</summary>
public record struct reduceResultArg(bool isEnough, bool[] des)
{
    public readonly bool AllPassed => Array.TrueForAll(des, passed => passed);
}
