/*
 * Builds the node tree of the multiplier window and fills fields that the rest of the class works
 * with. The bar is also the data: OnShow reads each multiplier back from the text of its segment,
 * and OnFrame compares the segments' screen bounds with the arrow's to pick the current one.
 */
namespace Pebblerun;

public sealed partial class UITaskDouble
{
    private const float SegmentWidth = 148;

    [Asset("Panel/UITaskDouble")]
    private static UITaskDouble Build()
    {
        var window = new UITaskDouble
        {
            unlockInfoId = UnLockInfo.Tasks,
            af = new(nameof(taskObj)),
            flyObj = new(Pebblerun.flyObj.Key),
            createMovespeed = 1200,
            progTime = 1.2f,
        };
        var dialog = Kit.Dialog("Task bonus", 920, 1160, window.GoOn);
        window.closeBtn = dialog.CloseButton;
        return window.On(UILayer.Tag_Top, mask: bottomState.show).Holding(dialog.Holding(
            Kit.Text("Collected for the task").At(0, 440),
            Kit.Well(780, 290).At(0, 250).Clipping().Holding(Kit.Rays(560), window.afParent = Kit.Row(50).Node),
            window.prog = window.MultiplierBar().At(0, -55),
            Kit.Column(
                26,
                window.videoBtn = window.VideoButton(),
                window.continueBtn = Kit.Button("Continue", window.GoOn, Palette.Blue, 440, 120)).At(0, -330)));
    }

    /// <summary>
    /// OnShow finds the label by the name MultiplierLabel and parses its text with the invariant
    /// culture, so the text must be a plain number such as 1.5.
    /// </summary>
    private static Box Segment(string multiplier, Hue hue) => new Box(hue.Raised(26, lip: 8)).Sized(SegmentWidth, 110).Holding(
        Kit.Caption(multiplier, TextSize.Large, hue).Named(MultiplierLabel).Stretched(0, 0, 0, 8));

    private Slider MultiplierBar()
    {
        (string Multiplier, Hue Hue)[] segments =
            [("1.5", Palette.Blue), ("2", Palette.Green), ("3", Palette.Gold), ("2", Palette.Green), ("1.5", Palette.Blue)];
        progRect = Kit.Row(0, segments.Select(segment => Segment(segment.Multiplier, segment.Hue))).Node;
        arrowR = new Node("Arrow").Sized(2, 110).Holding(Kit.Icon("icon_arrow", 104).At(0, 92));
        var bar = new Slider { Interactable = false, Handle = arrowR };
        // Five segments of 148 make a row of 740; the slider is 60 shorter, 680.
        return bar.Sized(SegmentWidth * segments.Length - 60, 110).Holding(progRect, arrowR);
    }

    private PushButton VideoButton()
    {
        var button = Kit.Button("Get x", StopForVideo, width: 600).WithIcon("icon_video").Named("Video");
        // Comes after WithIcon, which stretches the label too. The words end 200 from the right of
        // 600, at 400, and the number starts at 404.
        button.Label.Aligned(Anchor.Right).Stretched(150, 0, 200, 15);
        button.Face.Holding(doubleText = Kit.Caption("1", TextSize.Title, Palette.Green).Aligned(Anchor.Left).Stretched(404, 0, 20, 15));
        return button;
    }
}
