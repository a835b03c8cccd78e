/*
 * Builds the row of item buttons and the layers that make an armed item stand out. From back to
 * front these are the dimmed group, the mask and the usual group, so a button is darkened simply
 * by moving it to the dimmed group. BuildBar hands each button both groups, the mask and the list
 * of its neighbours, which DimOthers needs.
 */
namespace Pebblerun;

public sealed partial class skillButton
{
    /// <summary>
    /// The centres stand at -394, -196, 2 and 200, which leaves 198 - 156 = 42 between neighbours.
    /// </summary>
    private const float Side = 156, FirstX = -394, Spacing = 198;

    /// <summary>The four buttons side by side, with the mask that darkens all but the board and the armed item.</summary>
    public static Node BuildBar(out List<Node> buttons)
    {
        // What is dimmed shares the scenery's order, and so lies between it and the board.
        var (usual, dimmed) = (Kit.Group("Items"), Kit.Group("DimmedItems").Ordered(-1));
        // The negative margin carries the mask far beyond the bar, which is just 200 high, to
        // cover the screen.
        var mask = new Overlay(Palette.Dim).Named("ItemMask").Stretched(-Screen.Height).Ordered(-1).Hidden().Node;
        // ToList matters: a lazy query would build new buttons each time it is walked below.
        var all = LevelItem.All.Select((item, index) => Build(item).At(FirstX + Spacing * index, 0)).ToList();
        // Keeps the order of LevelItem.All, by which getItemPostion finds a button.
        buttons = all.ConvertAll(button => button.Node);
        foreach (var button in all)
        {
            (button.parnet1, button.parent2, button.blackMaskObj) = (usual, dimmed, mask);
            button.listOtherSkill = buttons.FindAll(other => other != button.Node);
        }
        return Kit.Group("ItemBar", dimmed, mask, usual.Holding(all));
    }

    private static skillButton Build(LevelItem item)
    {
        var button = new skillButton { itemType = item.Kind, buyGold = item.Price };
        var face = Kit.IconButton(null, button.skillClick, Palette.Gold, Side).Named(item.Name);
        // The stock badge and the plus share one spot; refreshSelfNum shows one or the other.
        face.Face.Holding(
            button.unLockObj = Kit.Group(
                "Unlocked",
                Kit.Icon(item.SpriteKey, 118).At(0, 8),
                Kit.Badge(button.itemText = Kit.Caption("", TextSize.Small, Palette.Red)).Sized(76, 72).At(56, -54),
                button.objAddShow = Kit.Badge(hue: Palette.Green).Sized(72).At(56, -54).Holding(Kit.Icon("icon_plus", 46)).Node),
            button.lockObj = Kit.Group(
                "Locked",
                Kit.Icon("icon_lock", 88).At(0, 18),
                Kit.Pill(button.unlockLevelText = Kit.Caption("", TextSize.Small, Palette.Slate), 150, 56, Palette.Slate).At(0, -62)));
        return button.Sized(Side).Holding(
            button.biankuang = Kit.Group(
                "Armed",
                Kit.Rays(Side * 2.1f),
                Kit.Badge(hue: Palette.Green).Sized(Side + 34, Side + 46).With(Motion.Pulse())).Hidden(),
            button.skillBtn = face,
            button.splitObj = Kit.Icon("icon_arrow", 120).At(0, 150).With(Motion.Bob(30, 0.8f)).Hidden().Node);
    }
}
