namespace Pebblerun;

public static partial class Kit
{
    /// <summary>A red disc with a small number, for the corner of a button. Without a label it is a plain dot.</summary>
    public static Box Badge(Label? count = null, Hue? hue = null)
    {
        var disc = new Box((hue ?? Palette.Red).Flat(Round) with { Outline = Color.White });
        return count.IsAlive ? disc.Sized(72).Holding(count.Stretched()) : disc.Sized(44);
    }

    /// <summary>A bar that shows its slider's value, with a text on it if one is given.</summary>
    public static Slider ProgressBar(float width, float height = 60, Label? text = null, Hue? hue = null)
    {
        var fill = new Box((hue ?? Palette.Green).Raised(Round, lip: 0) with { OutlineWidth = 0 }) { Fill = 0 };
        var bar = new Slider { Interactable = false, FillImage = fill }.Sized(width, height).Holding(
            new Box(Palette.Slate.Flat(Round)).Stretched(),
            fill.Stretched(7));
        return text.IsAlive ? bar.Holding(text.Stretched(height / 3, 0, height / 3, 0)) : bar;
    }

    /// <summary>An icon with its amount over its lower edge.</summary>
    public static RewardCell RewardCell(string? spriteKey = null, string amount = "", float side = 170)
    {
        var cell = new RewardCell();
        return cell.Sized(side).Holding(
            cell.Icon = Icon(spriteKey, side * 0.86f).At(0, side * 0.05f),
            cell.Amount = Caption(amount, side >= 160 ? TextSize.Large : TextSize.Small).Sized(side * 1.15f, 60).At(Anchor.Bottom, 0, 14));
    }

    /// <summary>Turns for as long as something is being waited for.</summary>
    public static Image Spinner(float side = 140) => Icon("icon_spinner", side).With(Motion.Spin(seconds: 1));
}
