namespace Pebblerun;

/// <summary>The top row of the season pass, which names the two tracks.</summary>
public sealed class passCheckObj1 : passCheckObjChild
{
    public static passCheckObj1 Build() => new passCheckObj1().Sized(Screen.Width, 140).Holding(
        Heading("Free", Palette.Blue).At(-passCheckObj2.TrackOffset, -10),
        Heading("Premium", Palette.Purple).At(passCheckObj2.TrackOffset, -10));

    private static Box Heading(string track, Hue hue) => Kit.Ribbon(Kit.Caption(track, TextSize.Large, hue), 380, 96, hue);
}
