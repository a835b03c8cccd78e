namespace Pebblerun;

/// <summary>The last window of a won level. It pays the reward into the savings pig, and hiding it advances the current level.</summary>
public sealed partial class UIGameWin : UIBase
{
    public const string Key = "Panel/UIGameWin";

    private const string CoinRelease = "coinRelease", TrophyIdle = "idle";
    private const string PigIdle = "pigIdle", ReceiveCoin = "recieveCoin", BlockCoin = "blockCoin";
    private const int EndlessModeItem = 100;

    /// <summary>The reward, whose first item is the pig's material.</summary>
    public string matStr = "";

    /// <summary>The coins that the trophy throws, and those that the gain is split into.</summary>
    public int playTime, oneCoinTouch = 1;

    public Label levelText = null!;
    public ClipPlayer trophyAnima = null!, pigAnima = null!;
    public trophyAnima anima = null!;
    public pigAnima anima2 = null!;
    public Slider goldenProg = null!;
    public Button closeBtn = null!;

    /// <summary>The mark from which the pig can be opened, and the captions of a pig with room and of a full one.</summary>
    public Node obj300 = null!, winText1 = null!, winText2 = null!;

    /// <summary>The texts of that mark and of the capacity.</summary>
    public Label text300 = null!, text600 = null!;

    private Label stockText = null!;
    private reduceArg[]? reduce;
    private MaterialInfo matInfo = null!;

    /// <summary>The coins shown so far, and whether another follows.</summary>
    private int time;
    private bool canNext;

    /// <summary>The stock as it is shown, the worth of each coin but the last, and that of the last.</summary>
    private decimal count, getCount, lastCount;

    private decimal maxCount => matInfo.maxNum;

    public override void OnShow<T>(T obj)
    {
        var board = GameControll.m_instance;
        GEM.instance.AddEvent(GameEventEnum.UIGameGoldPig, callBack);
        GEM.instance.AddEvent(GameEventEnum.UIGameGoldPigEnd, endCallBack);
        board.cancelSkillCheck();
        UserUtility.Instance.PlaySound("sound_win_bgm");
        levelText.Text = (GameStatic.Instance.IsEndless ? "Round " : "Level ") + board.mPlayLevelId;
        if (!canLock)
            return;
        ShowPig(isFull: PayReward() == 0);
        pigAnima.Play(PigIdle);
        (anima.trophyStartEndAct, anima.trophyEndAct) = (trophyStartEndAct, trophyEndAct);
        (anima2.startRollNumAct, anima2.startRollEndAct) = (coinJoinCallBack, coinEndCallBack);
    }

    public override void OnHide()
    {
        var (run, profile) = (GameStatic.Instance, UserUtility.Instance);
        if (run.IsEndless)
        {
            profile.InfiniteLevel++;
            Tool.sendEvent("InfiniteLevel", "1");
        }
        else
        {
            profile.NowLevel++;
            Tool.sendEvent("Level", "1");
            run.SetEndless(Tool.getItemUnlockLevelId(EndlessModeItem) < profile.NowLevel);
        }
        GEM.instance.RemoveEvent(GameEventEnum.UIGameGoldPig, callBack);
        GEM.instance.RemoveEvent(GameEventEnum.UIGameGoldPigEnd, endCallBack);
    }

    public void trophyStartEndAct() => trophyAnima.Play(CoinRelease);

    public void trophyEndAct() => pigAnima.Play((time < playTime - 1 ? getCount : lastCount) == 0 ? BlockCoin : ReceiveCoin);

    public void coinJoinCallBack()
    {
        UserUtility.Instance.PlaySound("sound_winGameGoldPig");
        GEM.instance.OnEvent(GameEventEnum.UIGameGoldPig);
    }

    /// <summary>The pig's clips ask for the next coin themselves.</summary>
    public void coinEndCallBack() { }

    /// <summary>Shows one more coin in the pig.</summary>
    public void callBack()
    {
        canNext = time++ < oneCoinTouch - 1;
        count += canNext ? getCount : lastCount;
        ShowPig(isFull: count >= maxCount);
    }

    public void endCallBack()
    {
        pigAnima.Play(PigIdle);
        trophyAnima.Play(canNext ? CoinRelease : TrophyIdle);
    }

    /// <summary>Stores the reward at once, and gives the part of it that the pig had room for.</summary>
    private decimal PayReward()
    {
        reduce ??= Saver.splitReduce(matStr, needFindLinkId: true)!;
        matInfo = Tables.Row<MaterialInfo>(reduce[0].id);
        (time, canNext, count) = (0, false, Saver.CountOf(matKind.gameCoin));
        Saver.reduce(reduce);
        var gain = Saver.CountOf(matKind.gameCoin) - count;
        getCount = gain / oneCoinTouch;
        lastCount = gain - getCount * (oneCoinTouch - 1);
        return gain;
    }

    private void ShowPig(bool isFull)
    {
        (obj300.IsActive, winText1.IsActive, winText2.IsActive) = (!isFull, !isFull, isFull);
        obj300.At((Saver.goldenHalfFloat(), 0.5f));
        (text300.Text, text600.Text) = ($"{Game.Instance.canChangeValue}", isFull ? "Full" : $"{maxCount}");
        (goldenProg.Value, stockText.Text) = ((float)(count / maxCount), $"{count:0}");
    }

    private void Leave()
    {
        AdMobControll.Instance.ShowInterstitial(intersitialType.win);
        UserUtility.Instance.OnBtnSound();
        HideSelf();
        GameControll.m_instance.clearnUiEfflayer();
        GameControll.m_instance.ChangeGameState(Game_State.STATE_LVL);
    }
}
