/*
 * Builds the window's node tree and fills the node fields that showGuide and its helpers rely on.
 * The dimmer carries both the mask that draws the opening and a filter that holds clickRect
 * itself, so the touchable area follows each step's placing without being set again.
 */
namespace Pebblerun;

public sealed partial class UIGuide
{
    [Asset("Panel/UIGuide", Consts.MainScene)]
    private static UIGuide Build()
    {
        var window = new UIGuide();
        window.windowTap.Clicked = window.TapWindow;
        return window.On(UILayer.Tag_Guide).With(window.windowTap).Holding(
            Kit.Dimmer().With(window.maskLayer, new maskClickRect(window.clickRect)),
            window.digHoleRect = new Node("Opening"),
            window.clickRect,
            window.dialogBg = GuideKit.WordBox(window.dialogText, 1020, 380).At(0, -600).Holding(GuideKit.TapHint().At(0, -250)).Node,
            window.stage = Kit.Group("Speakers", window.speakers),
            window.dialogRandom = GuideKit.WordBox(window.dialogRandomText, 800, 200).Node,
            window.dialogRandomFinger = GuideKit.Finger().Node,
            window.skipBtn = Kit.Button("Skip", window.skip, Palette.Blue, 220, 104).At(Anchor.TopRight, -140, -100).Node);
    }
}
