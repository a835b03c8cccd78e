/*
 * Turns what happens in the game into named events with properties. Reports of play, items,
 * adverts and purchases go through sendEvent to EventAnalytics, which adds the common properties
 * once UpdateSuperProperties has been called; setUserPro describes the player rather than an event
 * and goes without them. Play time is kept twice, in currentTime and in a timer of the service:
 * gameTimeCout starts and reports both, while Firstlogin restarts only currentTime.
 */
using System.Globalization;

namespace Pebblerun;

/// <summary>Formats the game's events for the event-analytics service.</summary>
public sealed class ThinkingAnalyControll : BehaviourSingleton<ThinkingAnalyControll>
{
    /// <summary>
    /// Starting the timer and sending the event must use the same name, as the service finds the
    /// start time by it.
    /// </summary>
    private const string PlayTimeEvent = "GameTimeOneOpen";

    /// <summary>The materials that inventory events tell of. With "Num" added, the name is that of the change.</summary>
    private static readonly (matKind Kind, string Name)[] Stock =
    [
        (matKind.prop1, "Prop1"), (matKind.prop2, "Prop2"), (matKind.prop3, "Prop3"), (matKind.prop4, "Prop4"),
        (matKind.prop5, "Boosters1"), (matKind.prop6, "Boosters2"), (matKind.prop7, "Boosters3"), (matKind.prop8, "Boosters4"),
        (matKind.coin, "Coin"), (matKind.hp, "Life"),
    ];

    /// <summary>
    /// Indexed by the number of an adlogClick value, so the order here must follow that enum.
    /// </summary>
    private static readonly string[] AdvertEvents = ["Ad_Exposure", "Ad_Click", "Ad_Show", "Ad_Reward", "InsertAD_Show", "InsertAD_Close"];

    private readonly EventAnalytics service = new(new RecordedChannel("events"));

    /// <summary>When the present stretch of play began.</summary>
    private int currentTime = Tool.getSystemTime();

    public void sendEvent(string eventName, params IEnumerable<(string, object?)> properties) => service.Record(eventName, properties);

    /// <summary>
    /// One call is enough: the object holds no values and reads the player's state again for each
    /// event.
    /// </summary>
    public void UpdateSuperProperties() => service.CommonProperties = new();

    public void setUserPro() => service.SetUserProperties(
        ("first_pay_time", DateText(Const.googleFirstBuyTime)),
        ("max_level_id", UserUtility.Instance.NowLevel),
        ("total_pay_amount", LocalData.GetFloat(Const.googleTotalPayMoney)),
        ("last_game_start_time", DateText(Const.LASTLOGINTIME)),
        ("AdNum", Tool.LookVideoTimes));

    public void roleAdd(int roleId, int RoleNum, int totalRoleNum, bool roleUnlock)
    {
        // A role id of -1 or a change of 0 reports nothing.
        if (roleId != -1 && RoleNum != 0)
            sendEvent("Role_Add", ("RoleID", roleId), ("RoleNum", RoleNum), ("total_RoleNum", totalRoleNum), ("RoleUnlock", roleUnlock),
                Analytics.IsNew);
    }

    /// <summary>Reports items that are named by their material kinds, unless money is among them.</summary>
    public void packagelogPlus(string localtion, string usestype, string itemNum)
    {
        // "coin:50_hp:1" becomes "CoinNum:50_LifeNum:1_"; Analytics.Items ignores the empty piece
        // after the last underscore. Kinds that are not in Stock drop out.
        var items = Analytics.Items(itemNum).ToList();
        var renamed =
            from item in items from stock in Stock where item.Key == stock.Kind.ToString() select $"{stock.Name}Num:{item.Value}_";
        // A single realmoney item holds back the whole report, not just its own entry.
        if (!items.Exists(item => item.Key == nameof(matKind.realmoney)))
            packagelog(localtion, usestype, string.Concat(renamed));
    }

    public void packagelog(string localtion, string usestype, string itemNum)
    {
        // A lookup accepts repeated names and gives an empty group for a missing one, so
        // "CoinNum:50_CoinNum:20" sums to 70 and an item that is not named counts as 0.
        var amounts = Analytics.Items(itemNum).ToLookup(item => item.Key, item => CommonFunction.ConvertInt(item.Value));
        // Any usestype but exactly "add" is reported as a reduction. Each material appears twice:
        // CoinNum is the amount of the change, and Coin is the stock held at the time of the call.
        sendEvent(usestype == "add" ? "Package_Add" : "Package_Reduce",
        [
            .. Stock.Select(stock => (stock.Name + "Num", (object?)amounts[stock.Name + "Num"].Sum())),
            .. Stock.Select(stock => (stock.Name, (object?)(int)Saver.CountOf(stock.Kind))),
            Analytics.IsNew,
            ("Location", localtion),
        ]);
    }

