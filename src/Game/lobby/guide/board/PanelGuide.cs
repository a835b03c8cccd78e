namespace Pebblerun;

/// <summary>The guide that teaches moves inside a level. While it lives, the board asks it about every touch.</summary>
public sealed partial class PanelGuide : MyBehaviour
{
    public const string guideToNextIndex = "GuideToNextIndex", showFrameSkillBtn = "showFrameSkillBtn";

    private readonly SpriteClick spriclick = new();

    /// <summary>The parents of the groups, of the lights, and of the step's fingers.</summary>
    private readonly Node _transGuide = Kit.Group("Groups"), parentTran = Kit.Group("Lights"), aniObjList = Kit.Group("Fingers");

    private Node darkObj = null!, skillGuideObj = null!;
    private Node? _childShow;
    private List<PanelGuideStep> guideStep = [];
    private int _nowIdx;

    public PanelGuideStep? currentGuideStep { get; private set; }

    private static GameControll Board => GameControll.m_instance;

    public void ShowGuideByIdx(int _idx)
    {
        foreach (var group in _transGuide.Children)
            group.IsActive = group.Name == $"{_idx}";
        _childShow = _transGuide.Children.FirstOrDefault(group => group.IsActive);
        guideStep = _childShow.OrNull()?.GetAllInTree<PanelGuideStep>() ?? [];
        if (guideStep.Count == 0)
            Log.Error($"The board guide has no group {_idx}.");
        ShowChildIdx(_nowIdx = 0);
    }

    public bool isGridCanClick(Int2 cell) => currentGuideStep.OrNull()?.Touched.Any(allowed => (Int2)allowed.GetValueOrDefault() == cell) ?? true;

    public bool isClickGuide() => currentGuideStep.OrNull()?.doubleClickID is { } cell && cell != default;

    /// <summary>At 1 the next step is shown. Anything else says that the player has acted, and the board must come to rest first.</summary>
    public void toNextStep(object? argument)
    {
        var goesOn = $"{argument}" == "1";
        GameControll.isGuideShowCLick = darkObj.IsActive = goesOn;
        if (goesOn)
        {
            ShowChildIdx(++_nowIdx);
            return;
        }
        Board.isGuiding(true);
        _childShow.OrNull()?.IsActive = false;
        aniObjList.DestroyChildren();
    }

    public void OnOkClick()
    {
        UserUtility.Instance.OnBtnSound();
        ShowChildIdx(++_nowIdx);
    }

    /// <summary>Leaves the pause and the item buttons as the last step had them.</summary>
    public void OnClose()
    {
        UserUtility.Instance.OnBtnSound();
        closeSelf();
    }

    public void clickOther()
    {
        if (currentGuideStep.OrNull() is not { isCanclick: true } step)
            return;
        step.isCanclick = false;
        toNextStep(1);
    }

    public void frameSkillSure()
    {
        UserUtility.Instance.OnBtnSound();
        ReleaseSkill();
        toNextStep(1);
    }

    public void showFrameBtn(object? ignored = null) => skillGuideObj.IsActive = true;

    protected override void RegistEvent()
    {
        DispathMethod.registerEvent(guideToNextIndex, toNextStep);
        DispathMethod.registerEvent(showFrameSkillBtn, showFrameBtn);
    }

    protected override void RemoveEvent()
    {
        DispathMethod.removeEvent(guideToNextIndex, toNextStep);
        DispathMethod.removeEvent(showFrameSkillBtn, showFrameBtn);
    }

    // The flag is static, so a level that is left in the middle of a step must not keep the next one from being touched.
    protected override void Destroy() => GameControll.isGuideShowCLick = true;

    /// <summary>A skill that has been held back for the guide would otherwise never go off.</summary>
    private static void ReleaseSkill()
    {
        Board.setIsFrameSkillGuide(false);
        if (Board._panelGame._frameSkill.OrNull() is { isGuide: true } skill)
            skill.startAni();
    }

    private void ShowChildIdx(int idx)
    {
        if (idx >= guideStep.Count)
        {
            End();
            return;
        }
        var step = currentGuideStep = guideStep[idx];
        guideStep.ForEach(other => other.SetActive(other == step));
        _childShow!.IsActive = true;
        doCutting(step);
        aniObjList.DestroyChildren();
        darkObj.IsActive = false;
        if (step.currentStepDelayTime == 0)
            showAni();
        else
            DelayFunction.Static_RunFunctionForSeconds(showAni, this, step.currentStepDelayTime);
        Analytics.RemoteLog()?.sendGuide(step.guidetype_ID);
    }

    private void End()
    {
        ReleaseSkill();
        Board.setGuideGrid(false);
        Board.setButtonClick(true);
        AdMobControll.Instance.showBanner();
        closeSelf();
    }

    private void closeSelf()
    {
        GameControll.isGuideShowCLick = true;
        Node.Destroy();
        Board.ChangeGameState(Game_State.STATE_GAME);
    }
}
