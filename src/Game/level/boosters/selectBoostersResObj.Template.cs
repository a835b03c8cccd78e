/*
 * Builds one booster slot as two siblings of the same size: a locked picture and a button tile.
 * The tile carries the parts for its states, namely the chosen ground, the stock marks and a limit
 * pill, and the slot keeps them in fields to switch them.
 */
namespace Pebblerun;

public sealed partial class selectBoostersResObj
{
    private const float Side = 190;

    public static selectBoostersResObj Build(matKind kind)
    {
        // The two labels are made here because Badge and Pill take them as arguments further down.
        var slot = new selectBoostersResObj
        {
            _matkind = kind,
            itemNumText = Kit.Caption("", TextSize.Small, Palette.Red),
            limitText = Kit.Caption("", TextSize.Small, Palette.Purple),
        };
        var tile = Kit.Tile(slot.itemBtnClick, Palette.Blue, Side, Side);
        slot.lockObj = Kit.Group(
            "Locked",
            Kit.Well(Side, Side).Holding(Kit.Icon($"{kind}", 130).Faded(0.45f).Do(icon => icon.Material = Material.Grey)),
            Kit.Icon("icon_lock", 84).At(58, -52),
            slot.lockLevelTest = Kit.Text("", TextSize.Small).Sized(Side + 20, 50).At(0, -128));
        // The chosen ground copies the tile's style and changes only its colours, so both keep the
        // same shape. It is held first, to lie under the icon and marks. The cast needs the tile's
        // face to be a Box.
        tile.Face.Holding(
            slot.selectBg = new Box(((Box)tile.Face).Style with
            {
                Top = Palette.Green.Light,
                Bottom = Palette.Green.Dark,
                Outline = Palette.Green.Outline,
            }).Stretched().Node,
            Kit.Icon($"{kind}", 140).At(0, 8),
            slot.normalObj = new Node("Stock").At(68, -70).Holding(
                slot.numObj = Kit.Badge(slot.itemNumText).Node,
                slot.addObj = Mark("icon_plus"),
                slot.gouObj = Mark("icon_check").With(Motion.PopIn())),
            slot.limitObj = Kit.Pill(slot.limitText, Side + 10, 58, Palette.Purple).At(Anchor.Bottom, 0, -4).Node);
        (slot.itemBtn, slot.unLockobj) = (tile, tile.Named($"{kind}").Node);
        // The lock is no child of the tile, so it can be shown while the tile is hidden.
        return slot.Sized(Side).Holding(slot.lockObj, tile);
    }

    /// <summary>
    /// A badge without a label is 44 wide; 72 matches the one with a number, whose place it shares.
    /// </summary>
    private static Node Mark(string icon) => Kit.Badge(hue: Palette.Green).Sized(72).Holding(Kit.Icon(icon, 48)).Node;
}
