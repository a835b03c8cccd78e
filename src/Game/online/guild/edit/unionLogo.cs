/*
 * Fills one cell of the logo grid, whose click copies the cell's sprite into the target image and
 * then hides the picker.
 */
namespace Pebblerun;

/// <summary>One logo to choose in <see cref="UIUnionLogoSelect"/>.</summary>
public sealed class unionLogo : Component
{
    public const string Key = "Union/unionLogo";
    public const float Side = 230;

    private Image img = null!;
    private PushButton btn = null!;

    public void init(string key, Sprite? picture, Image target, UIUnionLogoSelect picker)
    {
        (img.Sprite, btn.Node.Name) = (picture, $"Logo {key}");
        btn.Clicked = GuildKit.Clicking(() =>
        {
            // The picture may be null. The guild form then has no sprite to name and falls back to
            // its first logo key.
            target.Sprite = picture;
            picker.HideSelf();
        });
    }

    [Asset(Key)]
    private static unionLogo Build()
    {
        var cell = new unionLogo { btn = Kit.Pressable(Kit.ListRow(Side, Side), null) };
        cell.btn.Face.Holding(cell.img = Kit.Icon(null, 190).At(0, 3));
        return cell.Sized(Side).Holding(cell.btn);
    }
}
