namespace Pebblerun;

/// <summary>Whether a goods may be shown: yes, no, or no longer, because its time has just run out.</summary>
public enum determineCanUseType { yes, no, needCreateThreadTime }

// Which goods each group of the shop shows, and what a purchase does.
public static partial class Saver
{
    private const int NoGoods = -1, GoodsJustExpired = -2;

    private static Dictionary<int, goodsTimeArg>? m_shopData;
    private static Dictionary<int, List<shopOverTimeArg>>? m_shopOverTimeData;
    private static List<int>? m_shopCompleteData;

    /// <summary>By group.</summary>
    public static Dictionary<int, goodsTimeArg> shopData { get => GetShopData(); set => SetShopData(value); }

    /// <summary>By group, the goods whose time ran out, oldest first.</summary>
    public static Dictionary<int, List<shopOverTimeArg>> shopOverTimeData
    {
        get => GetShopOverTimeData();
        set => SetShopOverTimeData(value);
    }

    /// <summary>The goods that are gone for good.</summary>
    public static List<int> shopCompleteData { get => GetShopCompleteData(); set => SetShopCompleteData(value); }

    public static Dictionary<int, goodsTimeArg> GetShopData() => m_shopData ??= Load<Dictionary<int, goodsTimeArg>>(Consts.S_ShopData);

    public static void SetShopData(Dictionary<int, goodsTimeArg> groups) => m_shopData = Store(Consts.S_ShopData, groups);

    public static Dictionary<int, List<shopOverTimeArg>> GetShopOverTimeData() =>
        m_shopOverTimeData ??= Load<Dictionary<int, List<shopOverTimeArg>>>(Consts.S_ShopOverTimeData);

    public static void SetShopOverTimeData(Dictionary<int, List<shopOverTimeArg>> groups) =>
        m_shopOverTimeData = Store(Consts.S_ShopOverTimeData, groups);

    public static List<int> GetShopCompleteData() => m_shopCompleteData ??= Load<List<int>>(Consts.S_ShopCompleteData);

    public static void SetShopCompleteData(List<int> ids) => m_shopCompleteData = Store(Consts.S_ShopCompleteData, ids);

    /// <summary>The goods to show now, at most one for each group.</summary>
    public static List<shopArg> calShopData(shopScroll? list = null)
    {
        List<shopArg> shown = [];
        foreach (var group in Tables.All<ShopInfo>().Select(row => row.groupId).Distinct())
        {
            if (getSameGroupId(group, overTimeAddThread: true) is not (>= 0 and var id))
                continue;
            var goods = CurrentGoods(group, id);
            (goods.oneIndex, goods.list) = (Tools.GenerateStringID(), list);
            if (ExpiredOf(group).Find(expired => expired.infoId == goods.timeArg.infoId) is { } earlier)
                goods.timeArg.buyCount = Math.Max(goods.timeArg.buyCount, earlier.buyNum);
            shown.Add(goods);
        }
        return shown;
    }

    /// <summary>A goods that is on offer and has purchases left.</summary>
    public static shopArg? getShop(int shopInfoId) =>
        calShopData().Find(goods => goods.info.id == shopInfoId && goods.timeArg.buyCount < goods.info.buyNum);

    /// <summary>The goods that a group shows now; -1 for none, and -2 when its goods' time has just run out.</summary>
    public static int getSameGroupId(int groupId, bool overTimeAddThread)
    {
        foreach (var row in Tables.All<ShopInfo>().Where(row => row.groupId == groupId && !shopCompleteData.Contains(row.id)))
        {
            if (determineCanUse(groupId, row.id, overTimeAddThread) is var answer and not determineCanUseType.no)
                return answer == determineCanUseType.yes ? row.id : GoodsJustExpired;
        }
        if (ExpiredOf(groupId) is not [var oldest, ..] expired)
            return NoGoods;
        if (shopData[groupId].showTime == 0 || Now < shopData[groupId].startTime)
        {
            overTimeAddTimeThread2(groupId, oldest.infoId, oldest.buyNum);
            return NoGoods;
        }
        expired.RemoveAt(0);
        SetShopOverTimeData(shopOverTimeData);
        return oldest.infoId;
    }

    public static determineCanUseType determineCanUse(int groupId, int id, bool overTimeAddThread)
    {
        var record = shopData.GetValueOrDefault(groupId);
        if (ExpiredOf(groupId).Exists(expired => expired.infoId == id) || Now < record?.nextShow)
            return determineCanUseType.no;
        if (record?.infoId != id)
            return determineCanUseType.yes;
        if (record.showTime != 0 && Now >= record.startTime + record.showTime)
        {
            if (overTimeAddThread)
                overTimeAddTimeThread(groupId, id);
            return determineCanUseType.needCreateThreadTime;
        }
        return record.buyCount > Goods(id).buyNum && record.cd == goodsTimeArg.Gone ? determineCanUseType.no : determineCanUseType.yes;
    }

    /// <summary>A fresh record that is not saved yet. A count of -1 means none.</summary>
    public static shopArg createShopData(int groupId, int id, int buyCount) =>
        new(Goods(id), new() { infoId = id, showTime = Goods(id).showTime, startTime = Now, buyCount = Math.Max(buyCount, 0) });

    /// <summary>A goods' time has run out: it is put aside, and its successor is scheduled.</summary>
    public static void overTimeAddTimeThread(int groupId, int id)
    {
        var record = shopData[groupId];
        overTimeGoods(groupId, id, record.buyCount);
        if (getSameGroupId(Goods(record.infoId).groupId, overTimeAddThread: false) is not (>= 0 and var next))
            return;
        record.nextShow = Now + Goods(id).cdTime;
        Schedule(new(Goods(next), record), buyCount: 0);
    }

