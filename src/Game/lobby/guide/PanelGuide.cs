namespace Pebblerun;

// TODO(#8): the steps. Until then a guide ends as it begins.
/// <summary>The guide that teaches moves inside a level.</summary>
public sealed class PanelGuide : Component
{
    public void ShowGuideByIdx(int _idx)
    {
        GameControll.m_instance.setButtonClick(true);
        Node.Destroy();
    }

    public bool isGridCanClick(Int2 cell) => true;

    public bool isClickGuide() => false;

    [Asset(nameof(PanelGuide))]
    private static PanelGuide Build() => new();
}
