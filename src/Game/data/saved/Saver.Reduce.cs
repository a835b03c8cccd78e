/*
 * Spends and grants materials and roles in batches. A batch is first checked against the stock
 * without touching it, then applied to matList and roleList and saved, and only then reported to
 * the analytics and announced through events, so listeners see the new counts. Check and Apply
 * share the same cap and the same mapping to owned entries, and must stay in step. Purchases go
 * through CanPay first and then Trade, which runs one batch for the goods and another for the
 * price.
 */
namespace Pebblerun;

// The one operation by which anything is spent or granted.
public static partial class Saver
{
    /// <summary>The last role granted in this run, or -1.</summary>
    public static int newRole = -1;

    /// <summary>Applies every amount, or none of them if one can't be paid or a role is already owned.</summary>
    /// <param name="reduce">Negative amounts are spent.</param>
    /// <param name="useLocation">Where it happened, for the analytics; without it, nothing is reported.</param>
    /// <param name="usestype">"add" or "reduce", for the analytics.</param>
    /// <param name="isTrue">Off, the amounts are only checked.</param>
    /// <param name="isFly">Whether icons fly to the counters.</param>
    /// <param name="dontFlyAndNowAddReduce">Without a flight, whether the counters are told at once.</param>
    public static reduceResultArg reduce(
        reduceArg[]? reduce,
        string? useLocation = null,
        string? usestype = null,
        bool isTrue = true,
        bool isFly = false,
        bool dontFlyAndNowAddReduce = true)
    {
        reduce ??= [];
        var result = Check(reduce);
        if (!isTrue || !result.AllPassed)
            return result;

        ApplyAll(reduce);
        // Rows are found by the amount's own id, not by the linked one, so reports name what was
        // asked for. Roles have no row here and drop out.
        var named = reduce.Where(item => getInfo(item) is not null).Select(item => (Item: item, Row: getInfo(item)!)).ToList();
        Report(named, useLocation, usestype);
        if (isFly)
            AnnounceFlight(reduce, named);
        else if (dontFlyAndNowAddReduce)
            GEM.instance.OnEvent(GameEventEnum.ResUpdate, reduce);
        GEM.instance.OnEvent(GameEventEnum.UnLockPosEvent);
        return result;
    }

    /// <summary>The id of the owned material that an amount adds to or takes from.</summary>
    public static int OwnedIdOf(reduceArg item) => item.needFindLinkId ? Tables.Row<MaterialInfo>(item.id).linkId : item.id;

    /// <summary>
    /// Several rows may share a linkId; the first in the table decides the cap and the timing of
    /// the owned entry.
    /// </summary>
    private static MaterialInfo? RowLinkedTo(int ownedId) => Tables.All<MaterialInfo>().FirstOrDefault(row => row.linkId == ownedId);

    private static bool IsTimedBooster(MaterialInfo? row) => row?.kindId.Contains("Limit") == true;

    /// <summary>
    /// A maxNum of 0 means no cap, and so does a missing row. With a maxNum of 5, a count of 7
    /// becomes 5. The window of lives and the timed boosters hold times, so they are exempt.
    /// </summary>
    private static decimal Capped(decimal count, MaterialInfo? row) =>
        row is { maxNum: not 0, kindId: not nameof(matKind.life) } && !IsTimedBooster(row) ? Math.Min(count, row.maxNum) : count;

    private static reduceResultArg Check(reduceArg[] items)
    {
        var result = new reduceResultArg(true, new bool[items.Length]);
        // Running totals let amounts of one material be judged together, in order: with 5 owned,
        // -3 and -3 pass and then fail, as 2 are left for the second.
        var totals = new Dictionary<int, decimal>();
        foreach (var (i, item) in items.Index())
        {
            if (!item.IsMaterial)
            {
                // A role already owned fails only here in des; isEnough speaks of materials alone.
                result.des[i] = item.IsRole && !roleList.Contains(item.id);
                continue;
            }
            var id = OwnedIdOf(item);
            var total = totals.GetValueOrDefault(id, Owned(id)?.count ?? 0) + item.count;
            result.isEnough &= result.des[i] = total >= 0;
            if (result.des[i])
                totals[id] = Capped(total, RowLinkedTo(id));
        }
        return result;
    }

    private static void ApplyAll(reduceArg[] items)
    {
        var hasNewBadge = false;
        foreach (var item in items.Where(item => item.IsMaterial))
        {
            var entry = OwnedOrAdded(OwnedIdOf(item));
            Apply(entry, item.count);
            // The badge is asked for only while something is left in stock, and it is saved once
            // after the loop.
            hasNewBadge |= entry.count > 0 && newMaterialAdd(entry.id, save: false);
        }
        if (hasNewBadge)
            newMaterialSave();
        saveMat();

        foreach (var role in items.Where(item => item.IsRole))
            CommonFunction.AddList(roleList, newRole = role.id);
        Store(Consts.S_RoleData, roleList);
    }

