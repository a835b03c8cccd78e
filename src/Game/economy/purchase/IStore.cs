namespace Pebblerun;

/// <summary>How a purchase ended. Only a success grants anything.</summary>
public enum payState { succ, fail, cancel }

/// <summary>Something that is sold for money, with its price in US dollars.</summary>
public sealed record Product(string Id, string Title, decimal Price)
{
    public string PriceText => FormattableString.Invariant($"${Price:0.00}");
}

/// <summary>The store that takes real money.</summary>
public interface IStore
{
    /// <summary>Reports exactly one outcome, on a later frame.</summary>
    void Buy(Product product, Action<payState> report);
}
