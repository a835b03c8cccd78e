/*
 * Gathers fixed texts that separate parts of the game must agree on. The kinds are matched by
 * reduceArg, and the S_ texts name saved entries. Each S_ text repeats its constant's name, but
 * only the text reaches the saved data, so a rename in code must leave the text alone.
 */
namespace Pebblerun;

/// <summary>The keys of the save file, the kinds of an amount, and the names of the scenes.</summary>
public static class Consts
{
    /// <summary>
    /// reduceArg looks for these within its kind and tests for a material first, so a kind that
    /// held both would count as a material, never as a role.
    /// </summary>
    public const string Mat = "mat", Role = "role";

    /// <summary>
    /// The texts follow no single pattern, GameScene being plain "Game", so use the constants
    /// rather than building a name.
    /// </summary>
    public const string InitScene = "initScene", LoadScene = "loadScene", MainScene = "mainScene", GameScene = "Game";

    public const string S_RoleData = "S_RoleData";
    public const string S_MatData = "S_MatData";
    public const string S_NewMaterial = "S_NewMaterial";
    public const string S_AllNewMaterial = "S_AllNewMaterial";
    public const string S_TaskData = "S_TaskData";
    /// <summary>
    /// Written with a capital HP, unlike S_HpCDEnd and S_HpLimit; the texts keep that difference.
    /// </summary>
    public const string S_HPLimitStart = "S_HPLimitStart";
    public const string S_WinningStreakIndex = "S_WinningStreakIndex";
    public const string S_WinningStreakEndTime = "S_WinningStreakEndTime";
    /// <summary>
    /// This text also begins S_MarkLevel, so a search by prefix would find both.
    /// </summary>
    public const string S_Mark = "S_Mark";
    public const string S_MarkLevel = "S_MarkLevel";
    public const string S_BgMax = "S_BgMax";
    public const string S_SelectBg = "S_SelectBg";
    public const string S_SelectRole = "S_SelectRole";
    public const string S_SignRequestTime = "S_SignRequestTime";
    public const string S_GoogleBuyData = "S_GoogleBuyData";
    public const string S_PassCheck = "S_PassCheck";
    public const string S_LevelChest = "S_LevelChest";
    public const string S_InfinityLevelChest = "S_InfinityLevelChest";
    public const string S_HpCDEnd = "S_HpCDEnd";
    public const string S_HpLimit = "S_HpLimit";
    public const string S_ShopData = "S_ShopData";
    public const string S_ShopCompleteData = "S_ShopCompleteData";
    public const string S_ShopOverTimeData = "S_ShopOverTimeData";
    public const string S_SpecialData = "S_SpecialData";
    public const string S_SpecialCompleteData = "S_SpecialCompleteData";
    public const string S_SpecialOverTimeData = "S_SpecialOverTimeData";
    public const string S_FileName = "S_FileName";
    public const string S_FilePath = "S_FilePath";
    public const string S_GuideIdList = "S_GuideIdList";
    public const string S_Guide = "S_Guide";
    public const string S_UnLockIdList = "S_UnLockIdList";
    public const string S_User = "S_User";
    public const string S_Language = "S_Language";
    /// <summary>
    /// The same text as Const.S_BGMusic, under which UserUtility keeps the music switch as 1 or 0.
    /// </summary>
    public const string S_BGMusic = "S_BGMusic";
    public const string S_EffectMusic = "S_EffectMusic";
    public const string S_LevelScrollData = "S_LevelScrollData";
    public const string S_TouchTime = "S_TouchTime";
}