    public void adLogType(adlogT adt, adlogClick adlogClick, int propID)
    {
        // Interstitials and rewarded videos have separate counters, and IsFirst is true while the
        // matching one is still 0. A placement that AdLocation does not know sends neither
        // AdLocation nor IsFirst.
        var isInterstitial = adt is adlogT.adLog_InsertADWin or adlogT.adLog_InsertADLsoe or adlogT.adLog_InsertADRetry;
        (string, object?)[] placement = AdLocation(adt, propID) is { } location
            ? [("AdLocation", location), ("IsFirst", (isInterstitial ? Tool.LookInAdsTimes : Tool.LookVideoTimes) == 0)]
            : [];
        sendEvent(AdvertEvents[(int)adlogClick], [.. placement, Analytics.IsNew]);
    }

    /// <summary>
    /// The payment type serves as the name of the event, not as a property.
    /// </summary>
    public void googleBuy(string payId, string payType, float payNum, bool isFirst) => sendEvent(
        payType,
        ("PayType", ConfigServices.i.WithoutProductSuffix(payId)),
        ("PayNum", payNum),
        ("PayNew", isFirst),
        ("Level_ID", $"{Tool.getNowLevel()}"),
        Analytics.IsNew);

    public void enterLevl(int levelId, string levelType = "") =>
        sendEvent(
            "Level_Enter", ("LevelModel", Analytics.ModeName), ("Maxlevel", Tool.getNowLevel()), ("Level_ID", levelId), Analytics.IsNew);

    /// <summary>Reports any end of a level.</summary>
    public void LevelQuit(string eventName, levelDataM level) => sendEvent(
        eventName,
        ("Level_ID", level.thislevelid), ("LevelModel", Analytics.ModeName), ("Maxlevel", Tool.getNowLevel()), ("Duration", level.usetime),
        ("TargetNum", level.targetnum), ("NowTargetNum", level.nowtargetnum), ("MoveCount", level.movecount),
        ("NowMoveCount", level.nowmovecount),
        ("UseProp1", level.usepop1), ("UseProp2", level.usepop2), ("UseProp3", level.usepop3), ("UseProp4", level.usepop4),
        ("UseBoosters1", level.UseBoosters1), ("UseBoosters2", level.UseBoosters2),
        ("UseBoosters3", level.UseBoosters3), ("UseBoosters4", level.UseBoosters4),
        ("Deadlock", level.deadlock), ("Boostspawn", level.boostspawn), ("Character", level.character), ("Trigertimes", level.trigertimes),
        Analytics.IsNew);

    public void loadIngEvent(string stage) => sendEvent("Loading_Check", ("Loading_Check", stage));

    /// <summary>Reports a start of the game; <paramref name="flg"/> for the very first.</summary>
    public void Firstlogin(bool flg)
    {
        // Play time counts from here if gameTimeCout(false) comes before any gameTimeCout(true).
        currentTime = Tool.getSystemTime();
        if (flg)
            Tool.sendEvent("First_Login", "1");
        Tool.firebaseFirstLogin();
        // The very first start is reported as new outright; later ones ask Analytics.IsNew.
        sendEvent("Strat_Login", ("FirstBegin", flg), flg ? ("IsNew", true) : Analytics.IsNew, ("LogType", NotificationSender.LoginType));
    }

    /// <summary>Starts a stretch of play, or reports it.</summary>
    public void gameTimeCout(bool isGameing)
    {
        if (isGameing)
        {
            // Both clocks start together; a repeated start discards the stretch that was running.
            service.StartTiming(PlayTimeEvent);
            currentTime = Tool.getSystemTime();
            return;
        }
        // A start at 1000 and an end at 1090 give a Duration of 90. currentTime is not reset here,
        // so another end without a new start would count from 1000 again.
        sendEvent("Leave_Game", ("Duration", Tool.getSystemTime() - currentTime), Analytics.IsNew);
        // The service adds its own #duration to this event and forgets the timer, so without a new
        // start the next one carries no duration.
        sendEvent(PlayTimeEvent);
    }

    /// <summary>
    /// A stored 0, such as for a player who has never paid, is sent as "0" instead of a date. The
    /// invariant culture keeps the format the same whatever the device's language.
    /// </summary>
    private static string DateText(string key) =>
        LocalData.GetInt(key) is not 0 and var time ? Tool.GetDateTime(time).ToString(CultureInfo.InvariantCulture) : "0";

    /// <summary>
    /// The item number is added only where one placement serves several items: adLog_item with 3
    /// gives "prop3", while adLog_life gives "life" whatever the number. An unlisted placement
    /// gives null, which adLogType takes as having no location.
    /// </summary>
    private static string? AdLocation(adlogT placement, int item) => placement switch
    {
        adlogT.adLog_relive => "relive" + item,
        adlogT.adLog_item => "prop" + item,
        adlogT.adLog_life => "life",
        adlogT.adLog_coins10 => "coins10",
        adlogT.adLog_levelchests => "levelchests",
        adlogT.adLog_rewardx2 => "rewardx2",
        adlogT.adLog_otherGetCoin10 => "otherCoin10",
        adlogT.adLog_InsertADWin => "Win",
        adlogT.adLog_InsertADLsoe => "Fail",
        adlogT.adLog_InsertADRetry => "Retry",
        adlogT.adLog_BeforeLevelItem => "beforeLevel" + item,
        _ => null,
    };
}
