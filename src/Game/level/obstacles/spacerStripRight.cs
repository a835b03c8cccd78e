namespace Pebblerun;

/// <summary>The view of a strip on a cell's right edge, with the fittings that link it to other strips.</summary>
public sealed partial class spacerStripRight : Component
{
    /// <summary>The corner and the post at the upper end, then those at the lower end.</summary>
    public List<Node> spacerStripImg = [];

    public void setObjView(int index, bool shown, float angle)
    {
        if (index < spacerStripImg.Count)
            spacerStripImg[index].Turned(angle).SetActive(shown);
    }
}
