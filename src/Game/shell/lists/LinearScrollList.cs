/*
 * Places rows one after another by adding up their lengths and gaps. Refresh skips the rows before
 * the view by their models' sizes, then shows rows until the view is full. AdjustmentItemSize
 * copies a shown row's real length into its model, and the next update sizes the content by it.
 */
namespace Pebblerun.Vesk.QuillrowScrollList;

/// <summary>A list of one line of rows, each of its own length, along an axis that is (1, 0) or (0, 1).</summary>
public abstract class LinearScrollList(ScrollView scrollRect, Template itemTemplate, Vec2 axis) : BaseScrollList(scrollRect, itemTemplate)
{
    /// <summary>The offset at which the last refresh began to draw.</summary>
    private float contentRenderStartPos;

    protected abstract (float Start, float Gap, float End) Spacing { get; }

    public override void ScrollToItem(int index) => ScrollToPosition(StartOf(Math.Min(index, ItemCount - 1)));

    public void ScrollToPosition(float position) => ScrollToPosition(axis * position);

    /// <summary>
    /// StartOf counts a gap after the last row, so one is taken off: start 10, three rows of 50,
    /// gap 5 and end 20 give 190.
    /// </summary>
    protected override void ResizeContent(UpdateData updateData) =>
        content.Size = WithLength(viewportSize, StartOf(ItemCount) - Spacing.Gap + Spacing.End);

    protected override void Refresh(UpdateData updateData, out int startIndex)
    {
        // Shifts by the content's growth: a row of 50 and a gap of 5 added ahead move 200 to 255,
        // and the same rows stay in view.
        if (updateData.keepPaddingType == EKeepPaddingType.END)
            Offset = WithLength(Offset, LengthOf(content.Size - updateData.tempLastContentRect.Size) + contentRenderStartPos);
        contentRenderStartPos = Math.Clamp(LengthOf(Offset), 0, LengthOf(Travel));

        var (position, gap, _) = Spacing;
        // With rows of 50, gap 5 and a start at 120, rows 0 and 1 are skipped and row 2 begins at
        // 110.
        for (startIndex = 0; startIndex < ItemCount && position + LengthAt(startIndex) < contentRenderStartPos; startIndex++)
            position += LengthAt(startIndex) + gap;
        for (var index = startIndex; index < ItemCount; index++)
        {
            // Uses the row's own size, as rendering may have changed it.
            position += LengthOf(ShowItem(index, axis * position).Node.Size) + gap;
            if (position - contentRenderStartPos >= LengthOf(viewportSize))
                break;
        }
    }

    protected override bool AdjustmentItemSize(ScrollListItem item, ScrollListItemModel model)
    {
        var length = LengthOf(item.Node.Size);
        if (length == LengthOf(model.Size))
            return false;
        (model.width, model.height) = WithLength(model.Size, length);
        return true;
    }

    private float StartOf(int index) => Spacing.Start + _itemModels.Take(index).Sum(model => LengthOf(model.Size) + Spacing.Gap);

    private float LengthAt(int index) => LengthOf(_itemModels[index].Size);

    private float LengthOf(Vec2 size) => Vec2.Dot(size, axis);

    private Vec2 WithLength(Vec2 size, float length) => size * (Vec2.One - axis) + axis * length;
}
