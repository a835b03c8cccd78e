namespace Pebblerun;

/// <summary>The level's heads-up display: moves, goals, role, items and the pause button. It starts the level at its first frame.</summary>
public sealed partial class PanelGame : Component
{
    /// <summary>The command that counts one piece of an element id towards its goal.</summary>
    public const string refreshGoalNum = "refreshGameGoalNum";

    /// <summary>The command that shows or hides the advertising banner.</summary>
    public const string bannerAdsMessage = "bannerAdsMessage";

    /// <summary>How far the top bar keeps clear of the notch of a tall screen.</summary>
    private const float NotchHeight = 100;

    public static PanelGame m_instance = null!;

    public Label moveText = null!, levelText = null!;
    public Node goalParent = null!, MoveTran = null!, topObj = null!, buttomObj = null!, addMoveObj = null!;
    public List<Node> starObj = [], propObj = [];
    public Image? progressImg;
    public Button pauseBtn = null!;
    public Image Bg = null!, TopBg = null!;

    /// <summary>The extra moves' badge while it arrives, and the small mark that it leaves.</summary>
    public Image addMoveImg = null!, addMoveShow = null!;

    public void setMoveText(int moves, bool flag = false) => moveText.Text = $"{moves}";

    public void setLevelText(int levelId) => levelText.Text = $"-{levelId}-";

    public void updateStarShow(int stars) { }

    public void updateProgress(float fraction) { }

    public void showMoveGift(bool flag) { }

    public void showGift() => Tool.showOperationGiftBag(OperationGiftBag.GameMoves, null, matKind.none);

    /// <summary>The world position of an item's button. Items count from 1.</summary>
    public Vec3 getItemPostion(int index) => propObj[Math.Max(index - 1, 0)].Position;

    public Vec3 getGoalPostion() => goalParent.Position;

    public Vec3 geMovePostion() => MoveTran.Position;

    public void setPauseBtnClick(bool flag) => pauseBtn.Interactable = flag;

    public void playAddMoveAni(string clip, Action? action) => MyAnimation.Play(addMoveObj, clip, 0, () => action?.Invoke());

    public void updateAddmoveShow()
    {
        addMoveImg.SetActive(false);
        addMoveShow.SetActive(true);
    }

    public void OnPauseClick()
    {
        if (GameControll.m_instance.isOver)
            return;
        UserUtility.Instance.OnBtnSound();
        if (CommonFunction.InstanceTemplate<PanelPause>("PanelPause", LayerControl.OnlyUi) is not { } pause)
            return;
        LayerControl.LayerEffect.SetActive(false);
        pause.puaseBtnParent.Position = pauseBtn.Node.Position;
    }

    public void bannerObjControll(object? isShown)
    {
        if (isShown is true)
            AdMobControll.Instance.showBanner();
        else
            AdMobControll.Instance.hiddeBanner();
    }

    protected override void OnCreate()
    {
        m_instance = this;
        DispathMethod.registerEvent(refreshGoalNum, updateCollectNum);
        DispathMethod.registerEvent(bannerAdsMessage, bannerObjControll);
        if (Screen.Size.Y >= 2 * Screen.Size.X)
            topObj.LocalPosition -= (0, NotchHeight);
    }

    protected override void OnFirstFrame()
    {
        var (run, profile) = (GameStatic.Instance, UserUtility.Instance);
        GameControll.m_instance.StartLevel(run.IsEndless ? profile.InfiniteLevel : profile.NowLevel);
        if (run.IsEndless)
            CommonFunction.SetSprite(TopBg, "topUI_bg2");
        Bg.Sprite = run.useBg ?? Bg.Sprite;
    }

    protected override void OnEnable() => Tool.isGameScene = true;

    protected override void OnDisable()
    {
        Tool.isGameScene = false;
        bannerObjControll(false);
    }

    protected override void OnDestroy()
    {
        DispathMethod.removeEvent(refreshGoalNum, updateCollectNum);
        DispathMethod.removeEvent(bannerAdsMessage, bannerObjControll);
    }
}
