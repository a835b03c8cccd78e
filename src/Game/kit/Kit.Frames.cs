namespace Pebblerun;

public static partial class Kit
{
    /// <summary>How far a frame's cream panel lies inside its edge.</summary>
    public const float FrameBorder = 26;

    /// <summary>A window's frame, which pops open each time that it is shown. Its ribbon takes up the top 100 units.</summary>
    public static Dialog Dialog(string title, float width, float height, Action? close = null, Hue? hue = null)
    {
        var dialog = new Dialog();
        return dialog.Sized(width, height).With(new AniTransition()).Holding(
            Frame(width, height, hue),
            Ribbon(dialog.Title = Caption(title, TextSize.Title, Palette.Gold), MathF.Min(width - 280, 640)).At(Anchor.Top, 0, -8),
            dialog.CloseButton = CloseButton(close).At(Anchor.TopRight, -44, -40).Do(button => button.IsActive = close is not null));
    }

    /// <summary>A cream panel in a coloured border. It catches the pointer.</summary>
    public static Box Frame(float width, float height, Hue? hue = null, float border = FrameBorder)
    {
        const float Lip = 12;
        var radius = border * 2.7f;
        return new Box((hue ?? Palette.Blue).Flat(radius) with { Lip = Lip }) { BlocksPointer = true }.Sized(width, height).Holding(
            new Box(Palette.Cream.Flat(radius - border * 0.8f)).Stretched(border, border, border, border + Lip));
    }

    /// <summary>A golden plate with a title.</summary>
    public static Box Ribbon(Label title, float width, float height = 156, Hue? hue = null) =>
        new Box((hue ?? Palette.Gold).Raised(height * 0.3f, lip: height / 14)).Sized(width, height).Holding(
            title.Stretched(height * 0.2f, 0, height * 0.2f, height / 14));

    /// <summary>A plain cream panel.</summary>
    public static Box Panel(float width, float height) => new Box(Palette.Cream.Flat(40)).Sized(width, height);

    /// <summary>A hollow in a panel, for goals, rewards and lists.</summary>
    public static Box Well(float width, float height) => new Box(Palette.Sand.Flat(40) with { OutlineWidth = 0 }).Sized(width, height);

    /// <summary>The card of one row of a list. A hue marks it out.</summary>
    public static Box ListRow(float width, float height = 150, Hue? hue = null) =>
        new Box((hue ?? Palette.Cream).Flat(32) with { Lip = 6 }).Sized(width, height);

    /// <summary>A coloured pill around a short text, such as a countdown.</summary>
    public static Box Pill(Label text, float width, float height = 64, Hue? hue = null) =>
        new Box((hue ?? Palette.Blue).Raised(Round, lip: 4)).Sized(width, height).Holding(text.Stretched(14, 0, 14, 4));

    /// <summary>A bar of the top of the screen: an icon that overlaps a cream pill with an amount in it.</summary>
    public static Box Counter(Image icon, Label amount, float width = 340, float rightMargin = 28) =>
        new Box(Palette.Cream.Flat(Round) with { Outline = Palette.Blue.Outline }).Sized(width, 88).Holding(
            amount.Stretched(72, 0, rightMargin, 0),
            icon.Sized(116).At(Anchor.Left, 12));

    /// <summary>A sheet that dims the screen and catches the pointer.</summary>
    public static Overlay Dimmer() => new Overlay(Palette.Dim) { BlocksPointer = true }.Stretched();

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Image Rays(float side) =>
        new Image("fx_rays") { Color = Palette.Gold.Light }.Sized(side).With(Motion.Spin(seconds: 14));

    /// <summary>One burst of confetti, whenever it is shown.</summary>
    public static Particles Confetti() => new("fx_confetti_1", "fx_confetti_2")
    {
        Burst = 60,
        Speed = (500, 1200),
        Life = (1.2f, 2),
        Spin = (-300, 300),
        Gravity = 900,
        Colors = [Palette.Gold.Light, Palette.Red.Light, Palette.Green.Light, Palette.Blue.Light],
    };
}
