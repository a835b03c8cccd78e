namespace Pebblerun;

public static partial class Kit
{
    /// <summary>A button with a text; green unless it is given a hue.</summary>
    public static PushButton Button(string text, Action? clicked, Hue? hue = null, float width = 480, float height = 160)
    {
        hue ??= Palette.Green;
        var size = height switch { >= 150 => TextSize.Title, >= 115 => TextSize.Large, >= 90 => TextSize.Body, _ => TextSize.Small };
        var button = Tile(clicked, hue, width, height);
        button.Face.Holding(button.Label = Caption(text, size, hue).Stretched(height * 0.2f, 0, height * 0.2f, LipOf(height)));
        return button;
    }

    /// <summary>Puts an icon before a button's text, as for a price or a video.</summary>
    public static PushButton WithIcon(this PushButton button, string? spriteKey)
    {
        var height = button.Node.Height;
        button.Label.Stretched(height * 0.88f, 0, height * 0.2f, LipOf(height));
        button.Face.Holding(button.Icon = Icon(spriteKey, height * 0.64f).At(Anchor.Left, height * 0.52f, LipOf(height) / 2));
        return button;
    }

    /// <summary>Gives a button with a text another hue.</summary>
    public static void Recolor(this PushButton button, Hue hue)
    {
        var face = (Box)button.Face;
        face.Style = face.Style with { Top = hue.Light, Bottom = hue.Dark, Outline = hue.Outline };
        button.Label.Style = button.Label.Style with { Outline = hue.Outline };
    }

    /// <summary>A round button with an icon; blue unless it is given a hue.</summary>
    public static PushButton IconButton(string? spriteKey, Action? clicked, Hue? hue = null, float side = 130)
    {
        var button = Pressable(new Box((hue ?? Palette.Blue).Raised(Round, LipOf(side))), clicked).Sized(side, side + LipOf(side));
        button.Face.Holding(button.Icon = Icon(spriteKey, side * 0.66f).At(0, LipOf(side) / 2));
        return button;
    }

    public static PushButton CloseButton(Action? clicked) => IconButton("icon_close", clicked, Palette.Red, 112).Named("Close");

    /// <summary>A blank button. Put what it shows in its <see cref="PushButton.Face"/>, so that it dips and greys with it.</summary>
    public static PushButton Tile(Action? clicked, Hue hue, float width, float height) =>
        Pressable(new Box(hue.Raised(MathF.Min(height * 0.32f, 52), LipOf(height))), clicked).Sized(width, height);

    /// <summary>Makes a button of any picture.</summary>
    public static PushButton Pressable(Image face, Action? clicked)
    {
        var size = face.Node.Size;
        return new PushButton(face, clicked).Sized(size.X, size.Y).Holding(face.Stretched());
    }

    /// <summary>An on-off switch.</summary>
    public static Toggle Switch(bool isOn, Action<bool>? changed)
    {
        const float Travel = 48;
        var toggle = new Toggle { IsOn = isOn, Changed = changed };
        var lit = new Box(Palette.Green.Flat(Round)).Stretched().Faded(isOn ? 1 : 0);
        var knob = new Box(Palette.Cream.Raised(Round, lip: 6) with { Outline = Palette.Ink }).Sized(96, 102)
            .At(isOn ? Travel : -Travel, 0);
        toggle.Shown += on =>
        {
            lit.Node.FadeTo(on ? 1 : 0, 0.12f).Unscaled();
            knob.Node.MoveAnchoredTo((on ? Travel : -Travel, 0), 0.12f).Unscaled();
        };
        return toggle.Sized(190, 84).Holding(new Box(Palette.Slate.Flat(Round)).Stretched(), lit, knob);
    }

    /// <summary>One of a row of tabs, golden while it is chosen.</summary>
    public static Toggle Tab(string text, ToggleGroup? group, Action<bool>? changed, float width = 300, float height = 110)
    {
        var face = new Box(Palette.Blue.Raised(32, lip: 8));
        var label = Caption(text, TextSize.Body, Palette.Blue);
        var tab = new Toggle { Changed = changed, Group = group };
        tab.Shown += on =>
        {
            var hue = on ? Palette.Gold : Palette.Blue;
            (face.Style, label.Style) = (hue.Raised(32, lip: 8), Lettering.Outlined(TextSize.Body, hue));
        };
        return tab.Sized(width, height).Holding(face.Stretched(), label.Stretched(16, 0, 16, 8));
    }

    /// <summary>A field for one line, or for several when it is tall.</summary>
    public static TextField TextField(string placeholder, float width, float height = 104, int maxLength = 0)
    {
        var wraps = height > 150;
        var corner = wraps ? Anchor.TopLeft : Anchor.Left;
        var style = Lettering.Plain(TextSize.Body) with { MinSize = 0 };
        var label = new Label("", style) { Alignment = corner, Wraps = wraps };
        var hint = new Label(placeholder, Lettering.Plain(TextSize.Body, Palette.FaintInk)) { Alignment = corner, Wraps = wraps };
        var caret = new Overlay(Palette.Ink).Sized(4, style.Size * 1.15f).Hidden();
        var field = new TextField { Label = label, Placeholder = hint.Node, Caret = caret.Node, MaxLength = maxLength };
        return field.Sized(width, height).Holding(
            new Box(new Hue(Color.White, Palette.Cream.Light, Palette.Cream.Outline).Flat(28)).Stretched(),
            new Node("Text").Stretched(22, 14, 22, 14).Clipping().Holding(hint.Stretched(4), label.Stretched(4).Holding(caret)));
    }

    private static float LipOf(float height) => Math.Clamp(MathF.Round(height / 11), 6, 16);
}
