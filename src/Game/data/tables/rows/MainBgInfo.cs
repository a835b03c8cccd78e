namespace Pebblerun;

/// <summary>One background theme. The rows ascend by level.</summary>
public sealed class MainBgInfo
{
    public int id { get; set; }

    public int lv { get; set; }

    public string showName { get; set; } = "";

    /// <summary>The picture in the lobby.</summary>
    public string path { get; set; } = "";

    /// <summary>The picture in the list of themes.</summary>
    public string contextPath { get; set; } = "";

    public string contextTitle { get; set; } = "";

    /// <summary>The picture behind the board.</summary>
    public string corePath { get; set; } = "";
}
