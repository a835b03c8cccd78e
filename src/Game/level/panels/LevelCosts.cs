namespace Pebblerun;

/// <summary>What the level's panels ask of the player: coins to go on, and a life to start again.</summary>
internal static class LevelCosts
{
    /// <summary>Gives whether the coins were paid.</summary>
    public static bool PayCoinsOrOpenShop(int price)
    {
        if (Saver.CountOf(matKind.coin) < price)
        {
            UIHelper.ShowUI(UIShop.Key);
            return false;
        }
        Saver.ChangeCount(matKind.coin, -price);
        return true;
    }

    /// <summary>Gives up a paused attempt, and spends a life on a new one.</summary>
    public static void RestartForLife()
    {
        var board = GameControll.m_instance;
        GameStatic.Instance.SpendLifeOnLevel();
        Analytics.RemoteLog()?.packagelog("RetryLife", "reduce", "RetryLife:1");
        AdMobControll.Instance.ShowInterstitial(intersitialType.retry);
        board.sendLevelLog(aLevelState.LEVEL_RETRY);
        board.integralChange(isWin: false, isMindExit: true);
        board.cancelSkillCheck();
        board.StartLevel(board.mPlayLevelId);
        DispathMethod.dispathEvent(PanelPause.pausUiClose);
    }
}
