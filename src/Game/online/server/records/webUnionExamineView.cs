namespace Pebblerun;

/// <summary>A request to join a guild.</summary>
public sealed class webUnionExamineView
{
    public int id, pass, unionId;
    public string? nick, userCode;
}

/// <summary>A page of requests to join.</summary>
public sealed class webUnionExamineViewParent
{
    public int current, pages, size, total;
    public List<webUnionExamineView>? records;
}
