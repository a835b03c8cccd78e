namespace Pebblerun;

/// <summary>One goods of the shop. The goods of a group take turns in one slot.</summary>
public sealed class ShopInfo
{
    public reduceArg[]? m_goodsContent;
    public reduceArg[]? m_price;
    public reduceArg[]? apple_price;

    public int id { get; set; }

    public string template { get; set; } = "";

    public string image { get; set; } = "";

    public string goodsTitle { get; set; } = "";

    public string goodsTopTitle { get; set; } = "";

    public string goodsContent { set => m_goodsContent = Cell.Amounts(value); }

    public int groupId { get; set; }

    public int needVisible { get; set; }

    public string logType { get; set; } = "";

    /// <summary>The seconds on offer; 0 for no limit.</summary>
    public int showTime { get; set; }

    public int cdTime { get; set; }

    /// <summary>Buying one goods ends all others with the same value above 0.</summary>
    public int adsLink { get; set; }

    /// <summary>The purchases allowed; 0 for any number.</summary>
    public int buyNum { get; set; }

    public string price { set => m_price = Cell.Amounts(value); }

    /// <summary>At 1, sold-out goods come back at midnight.</summary>
    public int tomorrow { get; set; }

    public string applePrice { set => apple_price = Cell.Amounts(value); }
}
