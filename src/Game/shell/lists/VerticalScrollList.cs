namespace Pebblerun.Vesk.QuillrowScrollList;

/// <summary>The spacing of a vertical list.</summary>
public sealed class VerticalLayoutSettings
{
    public float paddingTop, paddingBottom, gap;
}

/// <summary>A recycling list that runs from top to bottom.</summary>
public sealed class VerticalScrollList(ScrollView scrollRect, Template itemTemplate, VerticalLayoutSettings? layout = null)
    : LinearScrollList(scrollRect, itemTemplate, axis: (0, 1))
{
    public VerticalLayoutSettings layout { get; } = layout ?? new();

    protected override (float Start, float Gap, float End) Spacing => (layout.paddingTop, layout.gap, layout.paddingBottom);
}
