namespace Pebblerun;

/// <summary>One step of the level chest, in the normal and in the endless mode.</summary>
public sealed class LevelChestInfo
{
    public reduceArg[]? m_goodsContent;
    public reduceArg[]? m_infinityGoodsContent;

    public int id { get; set; }

    public int level { get; set; }

    /// <summary>At 1, the chest may be followed by the rating prompt.</summary>
    public int startMark { get; set; }

    public string goodsContent { set => m_goodsContent = Cell.Amounts(value); }

    public int infinityLevel { get; set; }

    public string infinityGoodsContent { set => m_infinityGoodsContent = Cell.Amounts(value); }
}
