namespace Pebblerun;

/// <summary>Marks a part of a window that keeps its apparent size while the window pops open or shut.</summary>
public sealed class IgnoreTransition : Component;

/// <summary>Scales and fades a window, in unscaled time.</summary>
public abstract class WindowTransition : Component
{
    protected bool isUpdate;
    protected Vec3 m_baseScale = Vec3.One;

    // A scale is stored the first time that its node is seen, as a window closed in mid-pop leaves it distorted.
    private readonly Dictionary<Node, Vec3> m_baseScales = [];
    private List<IgnoreTransition> ignore = [];
    private float m_CurrValue, m_TargetValue, speed, alphaSpeed, targetAlpha;

    protected void Begin(float from, float to, float duration, float alpha)
    {
        (m_CurrValue, m_TargetValue, targetAlpha, Node.Alpha, isUpdate) = (from, to, alpha, 1 - alpha, true);
        alphaSpeed = 1 / MathF.Max(duration, 1e-6f);
        speed = alphaSpeed * MathF.Abs(to - from);
        ignore = CommonFunction.GetComponentsInChildren<IgnoreTransition>(Node);
        ignore.ForEach(part => m_baseScales.TryAdd(part.Node, part.Node.LocalScale));
        Node.LocalScale = m_baseScale * from;
    }

    protected override void OnFrame()
    {
        if (!isUpdate)
            return;
        m_CurrValue = Maths.MoveTowards(m_CurrValue, m_TargetValue, speed * Time.UnscaledDelta);
        isUpdate = m_CurrValue != m_TargetValue;
        Node.Alpha = isUpdate ? Maths.MoveTowards(Node.Alpha, targetAlpha, alphaSpeed * Time.UnscaledDelta) : targetAlpha;
        Node.LocalScale = m_baseScale * m_CurrValue;
        foreach (var part in ignore.Where(_ => m_CurrValue != 0))
            part.Node.LocalScale = m_baseScales[part.Node] / m_CurrValue;
    }
}
