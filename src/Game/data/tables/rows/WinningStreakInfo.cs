namespace Pebblerun;

/// <summary>One step of the winning streak: the specials drawn for the next level, and how long it lasts.</summary>
public sealed class WinningStreakInfo
{
    public List<int[]>? m_goodsContent;

    public int id { get; set; }

    public int level { get; set; }

    public string goodsContent { set => m_goodsContent = Cell.Groups(value); }

    public int cd { get; set; }
}
