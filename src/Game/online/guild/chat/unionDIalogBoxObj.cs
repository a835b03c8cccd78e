namespace Pebblerun;

/// <summary>A text message, in a speech bubble as tall as it needs: the player's own on the right, the others' on the left.</summary>
public sealed class unionDIalogBoxObj : unionDialogObjObj
{
    private const float BubbleWidth = 820, Margin = 28, TextTop = 68, TextBottom = 20;

    /// <summary>Of the player's own bubbles, and of the others'.</summary>
    private static readonly Color[] useColor = [Color.Lerp(Palette.Green.Light, Color.White, 0.6f), Color.White];

    private Node arrow = null!, empty = null!;
    private Image arrowImg = null!, boxImg = null!;
    private Label talkerName = null!, context = null!, contextDate = null!;

    public static unionDIalogBoxObj Build()
    {
        var bubble = new unionDIalogBoxObj { arrowImg = new Image("chat_tail"), empty = new Node("Empty").Sized(68, 10) };
        bubble.arrow = bubble.arrowImg.Node;
        bubble.boxImg = new Box(new(Color.White, Color.White) { Radius = 32 }).Sized(BubbleWidth, 150).Holding(
            bubble.talkerName = new Label("", Lettering.Plain(TextSize.Small, Palette.Blue.Dark)).Aligned(Anchor.Left).Sized(440, 50)
                .Docked(Anchor.TopLeft, Margin, -16),
            bubble.contextDate = GuildKit.Faint().Aligned(Anchor.Right).Sized(316, 50).Docked(Anchor.TopRight, -Margin, -16),
            bubble.context = Kit.Paragraph("", 0, 0).Aligned(Anchor.TopLeft).Stretched(Margin, TextTop, Margin, TextBottom));
        return bubble.Sized(GuildKit.RowWidth, 150).With(new Row { Gap = -2 }).Holding(bubble.arrow, bubble.boxImg, bubble.empty);
    }

    public override void init(webUnionDialogListData data)
    {
        (data.mine ? empty : arrow).SiblingIndex = 0;
        (data.mine ? arrow : empty).MoveToFront();
        arrow.Scaled(data.mine ? -1 : 1, 1);
        arrowImg.Color = boxImg.Color = useColor[data.mine ? 0 : 1];
        (talkerName.Text, context.Text, contextDate.Text) = (data.nick ?? "", data.content ?? "", data.createTime ?? "");

        // Whatever a server sends, one message is never taller than the page.
        var textHeight = MathF.Ceiling(context.Measure(BubbleWidth - 2 * Margin).Y) + 1;
        Node.Height = boxImg.Node.Height = MathF.Min(TextTop + textHeight + TextBottom, GuildKit.PageHeight);
        Require<Row>().Arrange();
    }
}
