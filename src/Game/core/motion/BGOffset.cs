namespace Pebblerun;

/// <summary>Scrolls the picture of its node's image without end.</summary>
public sealed class BGOffset : Component
{
    public float scrollSpeed = 0.2f;
    private Image rend = null!;

    protected override void OnFirstFrame() => rend = Require<Image>();

    protected override void OnFrame() => rend.Scroll = Time.Now * scrollSpeed;
}
