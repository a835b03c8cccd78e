namespace Pebblerun;

public static partial class Kit
{
    /// <summary>The ground of a window that fills the screen, and goes on filling it while the window pops. It catches the pointer.</summary>
    public static Box Sheet(Hue hue) =>
        new Box(new BoxStyle(hue.Dark, hue.Outline)) { BlocksPointer = true }.Stretched().With(new IgnoreTransition());

    /// <summary>Closes such a window, from the corner that the top bar leaves free.</summary>
    public static PushButton SheetCloseButton() => CloseButton(null).At(Anchor.TopRight, -92, -100);

    /// <summary>A pill with a clock, for a countdown.</summary>
    public static Box Timer(Label time, float width = 290, Hue? hue = null)
    {
        var pill = Pill(time, width, hue: hue ?? Palette.Slate);
        time.Stretched(52, 0, 16, 4);
        return pill.Holding(Icon("icon_clock", 76).At(Anchor.Left, 14, 2));
    }

    /// <summary>Makes this all that a button does, after its click sound.</summary>
    public static void OnClick(this Button button, Action action) => button.Clicked = UserUtility.Instance.OnBtnSound + action;

    /// <summary>Two texts with a stroke between them, as in "12/40".</summary>
    public static Node Ratio(Label have, Label need, Hue ground) => Group(
        "Ratio",
        have.Aligned(Anchor.Right).Sized(130, 60).At(-76, 0),
        Caption("/", TextSize.Body, ground).Sized(40, 60),
        need.Aligned(Anchor.Left).Sized(130, 60).At(76, 0));
}
