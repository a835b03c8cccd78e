namespace Pebblerun.Vesk.QuillrowScrollList;

/// <summary>The spacing of a horizontal list.</summary>
public sealed class HorizontalLayoutSettings
{
    public float paddingLeft, paddingRight, gap;
}

/// <summary>A recycling list that runs from left to right.</summary>
public sealed class HorizontalScrollList(ScrollView scrollRect, Template itemTemplate, HorizontalLayoutSettings? layout = null)
    : LinearScrollList(scrollRect, itemTemplate, axis: (1, 0))
{
    public HorizontalLayoutSettings layout { get; } = layout ?? new();

    protected override (float Start, float Gap, float End) Spacing => (layout.paddingLeft, layout.gap, layout.paddingRight);
}
