namespace Pebblerun;

/// <summary>A component that is told when the pointer comes over its node, and when it leaves.</summary>
public abstract class Hoverable : Component
{
    private bool isHovered;

    protected abstract void OnHover(bool isOver);

    protected override void OnFrame() => Hover(Pointer.HitsAt(Pointer.Position).FirstOrDefault()?.IsWithin(Node) == true);

    protected override void OnDisable() => Hover(false);

    private void Hover(bool isOver)
    {
        if (isOver != isHovered)
            OnHover(isHovered = isOver);
    }
}
