namespace Pebblerun;

/// <summary>The saved state of one group of the shop: its current goods, and that goods' timing.</summary>
public sealed class goodsTimeArg
{
    public const long SoldOutForToday = -1, Gone = -2, Unscheduled = -1;

    public int infoId;
    public long startTime;

    /// <summary>The seconds for which the goods is shown; 0 for no limit.</summary>
    public int showTime;

    public int buyCount;

    /// <summary>When it can be bought again, or <see cref="SoldOutForToday"/> or <see cref="Gone"/>.</summary>
    public long cd;

    /// <summary>The second before which the group offers nothing.</summary>
    public long nextShow = Unscheduled;
}

/// <summary>A goods whose time ran out, with the purchases that it had by then.</summary>
public sealed class shopOverTimeArg
{
    public int infoId, buyNum;
}
