namespace Pebblerun;

/// <summary>The role's charge bar. Each request turns it towards a new target, and it tells its panel when it has risen to one.</summary>
public sealed class progressBarAdd : Component
{
    public Image processBar = null!;

    /// <summary>In bars a second.</summary>
    public float addspeed = 0.2f, deductionspeed = 0.5f;

    public framePlaySkill _framePlaySkill = null!;

    private float barEnd;
    private bool isRun, isAdd;

    public void setprogress(float target, bool add)
    {
        if (add ? target <= 1 : target >= 0)
            (barEnd, isAdd, isRun) = (target, add, true);
    }

    protected override void OnFrame()
    {
        if (!isRun)
            return;
        processBar.Fill += Time.Delta * (isAdd ? addspeed : -deductionspeed);
        isRun = isAdd ? processBar.Fill < barEnd : processBar.Fill > barEnd;
        if (!isRun && isAdd)
            _framePlaySkill.checkRelease();
    }
}
