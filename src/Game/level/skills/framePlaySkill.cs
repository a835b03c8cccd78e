namespace Pebblerun;

// TODO(#7): the character, the charge, its bar and the skill's release.
/// <summary>The role beside the board, and the skill that it charges.</summary>
public sealed class framePlaySkill : Component
{
    public frameSkill _frameSkill = null!;

    public static framePlaySkill Build() => new framePlaySkill().Sized(250, 310);

    public void reSetFrameSkill() => _frameSkill = Saver.getRoleSkill();

    public int getframeSkillId() => _frameSkill.skill.id;

    public int getFrameSkillTargetId() => (int)_frameSkill.gridType[0];

    public string getFrameSkillTargetImg() => _frameSkill.skill.collectImg;

    public Node getTargetObjPos() => Node;

    public Node getSPilitPostion() => Node;

    public bool isCanCollect() => false;

    public void updateTextNum() { }

    public void refreshFrameTargetNum() { }

    public void resetFrameState(bool refresh) { }

    public void startAni() { }

    public void playRandomAni() { }

    public void playSpineAni(string name, bool isLoop, bool ischeck) { }

    protected override void OnCreate() => reSetFrameSkill();
}