    public static void overTimeGoods(int groupId, int id, int buyNum)
    {
        shopOverTimeData.TryAdd(groupId, []);
        if (ExpiredOf(groupId).Find(expired => expired.infoId == id) is { } known)
            known.buyNum = buyNum;
        else
            ExpiredOf(groupId).Add(new() { infoId = id, buyNum = buyNum });
        SetShopOverTimeData(shopOverTimeData);
    }

    /// <summary>Schedules a goods whose time ran out to come back.</summary>
    public static void overTimeAddTimeThread2(int groupId, int id, int buyNum) => Schedule(new(Goods(id), shopData[groupId]), buyNum);

    /// <summary>A goods is gone: it leaves the list, and its record passes to its successor.</summary>
    public static void setNextTimeGroupGoods(shopArg shop, int groupId, bool isOverTimeThreadAdd)
    {
        var next = getSameGroupId(groupId, isOverTimeThreadAdd);
        shop.timeObj?.Cancel();
        shop.list.OrNull()?.Remove(shop);
        if (next < 0)
            return;
        shop.timeArg.nextShow = Now + shop.info.cdTime;
        (shop.info, shop.timeObj) = (Goods(next), null);
        Schedule(shop, buyCount: 0);
    }

    public static getBuyResult shopBuy(shopArg arg) => new(shopBuy(arg, out var granted), granted);

    /// <summary>Counts a purchase, grants the goods and charges the price. A player who can't pay changes nothing.</summary>
    public static reduceResultArg shopBuy(shopArg arg, out reduceArg[]? reduce)
    {
        // Counting the last purchase turns the record into that of the successor.
        var row = arg.info;
        reduce = null;
        if (CanPay(row.m_price) is { isEnough: false } refusal)
            return refusal;
        if (row.cdTime != 0 || row.showTime != 0 || (row.buyNum != 0 && row.m_price?.Length > 0))
            CountPurchase(arg);

        reduce = row.m_goodsContent;
        var result = Trade(row.m_goodsContent, row.m_price, row.logType);
        GEM.instance.OnEvent(GameEventEnum.UIShopRed);
        return result;
    }

    private static ShopInfo Goods(int id) => Tables.Row<ShopInfo>(id);

    private static List<shopOverTimeArg> ExpiredOf(int groupId) => shopOverTimeData.GetValueOrDefault(groupId) ?? [];

    /// <summary>The group's saved goods, even if another would be chosen now, unless it has been ended through a link.</summary>
    private static shopArg CurrentGoods(int groupId, int chosenId)
    {
        var record = shopData.GetValueOrDefault(groupId);
        if (record is not null && !shopCompleteData.Contains(record.infoId))
            return new(Goods(record.infoId), record);

        // Other goods are first saved when they are bought; a timed one must remember when it appeared.
        var fresh = createShopData(groupId, chosenId, -1);
        if (record is not null || fresh.info.showTime != 0)
            SaveRecord(fresh);
        return fresh;
    }

    private static void SaveRecord(shopArg goods)
    {
        shopData[goods.info.groupId] = goods.timeArg;
        SetShopData(shopData);
    }

    private static void CountPurchase(shopArg goods)
    {
        var (row, record) = (goods.info, goods.timeArg);
        record.buyCount++;
        var isSoldOut = row.buyNum != 0 && record.buyCount >= row.buyNum;
        record.cd = !isSoldOut ? Now + row.cdTime : row.tomorrow == 1 ? goodsTimeArg.SoldOutForToday : goodsTimeArg.Gone;
        if (record.cd == goodsTimeArg.Gone)
            Complete(row);
        EndLinkedGoods(goods);
        if (record.cd == goodsTimeArg.Gone)
            setNextTimeGroupGoods(goods, row.groupId, isOverTimeThreadAdd: true);
        SaveRecord(goods);
    }

    private static void Complete(ShopInfo row)
    {
        CommonFunction.AddList(shopCompleteData, row.id);
        SetShopCompleteData(shopCompleteData);
    }

    private static void EndLinkedGoods(shopArg bought)
    {
        var linked = Tables.All<ShopInfo>().Where(row => row.adsLink != 0 && row.adsLink == bought.info.adsLink && row != bought.info);
        foreach (var row in linked.Where(row => !shopCompleteData.Contains(row.id)))
        {
            Complete(row);
            if (bought.list.OrNull()?.list?.GetDatasCopy<shopArg>().FirstOrDefault(goods => goods.info == row) is not { } shown)
                continue;
            shown.timeArg.cd = goodsTimeArg.Gone;
            bought.list!.Remove(shown);
            setNextTimeGroupGoods(shown, row.groupId, isOverTimeThreadAdd: true);
        }
    }

    /// <summary>Gives a record to a goods from its next showing on, and has the shop's list told then.</summary>
    private static void Schedule(shopArg goods, int buyCount)
    {
        var (row, record) = (goods.info, goods.timeArg);
        (record.infoId, record.showTime, record.startTime, record.buyCount, record.cd) =
            (row.id, row.showTime, record.nextShow, buyCount, 0);
        SaveRecord(goods);
        // One identity for each group, so that a newer announcement replaces the one that is pending.
        new timeObjArg
        {
            oneIndex = $"shopGroup{row.groupId}nextShow",
            timeValue = record.startTime,
            action = () => GEM.instance.OnEvent(GameEventEnum.UIShopScrollAdd, goods, row.groupId - 1),
        }.Register();
    }
}
