/*
 * Passes the board's questions and orders on to the skill panel in _frameSkill, so that callers
 * deal with the display alone. State is kept here just by playSpineAni, which remembers the last
 * clip asked for and so starts the thinking clip and its sound once instead of at each request.
 */
namespace Pebblerun;

// What the board asks of the role's skill panel.
public sealed partial class PanelGame
{
    private const string Thinking = "thinking";

    public framePlaySkill _frameSkill = null!;

    /// <summary>The clip that the role was last asked for.</summary>
    public string spineAniName = "";

    /// <summary>A role that is already thinking is left to it.</summary>
    public void playSpineAni(string name, bool isLoop, bool ischeck)
    {
        if (name == Thinking)
        {
            // Without this return a repeated request would restart the clip and its sound. Any
            // other clip overwrites the name below, and so lets the next request for thinking
            // through.
            if (spineAniName == Thinking)
                return;
            UserUtility.Instance.PlaySound($"sound_farmer_thinking{getframeSkillId()}");
        }
        spineAniName = name;
        _frameSkill.playSpineAni(name, isLoop, ischeck);
    }

    public Node getTargetPosition() => _frameSkill.getTargetObjPos();

    public Node getSPilitPostion() => _frameSkill.getSPilitPostion();

    public int getFrameSkillCollectId() => _frameSkill.getFrameSkillTargetId();

    public string getFrameSkillCollectImg() => _frameSkill.getFrameSkillTargetImg();

    public void refreshFrameTargetNum() => _frameSkill.refreshFrameTargetNum();

    public void updateTextNum() => _frameSkill.updateTextNum();

    public bool isCanCollect() => _frameSkill.isCanCollect();

    public int getframeSkillId() => _frameSkill.getframeSkillId();

    public void playRandomAni() => _frameSkill.playRandomAni();

    public void resetFrameState() => _frameSkill.resetFrameState(true);

    public void startAni() => _frameSkill.startAni();

    public void reSetFrameRole() => _frameSkill.reSetFrameSkill();
}
