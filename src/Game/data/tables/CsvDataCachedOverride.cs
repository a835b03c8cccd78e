/*
 * Starts loading the game's tables into the inherited cache, which keys each by its row type. No
 * load waits for another, so a table reads as empty until its own is done; an event asked of
 * addLoadCsvThread after init comes once the shared count is down to zero.
 */
namespace Pebblerun;

/// <summary>The table cache with the game's own tables.</summary>
public sealed class CsvDataCachedOverride : CsvDataCached
{
    public override void init(fileCountArg fileArg)
    {
        // Must come first, because each call below raises the count in the fileArg stored here
        // before it awaits anything.
        base.init(fileArg);
        CachedCsvFile<MaterialInfo>("DataInfo/MaterialInfo.csv");
        CachedCsvFile<ShopInfo>("DataInfo/ShopInfo.csv");
        CachedCsvFile<LevelChestInfo>("DataInfo/LevelChestInfo.csv");
        CachedCsvFile<TaskInfo>("DataInfo/TaskInfo.csv");
        CachedCsvFile<MainBgInfo>("DataInfo/MainBgInfo.csv");
        CachedCsvFile<GuideInfo>("DataInfo/GuideInfo.csv");
        CachedCsvFile<GuideIdInfo>("DataInfo/GuideIdInfo.csv");
        CachedCsvFile<UnLockInfo>("DataInfo/UnLockInfo.csv");
        CachedCsvFile<RoleInfo>("DataInfo/RoleInfo.csv");
        CachedCsvFile<RoleSkillInfo>("DataInfo/RoleSkillInfo.csv");
        CachedCsvFile<SpecialPackInfo>("DataInfo/SpecialPackInfo.csv");
        CachedCsvFile<PassCheckInfo>("DataInfo/PassCheckInfo.csv");
        CachedCsvFile<buydirect>("DataInfo/buydirect.csv");
        CachedCsvFile<LevelDifficultInfo>("DataInfo/LevelDifficultInfo.csv");
        CachedCsvFile<WinningStreakInfo>("DataInfo/WinningStreakInfo.csv");
        CachedCsvFile<LevelInfo>("DataInfo/LevelInfo.csv");
        CachedCsvFile<InfiniteInfo>("DataInfo/InfiniteInfo.csv");
    }
}
