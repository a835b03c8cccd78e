namespace Pebblerun;

/// <summary>Marks a run as one that wants the frame rate shown. It has no behaviour of its own.</summary>
public sealed class ShowFPS : Component;

/// <summary>A list of nodes.</summary>
public sealed class Show
{
    public List<Node> m_Items = [];
}

/// <summary>Lets a remark be written as a call, which does nothing.</summary>
public static class 注释
{
    public static void 备注(string str) { }
}
