namespace Pebblerun;

/// <summary>The role beside the board. Cleared pieces of its colour charge its skill, which fires by itself when full.</summary>
public sealed partial class framePlaySkill : Component
{
    public const string ADDFRAMESKILL = "addFrameSkill";

    private const string ReleaseClip = "shuaxin2_aniback", ReturnClip = "shuaxin2_ani";
    private const float GuideDelay = 0.5f;

    /// <summary>The character.</summary>
    public Rig frameAniSke = null!;

    /// <summary>The bar; where pieces fly to and the skill starts; the character's parent; and what the guide points at.</summary>
    public Node proressImg = null!, targetObj = null!, spineParent = null!, splitObj = null!;

    public Label numText = null!;
    public frameSkill _frameSkill = null!;
    public Image collectImg = null!, selefImg = null!;
    public progressBarAdd _progressBarAdd = null!;

    /// <summary>The pieces that have arrived, and those that have set out.</summary>
    public int targetNums, tempNums;

    /// <summary>The charge is full and its release is to come; with <see cref="isGuide"/>, not before the guide says so.</summary>
    public bool isCreateSkilling, isGuide;

    public string nowPlayName = "";

    private static GameControll Board => GameControll.m_instance;

    private bool IsFull => targetNums > 0 && targetNums == _frameSkill.Collectnums;

    private Node Emblem => collectImg.Node.Parent!;

    public void reSetFrameSkill()
    {
        _frameSkill = Saver.getRoleSkill();
        frameAniSke.OrNull()?.Node.DestroyNow();
        frameAniSke = CommonFunction.InstanceTemplate<Rig>(_frameSkill.skill.skillObj, spineParent)!;
        updateText();
        collectImg.Sprite = GameStatic.Instance.gridSprDic.GetValueOrDefault(getFrameSkillTargetImg());
        var isOn = ConfigDev.i.opendFrameSkill;
        proressImg.IsActive = collectImg.Node.IsActive = isOn;
        selefImg.Color = Color.White.WithAlpha(isOn ? 1 : 0);
    }

    public int getframeSkillId() => _frameSkill.skill.id;

    public int getFrameSkillTargetId() => (int)_frameSkill.gridType[0];

    public string getFrameSkillTargetImg() => _frameSkill.skill.collectImg;

    public Node getTargetObjPos() => targetObj;

    public Node getSPilitPostion() => splitObj;

    public bool isCanCollect() => tempNums < _frameSkill.Collectnums;

    /// <summary>A piece sets out.</summary>
    public void updateTextNum() => tempNums = Math.Min(tempNums + 1, _frameSkill.Collectnums);

    /// <summary>A piece arrives.</summary>
    public void refreshFrameTargetNum() => updateText();

    /// <summary>Shows one more of the pieces that have set out.</summary>
    public void updateText()
    {
        if (!ConfigDev.i.opendFrameSkill)
            return;
        targetNums = Math.Min(targetNums + 1, tempNums);
        numText.Text = $"{targetNums}/{_frameSkill.Collectnums}";
        updateProgress(targetNums == 0 ? 0 : (float)targetNums / _frameSkill.Collectnums);
        if (IsFull)
            AwaitRelease();
    }

    public void updateProgress(float f) => _progressBarAdd.setprogress(f, add: f != 0);

    public void resetFrameState(bool refresh)
    {
        (isCreateSkilling, isGuide, targetNums, tempNums) = (false, false, 0, 0);
        if (refresh)
            updateText();
    }

    public void checkRelease()
    {
        if (IsFull && !isGuide)
            playRleaseAni();
    }

    /// <summary>The guide lets the first release go ahead.</summary>
    public void startAni()
    {
        playRleaseAni();
        frameAniSke.Speed = 1;
    }

    public void playRandomAni()
    {
        if (!Board.isStop)
            UserUtility.Instance.PlaySound($"sound_farmer_standby{getframeSkillId()}");
        playSpineAni("idle", isLoop: true, ischeck: true);
    }

    /// <summary>With <paramref name="ischeck"/>, the clip gives way to a release that is to come.</summary>
    public void playSpineAni(string name, bool isLoop, bool ischeck)
    {
        if (ischeck && isCreateSkilling)
            return;
        nowPlayName = name;
        frameAniSke.CycleEnded = _ => showPlayEndEvent();
        frameAniSke.Play(name, loops: isLoop);
    }

    public void showPlayEndEvent()
    {
        if (nowPlayName is "idle" or "skill" or "thinking")
            playRandomAni();
        else if (nowPlayName == "win")
            playSpineAni("winIdle", isLoop: true, ischeck: false);
    }

    protected override void OnCreate() => reSetFrameSkill();

    private void AwaitRelease()
    {
        playSpineAni("skill", isLoop: false, ischeck: true);
        isCreateSkilling = true;
        if (Board.isOver)
            playRandomAni();
        else if (Board.isSkillGuide)
        {
            (isGuide, frameAniSke.Speed) = (true, 0);
            DelayFunction.Static_RunFunctionForSeconds(CallGuide, this, GuideDelay);
        }
    }

    private void CallGuide()
    {
        Board.isSkillGuide = false;
        DispathMethod.dispathEvent(PanelGuide.showFrameSkillBtn);
    }

    private void playRleaseAni()
    {
        var performer = frameAniSke;
        MyAnimation.Play(Emblem, ReleaseClip, 0, () =>
        {
            // A restart brings a new character, and its board is owed nothing.
            if (performer.IsAlive)
                Board.frameCreateSkill(_frameSkill.frameType, _frameSkill.skillNums, targetObj.Position);
            MyAnimation.Play(Emblem, ReturnClip, 0, FinishRelease);
        });
        resetFrameState(refresh: true);
    }

    private void FinishRelease()
    {
        if (!isGuide)
            updateText();
    }
}
