/*
 * Holds constant texts under which UserUtility and GameStatic, among others, keep single values in
 * the preferences. The text, not the constant's name, finds a stored value, so changing a text
 * leaves players' earlier values unread.
 */
namespace Pebblerun;

/// <summary>The preference keys of the profile, the dynamic difficulty and the analytics.</summary>
public static class Const
{
    /// <summary>
    /// Also the stem of the star keys: level 12 keeps its stars under S_USER_LV_12.
    /// </summary>
    public const string S_USER_LV = "S_USER_LV";
    public const string S_USER_MAX_LV = "S_USER_MAX_LV";
    public const string S_USER_INFINITE_LV = "S_USER_INFINITE_LV";
    public const string S_USER_INFINITE_OPEN = "S_USER_INFINITE_OPEN";
    public const string S_USER_COIN = "S_USER_COIN";
    public const string S_BGMusic = "S_BGMusic";
    public const string S_SOUND = "S_SOUND";
    public const string S_ITEM = "itemProp";
    public const string USERINTEGRAL = "userIntegral";
    public const string USERECONOMICS = "userEconomics";
    public const string USERCONTINUITYWIN = "userContinuityWin";
    public const string USERCONTINUITYLOSE = "userContinuityLose";
    public const string USERTEMPLOSECOUNT = "tempOneLevelLose";
    public const string LASTGOOGLEBUYSUCCTIME = "lastBuySuccTime";
    public const string LASTLOGINTIME = "lastLoginTime";
    public const string googleFirstBuyTime = "googleFirstBuyTime";
    /// <summary>
    /// A stored 0, or nothing, makes isFirstLogin true.
    /// </summary>
    public const string FirstLoginTime = "firstLTime";
    public const string googleTotalPayMoney = "googleTotalPayMoney";
    public const string WinCDTime = "winCdTime";
    public const string isFirstLogin = "isFirstLogin";
    /// <summary>
    /// Read with true as the default; isTodayNewUser stores false once the UTC day has changed.
    /// </summary>
    public const string isNewUser = "isNewUser";
    /// <summary>
    /// A stem that the item's id is added to: itid 3 gives itemProplock3.
    /// </summary>
    public const string ItemUnlocked = "itemProplock";
    public const string UserGameResult = "userGameResult";
    public const string FirstBuySucceeded = "googleBuyFirstsuc";
}
