namespace Pebblerun;

/// <summary>One control of a tour.</summary>
public sealed record GuideUIList(Node go);

/// <summary>Lights a list of controls one after the other. Only the lit one can be reached.</summary>
public sealed class GuideManagers : Component
{
    public List<GuideUIList> guideList = [];
    public bool isFinish;

    private int currentIndex;
    private Node? maskPrefabs;

    public void Next()
    {
        if (isFinish || currentIndex >= guideList.Count)
            return;
        maskPrefabs = maskPrefabs.OrNull() ?? Assets.Require<Template>(RectGuidance.Key).Instantiate(Node);
        maskPrefabs.Require<GuidanceEventPenetrate>().clearnImageList();
        maskPrefabs.Require<RectGuidance>().Init(guideList[currentIndex++].go.Require<Image>());
    }
}
