namespace Pebblerun;

/// <summary>The developer's switches.</summary>
public sealed class ConfigDev : SettingsAsset<ConfigDev>
{
    /// <summary>Deletes the preferences at start.</summary>
    public bool IsClear;

    public bool isShowFPS;

    /// <summary>Adds the developer panel.</summary>
    public bool IsShowTest;

    public bool isLog;

    /// <summary>Unlocks every item and booster.</summary>
    public bool isLock;

    /// <summary>Items are not used up.</summary>
    public bool isLimitSkill;

    /// <summary>The developer panel shows its buttons.</summary>
    public bool IsTimeScale;

    /// <summary>Starts at <see cref="releaseLevelCount"/>.</summary>
    public bool releaseLevel;

    public int releaseLevelCount = 200;

    /// <summary>Despite its name, turns the board guides on.</summary>
    public bool closeGuide;

    /// <summary>Lets extended buttons work.</summary>
    public bool showTestBtn;

    public int maxInfiniteLevelId = 200;

    /// <summary>Starts the endless mode at <see cref="maxInfiniteLevelId"/>.</summary>
    public bool startInfinite;

    /// <summary>Turns the roles' skills on.</summary>
    public bool opendFrameSkill;

    /// <summary>Reports purchases to the attribution channel.</summary>
    public bool googleBuy = true;
}
