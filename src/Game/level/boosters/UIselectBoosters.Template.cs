/*
 * Lays out the window before a level, from goals and farmer pages down to the booster slots and
 * the play button. Handlers and widget fields belong to the window object, so it is created before
 * the tree.
 */
namespace Pebblerun;

public sealed partial class UIselectBoosters
{
    // It lies a layer below the windows that it opens.
    [Asset(Key)]
    private static UIselectBoosters Build()
    {
        // The slots stand in this order from left to right.
        matKind[] boosters = [matKind.prop5, matKind.prop6, matKind.prop7, matKind.prop8];
        var window = new UIselectBoosters();
        var dialog = Kit.Dialog("", 980, 1480, window.closeBtn);
        window.levelNum = dialog.Title;
        // The arrows pass a step of -1 or 1, not a page number. They share a node so that OnShow
        // can hide both at once.
        return window.AsPopUp(UILayer.Tag_Mid).Holding(dialog.At(0, -70).Holding(
            Kit.Text("Goals").At(0, 610),
            Kit.Well(840, 220).At(0, 460).Holding(window.goalParent = Kit.Row(54).At(0, 4).Node),
            window._pageView = PageView.Build().At(0, 165),
            window.arrows = new Node("Arrows").At(0, 165).Holding(
                Kit.IconButton("icon_back", () => window.toRole(-1), side: 90).Named("Previous farmer").At(-395, 0),
                Kit.IconButton("icon_next", () => window.toRole(1), side: 90).Named("Next farmer").At(395, 0)),
            Kit.Text("Select boosters").At(0, -65),
            Kit.Row(26, boosters.Select(selectBoostersResObj.Build)).At(0, -225),
            winningStreakImgObj.Build().At(-360, -530),
            Kit.Button("Play", window.statGame, width: 520, height: 190).Named("Play").At(0, -535)));
    }
}
