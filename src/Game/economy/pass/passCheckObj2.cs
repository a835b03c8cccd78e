namespace Pebblerun;

/// <summary>A grade of the season pass, with its free reward on the left and its premium one on the right.</summary>
public sealed class passCheckObj2 : passCheckObjChild
{
    public const float Height = 260, TrackOffset = 290;

    private passCheckObjObj left = null!, right = null!;
    private Label lvText = null!;
    private Node lvBg = null!, lightLvBg = null!, grapImg = null!, hLine = null!;

    public static passCheckObj2 Build()
    {
        var row = new passCheckObj2();
        return row.Sized(Screen.Width, Height).Holding(
            new Overlay(Palette.Gold.Dark).Sized(22, Height),
            row.left = passCheckObjObj.Build(Palette.Blue).At(-TrackOffset, 0),
            row.right = passCheckObjObj.Build(Palette.Purple).At(TrackOffset, 0),
            row.grapImg = Shade().Holding(new Overlay(Palette.Slate.Outline).Sized(22, Height)).Node,
            row.hLine = new Overlay(Palette.Gold.Light).Sized(Screen.Width, 10).At(Anchor.Bottom).Node,
            row.lvBg = GradeBadge(Palette.Blue).Node,
            row.lightLvBg = GradeBadge(Palette.Gold).Scaled(1.2f).Node,
            row.lvText = Kit.Caption("", TextSize.Large, Palette.Slate).Sized(110, 80).At(0, 3));
    }

    public static Box GradeBadge(Hue hue) => new Box(hue.Raised(Kit.Round, lip: 6)).Sized(112, 118);

    /// <summary>Lies over what has not been reached.</summary>
    public static Overlay Shade() => new Overlay(Palette.Dim.WithAlpha(0.35f)).Stretched();

    public override void init(PassCheckInfo info, Node rect, IScrollList list)
    {
        base.init(info, rect, list);
        lvText.Text = $"{info.id}";
        left.init(info, isLeft: true);
        right.init(info, isLeft: false);

        var ahead = info.id - Saver.passCheckData.lockListIndex;
        (lightLvBg.IsActive, hLine.IsActive, lvBg.IsActive, grapImg.IsActive) = (ahead == 0, ahead == 0, ahead != 0, ahead > 0);

        // The current grade's line reaches into the next row, and must lie over it.
        var isInFront = ahead == 0 || (ahead > 0 && !list.CheckItemShowing(info.id));
        Node.Parent!.SiblingIndex = isInFront ? int.MaxValue : 0;
    }
}
