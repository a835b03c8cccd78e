/*
 * Holds one offer's ids and price, and parses its award on assignment into m_award, which is null
 * before.
 */
namespace Pebblerun;

/// <summary>One direct offer.</summary>
public sealed class buydirect
{
    public reduceArg[]? m_award;

    public int id { get; set; }

    public int typeId { get; set; }

    public string award { set => m_award = Cell.Amounts(value); }

    /// <summary>The store's product id.</summary>
    public string googlId { get; set; } = "";

    public float price { get; set; }

    public string appleId { get; set; } = "";
}
