namespace Pebblerun;

/// <summary>One entry of the shop's list: a goods, and the record of its group.</summary>
public sealed class shopArg(ShopInfo info, goodsTimeArg timeArg) : OtherItemArgs
{
    public ShopInfo info = info;
    public goodsTimeArg timeArg = timeArg;
    public string oneIndex = Tools.GenerateStringID();

    /// <summary>The row that shows it.</summary>
    public ScrollListItem? item;

    public shopScroll? list;

    /// <summary>The countdown that its row runs.</summary>
    public timeObjArg? timeObj;

    public payKind PaidBy => Enum.Parse<payKind>(Tables.Row<MaterialInfo>(info.m_price![0].id).payKind);

    public int BuysLeft => info.buyNum - timeArg.buyCount;
}

/// <summary>How a purchase went, and the goods that it granted.</summary>
public sealed record getBuyResult(reduceResultArg result, reduceArg[]? reduce);
