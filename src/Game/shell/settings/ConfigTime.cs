namespace Pebblerun;

/// <summary>How long the board's elements take to clear, and the pause between full-screen adverts, in seconds.</summary>
public sealed class ConfigTime : SettingsAsset<ConfigTime>
{
    public float normal_elementTime;
    public float m_RocketMove;

    /// <summary>For each cell along a line that is cleared.</summary>
    public float h_jiangeTime;

    public float H_V_elementTime;
    public float boom_elementTime;
    public float three_H_V_elementTime;
    public float double_boom_elementTime;
    public float raniBoom_elementTime;

    /// <summary>Matched pieces gathering into a new special.</summary>
    public float skill_Gather_together;

    public float snowCreateScale = 0.5f;
    public float snowBigTime = 0.5f;
    public int winCdTime = 60;
}
