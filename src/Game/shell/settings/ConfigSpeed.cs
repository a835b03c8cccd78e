namespace Pebblerun;

/// <summary>The timings of the board's motions and effects, in seconds.</summary>
public sealed class ConfigSpeed : SettingsAsset<ConfigSpeed>
{
    /// <summary>A fall over one cell.</summary>
    public float dropOneGridTime;

    /// <summary>Between pieces that fall into one column.</summary>
    public float dropMoveIntervalTime = 0.05f;

    public float dropAddSpeed = 20;

    /// <summary>A rainbow's line to each target.</summary>
    public float rainBoomTime = 1;

    public float rainBoomStopTime = 1;

    /// <summary>Between a rainbow's targets.</summary>
    public float rainBoomJiangeTime = 0.05f;

    public float boomElimateTime = 0.5f;
    public float boomIntervalElimateTime = 0.05f;
    public float doubleRainElimateTime = 0.5f;
    public float raniSkillCreateElimateTime = 0.5f;
    public float boardShakeTime = 1;
    public float doubleRainShakeTime;

    /// <summary>Between the clears of two rainbows.</summary>
    public float DoubleRainJiangeTime = 0.1f;

    public float chuiziTime = 1;
    public float doubleBoomTime = 0.5f;
    public float doubleShakeTime = 0.5f;
    public float skillCreateTime = 0.1f;

    /// <summary>Between the rockets that the moves left turn into.</summary>
    public float settlementTime = 0.1f;

    public float settlementShootTime = 0.1f;
    public float item3IntervalTime = 0.1f;
    public float item3IntervalMaxTime = 0.5f;
    public float item3floatTime = 0.5f;

    /// <summary>The flight of a collected item.</summary>
    public float item3FlyTime = 0.5f;
}
