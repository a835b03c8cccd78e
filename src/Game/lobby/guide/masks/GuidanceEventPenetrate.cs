namespace Pebblerun;

/// <summary>Lets the pointer through its node where it lies inside all of its targets. Without any, it lets nothing through.</summary>
public sealed class GuidanceEventPenetrate : Component, IHitFilter
{
    private readonly List<Image> imageList = [];

    public Image? targetImage { get; private set; }

    public void SetTargetImage(Image target) => SetTargetImageByList(targetImage = target);

    public void SetTargetImageByList(Image target) => imageList.Add(target);

    public void clearnImageList() => imageList.Clear();

    public bool Catches(Vec2 screenPoint)
    {
        var isInner = imageList.TrueForAll(image => image.Node.ContainsScreenPoint(screenPoint));
        return imageList.Count == 0 || !isInner;
    }
}
