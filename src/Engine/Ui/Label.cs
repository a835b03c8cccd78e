namespace Pebblerun.Engine;

/// <summary>Shows a text. A node made from it starts one line high.</summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    private TextLayout? layout;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>Where the text lies in its rectangle; one of <see cref="Anchor"/>.</summary>
    public Vec2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>Reads <c>&lt;color=#rrggbb&gt;</c> tags. Never for text from players or a server.</summary>
    public bool HasMarkup { get; set; }

    /// <summary>The size of the text as it is laid out now.</summary>
    public Vec2 TextSize => LaidOutIn(Node.Size).Size;

    /// <summary>Whether the text did not fit even at its smallest size.</summary>
    public bool IsCut => LaidOutIn(Node.Size).IsCut;

    protected internal override Vec2? NaturalSize => new Vec2(Screen.Width * 0.7f, Style.Size * 1.4f);

    /// <summary>The size that the text would take at its full size, wrapped at a width if it wraps.</summary>
    public Vec2 Measure(float width = float.MaxValue) =>
        new TextLayout(new(Text ?? "", Style with { MinSize = 0 }, (width, 0), 0, Wraps, HasMarkup)).Size;

    protected internal override void Draw(Painter painter)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        var laidOut = LaidOutIn(painter.Rect.Size);
        var lines = new Rect(painter.Rect.Min + (painter.Rect.Size - laidOut.Size) * Alignment, laidOut.Size);
        painter.DrawArtwork(laidOut, lines.Grown(laidOut.Margin), Color);
    }

    private TextLayout LaidOutIn(Vec2 room)
    {
        var request = new TextRequest(Text ?? "", Style, room, Alignment.X, Wraps, HasMarkup);
        return layout?.Request == request ? layout : layout = new(request);
    }
}
