/*
 * Describes one pack, whose goods and prices are parsed by Cell.Amounts when their cells are
 * assigned. Until then the arrays are null, so a reader must allow for a row whose cell was not
 * set.
 */
namespace Pebblerun;

/// <summary>One special pack in the chain of an entrance.</summary>
public sealed class SpecialPackInfo
{
    public reduceArg[]? m_goodsContent;
    public reduceArg[]? m_originalPrice;
    public reduceArg[]? m_price;
    public reduceArg[]? apple_price;

    public int id { get; set; }

    public string img { get; set; } = "";

    public string goodsTopTitle { get; set; } = "";

    public string logType { get; set; } = "";

    public string goodsTitle { get; set; } = "";

    public string goodsContent { set => m_goodsContent = Cell.Amounts(value); }

    public int nextId { get; set; }

    public int showId { get; set; }

    public int entrance { get; set; }

    /// <summary>The seconds on offer; -1 for no limit.</summary>
    public int showTime { get; set; }

    public int buyNum { get; set; }

    public string originalPrice { set => m_originalPrice = Cell.Amounts(value); }

    public string price { set => m_price = Cell.Amounts(value); }

    /// <summary>
    /// Its result is in apple_price, the one parsed field here without the m_ prefix.
    /// </summary>
    public string applePrice { set => apple_price = Cell.Amounts(value); }
}
