namespace Pebblerun;

/// <summary>The pooled icon of a collected piece, with the motions that fly it.</summary>
public sealed class MoveImage : Component
{
    public Image m_Image = null!;
    public CurveMove m_curveMove = null!;
    public CurveScale m_curveScale = null!;
    public CurveAlpha m_curveAlpha = null!;
    public LookAtMoveSystem m_MoveSystem = null!;

    public Node m_imageRectTransform => m_Image.Node;

    public void SetImage(Sprite? sprite) => m_Image.Sprite = sprite;

    protected override void OnDestroy() => DispathMethod.removeEvent("EntryPool" + Node.GetHashCode());
}
