namespace Pebblerun;

/// <summary>Keeps a marker over something in the world and an arrow turned to it, and can reveal a trail of nodes.</summary>
public sealed class Follow3DTarget : Component
{
    private const float RevealSeconds = 2;

    public Node m_target = null!;
    public Image m_imageTarget = null!, m_image = null!;
    public List<Node> m_objectLists = [];

    public void OnButton() => Node.Add<AddTimeProgress>().OnPlay(RevealSeconds, UpdataValue, null);

    public void UpdataValue(float progress)
    {
        foreach (var (i, step) in m_objectLists.Index())
            step.IsActive = Maths.Clamp01(progress) >= (i + 1f) / m_objectLists.Count;
    }

    protected override void OnFrame()
    {
        m_imageTarget.Node.LocalPosition = CommonFunction.Pos3DToScreenPosition(m_target);
        CommonFunction.UILookAtTarget(m_image.Node, m_imageTarget.Node);
    }
}