    private static void Apply(matArg entry, decimal amount)
    {
        var row = RowLinkedTo(entry.id);
        // The count of this kind is an end time, so the window must be opened before adding. At
        // 1000, a window that ended at 900 is moved to 1000, and 300 more gives 1300. Opening may
        // refill the lives through setHp, which runs reduce again inside this batch.
        if (row?.kindId == nameof(matKind.life))
            OpenUnlimitedLives(entry);
        entry.count = Capped(entry.count + amount, row);
        // The count is the seconds left from startTime, which also makes setMatTime pick the entry
        // up.
        if (IsTimedBooster(row))
            entry.startTime = Now;
        else if (amount > 0 && GameTools.Contains(row?.pic ?? "", Consts.Role))
            ReportFragments(entry, amount);
    }

    private static void ReportFragments(matArg fragments, decimal granted)
    {
        var role = Tables.All<RoleInfo>().FirstOrDefault(role => role.m_roleMat is [var cost, ..] && getInfo(cost)?.linkId == fragments.id);
        // Costs may be written as negative amounts, so a cost of -20 is met by 20 fragments.
        // Without a matching role this is false, and the method returns before using one.
        var isComplete = role is not null && fragments.count >= (int)Math.Abs(role.m_roleMat![0].count);
        Analytics.Events()?.roleAdd(role?.id ?? -1, (int)granted, (int)fragments.count, isComplete);
        if (!isComplete)
            return;
        Log.Info("可以解锁的角色ID:" + role!.id);
        GEM.instance.OnEvent(GameEventEnum.Guide, new guideDialogArgs { type = "RolePieceMax", sendNum = role.id, symbol = "=" });
    }

    private static void Report(List<(reduceArg Item, MaterialInfo Row)> named, string? useLocation, string? usestype)
    {
        if (useLocation is not null)
        {
            var items =
                string.Join("_", named.Select(each => FormattableString.Invariant($"{each.Row.kindId}:{Math.Abs(each.Item.count)}")));
            Analytics.RemoteLog()?.packagelog(useLocation, usestype ?? "", items);
            Analytics.Events()?.packagelogPlus(useLocation, usestype ?? "", items);
        }
        // This and the move event below don't depend on useLocation.
        if (named.Exists(each => each.Row.des.Contains("removeads")))
            Tool.sendEvent("NoADS", "1");
        if (named.FindIndex(each => each.Row.matName.Contains("addMove")) is var moves and >= 0)
            DispathMethod.dispathEvent("moneyBuyMoveGift", (int)named[moves].Item.count);
    }

    private static void AnnounceFlight(reduceArg[] items, List<(reduceArg Item, MaterialInfo Row)> named)
    {
        GEM.instance.OnEvent(GameEventEnum.ResFly, items);
        foreach (var (item, row) in named)
        {
            // Only linked amounts whose kind is in matKind refresh a shop item.
            if (item.needFindLinkId && Enum.TryParse<matKind>(row.kindId, out var kind))
                DispathMethod.dispathEvent("shopBuyRefreshItem", new itemRefreshMsg((int)kind, (int)item.count, showP: true));
        }
        DispathMethod.dispathEvent("ClosePanelBuyItem");
        GEM.instance.OnEvent(GameEventEnum.UIShopBuyCallBack);
        DispathMethod.dispathEvent("otherRefreshCoin");
    }

    /// <summary>
    /// A price as it is charged: a material always costs, however its sign is written; money and videos stay as they are.
    /// </summary>
    private static reduceArg[] AsCharge(reduceArg[]? price) =>
        Array.ConvertAll(price ?? [], item => IsPaidInMaterial(item) ? item with { count = -Math.Abs(item.count) } : item);

    private static bool IsPaidInMaterial(reduceArg item) => getInfo(item)?.payKind == nameof(payKind.mat);

    /// <summary>
    /// Money and videos are left out, so a price without materials, or none, passes.
    /// </summary>
    private static reduceResultArg CanPay(reduceArg[]? price) => Check(Array.FindAll(AsCharge(price), IsPaidInMaterial));

    private static reduceResultArg Trade(reduceArg[]? goods, reduceArg[]? price, string logType)
    {
        // The price isn't checked before the goods are granted, so callers ask CanPay first. The
        // result returned is that of the goods.
        var granted = reduce(goods, logType, "add", isFly: true);
        reduce(AsCharge(price), logType, "reduce");
        return granted;
    }
}
