namespace Pebblerun;

// What is done to the player's data at every start, before the lobby opens.
public sealed partial class UIInitLoading
{
    /// <summary>0 for a new player, 1 once the first materials are granted, and 2 once the boosters are.</summary>
    public const string InitializationKey = "Initialization";

    private const string MigratedKey = "oldPlayer";
    private const int EndlessModeItem = 100;

    private static void initRole() => Grant(Tables.All<RoleInfo>()
        .Where(role => role.initRoleLock == 1 && !Saver.roleList.Contains(role.id))
        .SelectMany(role => role.m_buylamda?.Take(1) ?? []));

    private static void Grant(IEnumerable<reduceArg> amounts)
    {
        if (amounts.ToArray() is [_, ..] grants)
            Saver.reduce(grants);
    }

    /// <summary>
    /// Moves the item counts of older versions out of the preferences. Older item n is the material of <see cref="matKind.prop1"/>
    /// + n - 1, whose unlock flag has the same number.
    /// </summary>
    private static void MigrateItems()
    {
        if (Storage.Save.Get(MigratedKey, 0) != 0)
            return;
        var unlocked = Enumerable.Range(1, 4).Where(item => LocalData.GetBool(Const.ItemUnlocked + item)).ToList();
        unlocked.ForEach(item => LocalData.SetBool(Const.ItemUnlocked + MaterialOf(item), true));
        Grant(unlocked.Select(item => reduceArg.Material(MaterialOf(item), LocalData.GetInt(Const.S_ITEM + item))));
        Storage.Save.Set(MigratedKey, 1);

        static int MaterialOf(int olderItem) => (int)matKind.prop1 + olderItem - 1;
    }

    private static void LoadProfile(UserUtility profile)
    {
        profile.LoadLocalData();
        AudioControl.instance.OrNull()?.SetBGM();
        AudioControl.instance.OrNull()?.SetSound();
        AudioControl.PlayAudioDic(AudioControl.Music, isBgm: true);

        if (profile.MaxLevel < Tables.All<LevelInfo>().Count)
            profile.MaxLevel = Tables.All<LevelInfo>().Count;
        var lastNormalLevel = Tool.getItemUnlockLevelId(EndlessModeItem);
        GameStatic.Instance.SetEndless(profile.NowLevel > lastNormalLevel || ConfigDev.i.startInfinite);
        if (ConfigDev.i.startInfinite)
            (profile.NowLevel, profile.InfiniteLevel) = (lastNormalLevel, ConfigDev.i.maxInfiniteLevelId);
    }

    private static void GrantMaterials(IReadOnlyList<MaterialInfo> rows)
    {
        var stage = Storage.Save.Get(InitializationKey, 0);
        if (stage == 1 && Saver.getMat(matKind.prop5Limit, canReturnNull: true) is null)
            Grant(rows.Where(row => row.id is >= (int)matKind.prop5 and <= (int)matKind.prop8).Select(FirstAmount));
        if (stage == 0)
        {
            AppsFlyerObject.m_instance.OrNull()?.setAppsFlyerEvent("ui_loading", "1");
            Grant(rows.GroupBy(row => row.linkId).Select(linked => reduceArg.Material(linked.First().id, linked.Sum(row => row.initNum))));
        }
        if (stage < 2)
            Storage.Save.Set(InitializationKey, stage + 1);

        var missing = rows.Where(row => row.initNum >= 1).Select(row => row.linkId).Except(Saver.matList.Select(entry => entry.id));
        Grant(missing.Select(Tables.Row<MaterialInfo>).Select(FirstAmount));
    }

    private static reduceArg FirstAmount(MaterialInfo row) => reduceArg.Material(row.id, row.initNum);

    private static void StartClockAndReportLogin()
    {
        var isFirstStart = UserUtility.Instance.isFirstLogin();
        Analytics.Events()?.UpdateSuperProperties();
        Analytics.Events()?.Firstlogin(isFirstStart);
        if (isFirstStart)
            LocalData.SetInt(Const.FirstLoginTime, Tool.getSystemTime());
        TimeThread.Instance.starTime();
        LocalData.SetInt(Const.LASTLOGINTIME, Tool.getSystemTime());
        Analytics.Events()?.setUserPro();
    }

    private void initData()
    {
        initRole();
        MigrateItems();
        fileArg.fileCount = 0;
        LoadProfile(UserUtility.Instance);
        // Without the table, a new player's first materials would be marked as granted and lost.
        if (Tables.All<MaterialInfo>() is [_, ..] materials)
            GrantMaterials(materials);
        // The comeback term needs the saved level, and the login time of the previous start.
        userIntegral.Instance.OrNull()?.initUserIntegral();
        StartClockAndReportLogin();
    }
}
