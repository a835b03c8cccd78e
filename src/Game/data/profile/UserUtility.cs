namespace Pebblerun;

/// <summary>The local profile: the levels reached, their stars, and the music and sound switches.</summary>
public sealed class UserUtility : Singleton<UserUtility>
{
    private const int DefaultMaxLevel = 200;

    private int m_maxLevel = 1, m_nowLevel = 1, m_infiniteLevel = 1, m_nowCoint;
    private bool m_music = true, m_sound = true;

    /// <summary>The current level of the normal mode. Reaching one unlocks its item.</summary>
    public int NowLevel
    {
        get => m_nowLevel;
        set
        {
            m_nowLevel = Math.Min(value, m_maxLevel);
            ThinkingAnalyControll.Instance.OrNull()?.setUserPro();
            if (CsvDataCached.InstanceNotInit.OrNull()?.GetCsvLineData<LevelInfo>(m_nowLevel) is { itid: > 0 } level)
                LocalData.SetBool(Const.ItemUnlocked + level.itid, true);
            Storage.Preferences.Set(Const.S_USER_LV, m_nowLevel);
        }
    }

    public int MaxLevel
    {
        get => m_maxLevel;
        set => Storage.Preferences.Set(Const.S_USER_MAX_LV, m_maxLevel = value);
    }

    public int InfiniteLevel
    {
        get => m_infiniteLevel;
        set => Storage.Preferences.Set(Const.S_USER_INFINITE_LV, m_infiniteLevel = value);
    }

    /// <summary>A count of the profile's own. The coins that the game spends are a material.</summary>
    public int UGold
    {
        get => m_nowCoint;
        set => Storage.Preferences.Set(Const.S_USER_COIN, m_nowCoint = value);
    }

    public bool U_music
    {
        get => m_music;
        set
        {
            Storage.Preferences.Set(Const.S_BGMusic, (m_music = value) ? 1 : 0);
            AudioControl.instance.OrNull()?.SetBGM();
        }
    }

    public bool U_sound
    {
        get => m_sound;
        set
        {
            Storage.Preferences.Set(Const.S_SOUND, (m_sound = value) ? 1 : 0);
            AudioControl.instance.OrNull()?.SetSound();
        }
    }

    public void LoadLocalData()
    {
        var stored = Storage.Preferences;
        m_nowLevel = stored.Get(Const.S_USER_LV, 1);
        m_maxLevel = stored.Get(Const.S_USER_MAX_LV, DefaultMaxLevel);
        m_infiniteLevel = stored.Get(Const.S_USER_INFINITE_LV, 1);
        m_nowCoint = stored.Get(Const.S_USER_COIN, 0);
        m_music = stored.Get(Const.S_BGMusic, 1) == 1;
        m_sound = stored.Get(Const.S_SOUND, 1) == 1;
        if (ConfigDev.i.releaseLevel)
            NowLevel = ConfigDev.i.releaseLevelCount;
        if (ConfigDev.i.startInfinite)
            NowLevel = InfiniteLevel = ConfigDev.i.maxInfiniteLevelId;
    }

    public bool CostGold(int amount)
    {
        if (UGold < amount)
            return false;
        UGold -= amount;
        return true;
    }

    /// <summary>Switches the music off, or when forced only applies the switch again.</summary>
    public void StopGameMusic(bool force = false) => U_music &= force;

    public void ResumeGameMusic() => U_music = true;

    public void PlayMusic()
    {
        if (m_music)
            AudioControl.PlayAudioDic(AudioControl.Music, isBgm: true);
    }

    public void OnBtnSound() => PlaySound("sound_click_button");

    public void PlaySound(string name)
    {
        if (m_sound)
            AudioControl.PlayAudioDic(name);
    }

    public void U_LevelSuccess() => NowLevel++;

    /// <summary>The stars of a level.</summary>
    public int GetLevelStart(int level) => Storage.Preferences.Get(StarsKey(level), 0);

    public void SetLevelStart(int level, int stars)
    {
        if (stars > GetLevelStart(level))
            Storage.Preferences.Set(StarsKey(level), stars);
    }

    public bool isFirstLogin() => LocalData.GetInt(Const.FirstLoginTime) == 0;

    /// <summary>Whether it is still the UTC day of the first start. Once it has been a later day, it never is again.</summary>
    public bool isTodayNewUser()
    {
        if (!LocalData.GetBool(Const.isNewUser, true))
            return false;
        var firstStart = LocalData.GetInt(Const.FirstLoginTime);
        if (firstStart <= 0 || firstStart / Tool.oneDayTime == Tool.getSystemTime() / Tool.oneDayTime)
            return true;
        LocalData.SetBool(Const.isNewUser, false);
        return false;
    }

    private static string StarsKey(int level) => $"{Const.S_USER_LV}_{level}";
}
