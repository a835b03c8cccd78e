namespace Pebblerun;

/// <summary>What the dialogue guide and the board guide both show.</summary>
public static class GuideKit
{
    /// <summary>A pointing hand whose origin is its fingertip.</summary>
    public static Image Finger() => Kit.Icon("icon_finger", 170).Pivoted((0.44f, 0.95f)).Turned(18);

    /// <summary>A box for a guide's words, through which the pointer passes.</summary>
    public static Box WordBox(Label words, float width, float height, float leftMargin = 52)
    {
        var box = Kit.Frame(width, height, border: 16);
        (box.BlocksPointer, words.Wraps, words.HasMarkup) = (false, true, true);
        return box.Holding(words.Stretched(leftMargin, 28, 52, 40));
    }

    /// <summary>Says that any tap goes on.</summary>
    public static Label TapHint() => Kit.Caption("Tap to continue").Sized(600, 60).With(Motion.Pulse());
}
