namespace Pebblerun;

/// <summary>The saved state of the special pack that one entrance offers.</summary>
public sealed class specialPackTimeArg
{
    public const int NoTimeLimit = -1;

    public int infoId;
    public long startTime;
    public int showTime, buyCount;

    /// <summary>Where it was last offered: "FrontPage" or "GameScene".</summary>
    public string? buyType;

    /// <summary>A new countdown to the end of the offer, not yet registered. None for a pack without a time limit.</summary>
    public timeObjArg? Countdown(Label display, Action ended) => showTime == NoTimeLimit ? null : new()
    {
        oneIndex = Tools.GenerateStringID(),
        timeType = timeType.cd,
        timeValue = Math.Clamp(startTime + showTime - TimeThread.Now, 0, showTime),
        showType = timeShowType.use4,
        text = display,
        action = ended,
    };
}

// Each entrance, a place where packs are offered, walks through its own chain of them and then starts again.
public static partial class Saver
{
    // The automatic offers count their occasions here.
    public static int showNum;
    public static bool needShowNum = true;

    private static readonly Dictionary<int, specialPackTimeArg?> m_SpecialPackList = [];
    private static List<int>? m_specialCompleteData;
    private static List<shopOverTimeArg>? m_specialOverTimeData;

    /// <summary>The packs that are bought out.</summary>
    public static List<int> specialCompleteData
    {
        get => m_specialCompleteData ??= Load<List<int>>(Consts.S_SpecialCompleteData);
        set => m_specialCompleteData = Store(Consts.S_SpecialCompleteData, value);
    }

    public static List<shopOverTimeArg> specialOverTimeData
    {
        get => m_specialOverTimeData ??= Load<List<shopOverTimeArg>>(Consts.S_SpecialOverTimeData);
        set => m_specialOverTimeData = Store(Consts.S_SpecialOverTimeData, value);
    }

    public static specialPackTimeArg? getSpecialPack(int entrance) => m_SpecialPackList.TryGetValue(entrance, out var pack)
        ? pack
        : m_SpecialPackList[entrance] = Load<specialPackTimeArg?>(Consts.S_SpecialData + entrance, null);

    public static void setSpecialPack(int entrance, specialPackTimeArg? saveArg) =>
        m_SpecialPackList[entrance] = Store(Consts.S_SpecialData + entrance, saveArg);

    /// <summary>The pack that an entrance shows now. None while packs are locked, and once when its chain starts again.</summary>
    public static specialPackTimeArg? calSpecialData(int entrance)
    {
        if (!IsOpenAt(UnLockInfo.SpecialPacks, UserUtility.Instance.NowLevel))
            return null;
        var current = getSpecialPack(entrance);
        if (current is not null && HasTimeLeft(current) && current.buyCount < Pack(current.infoId).buyNum)
            return current;

        var lowestId = current is null ? 0 : Retire(current, entrance);
        var row = PacksOf(entrance).FirstOrDefault(row => row.id >= lowestId && !specialCompleteData.Contains(row.id));
        var next = row is null ? null : new specialPackTimeArg { infoId = row.id, startTime = Now, showTime = row.showTime };
        setSpecialPack(entrance, next);
        if (next is null)
            clearSpecialPack(entrance);
        return next;
    }

    /// <summary>Starts an entrance's chain again.</summary>
    public static void clearSpecialPack(int entrance, specialPackTimeArg? pake = null)
    {
        specialCompleteData = [.. specialCompleteData.Except(PacksOf(entrance).Select(row => row.id))];
        if (PacksOf(entrance).Any(row => row.id >= 0))
            calSpecialData(entrance);
    }

    /// <summary>Buys the pack that was sold, or else the entrance's current one. A player who can't pay changes nothing.</summary>
    public static void buySpecialPack(int entrance, specialPackTimeArg? sold = null)
    {
        if ((sold ?? getSpecialPack(entrance)) is not { } pack || Pack(pack.infoId) is var row && !CanPay(row.m_price).isEnough)
            return;
        Trade(row.m_goodsContent, row.m_price, row.logType);
        pack.buyCount++;
        // The entrance may have moved on while the store was asked.
        if (pack == getSpecialPack(entrance))
            setSpecialPack(entrance, pack);
        calSpecialData(entrance);
    }

    private static SpecialPackInfo Pack(int id) => Tables.Row<SpecialPackInfo>(id);

    private static IEnumerable<SpecialPackInfo> PacksOf(int entrance) =>
        Tables.All<SpecialPackInfo>().Where(row => row.entrance == entrance);

    private static bool HasTimeLeft(specialPackTimeArg pack) =>
        pack.showTime == specialPackTimeArg.NoTimeLimit || Now < pack.startTime + pack.showTime;

    /// <summary>Ends a pack that is bought out or out of time, and gives the id from which the chain goes on.</summary>
    private static int Retire(specialPackTimeArg pack, int entrance)
    {
        var isBoughtOut = HasTimeLeft(pack);
        if (isBoughtOut)
            specialCompleteData = [.. specialCompleteData, pack.infoId];
        return Pack(pack.infoId).nextId is not 0 and var next ? next : isBoughtOut ? entrance : Pack(entrance).nextId;
    }
}
