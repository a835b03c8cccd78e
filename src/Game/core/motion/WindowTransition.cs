namespace Pebblerun;

/// <summary>Marks a part of a window that keeps its apparent size while the window pops open or shut.</summary>
public sealed class IgnoreTransition : Component;

/// <summary>Scales and fades a window, in unscaled time.</summary>
public abstract class WindowTransition : Component
{
    protected bool isUpdate;
    protected Vec3 m_baseScale = Vec3.One;

    /// <summary>The seconds that the run takes, whatever the distance between its two scales.</summary>
    protected float m_dur;

    // A scale is stored the first time that its node is seen, as a window closed in mid-pop leaves it distorted.
    private readonly Dictionary<Node, Vec3> m_baseScales = [];
    private List<IgnoreTransition> ignore = [];
    private float m_CurrValue, m_TargetValue, speed, alphaSpeed, targetAlpha;
    private bool isUp;

    protected void Begin(float from, float to, float duration, float alpha)
    {
        (m_CurrValue, m_TargetValue, m_dur, isUp, isUpdate) = (from, to, duration, from < to, true);
        (targetAlpha, Node.Alpha) = (alpha, 1 - alpha);
        alphaSpeed = 1 / MathF.Max(m_dur, 1e-6f);
        speed = alphaSpeed * MathF.Abs(to - from);
        ignore = CommonFunction.GetComponentsInChildren<IgnoreTransition>(Node);
        ignore.ForEach(part => m_baseScales.TryAdd(part.Node, part.Node.LocalScale));
        Node.LocalScale = m_baseScale * from;
    }

    protected override void OnFrame()
    {
        if (!isUpdate)
            return;
        m_CurrValue += (isUp ? speed : -speed) * Time.UnscaledDelta;
        isUpdate = isUp ? m_CurrValue < m_TargetValue : m_CurrValue > m_TargetValue;
        if (!isUpdate)
            m_CurrValue = m_TargetValue;
        Node.Alpha = isUpdate ? Maths.MoveTowards(Node.Alpha, targetAlpha, alphaSpeed * Time.UnscaledDelta) : targetAlpha;
        Node.LocalScale = m_baseScale * m_CurrValue;
        foreach (var part in ignore.Where(_ => m_CurrValue != 0))
            part.Node.LocalScale = m_baseScales[part.Node] / m_CurrValue;
    }
}
