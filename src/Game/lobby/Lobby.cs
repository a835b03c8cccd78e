namespace Pebblerun;

/// <summary>The lobby's scene. All that it shows is windows, over a backdrop that stays while they are cleared away.</summary>
public static class Lobby
{
    public const string FirstTheme = "theme_orchard";

    /// <summary>The scene's own picture, which is all that is left of the lobby while the clouds close.</summary>
    public const string Backdrop = "LobbyBackdrop";

    /// <summary>The room that the two bars leave to a page, and how far its middle lies above the screen's.</summary>
    public const float PageWidth = 1000, PageHeight = 1400, PageLift = -10;

    private const float EntryWidth = 226;

    /// <summary>Makes a window a page of the pager, with its tab and the tint that it gives the background.</summary>
    public static T AsPage<T>(this T page, string title, string icon, Hue? tint = null, int feature = -1) where T : UIBase =>
        page.On(UILayer.Tag_Botton, topButtons: bottomState.show)
            .Holding(page.bottomBtn = bottomBtn.Build(title, icon, tint).Announcing(feature));

    /// <summary>Makes a window dim the lobby, and leaves only the counters of the top bar lit.</summary>
    public static T AsPopUp<T>(this T window, UILayer layer = UILayer.Tag_Top) where T : UIBase =>
        window.On(layer, mask: bottomState.show, setting: bottomState.hide, topButtons: bottomState.hide);

    /// <summary>A round button at the side of the home page, with a line of text under it.</summary>
    public static PushButton Entry(string icon, Label text) => Entry(icon, Kit.Pill(text, EntryWidth));

    /// <summary>A progress bar to go under such a button.</summary>
    public static Slider EntryBar(Label text) => Kit.ProgressBar(EntryWidth, 64).Holding(text.Stretched(10, 0, 10, 0));

    public static PushButton Entry(string icon, SceneObject footer)
    {
        var button = Kit.IconButton(icon, null, Palette.Gold, side: 170);
        button.Icon.Sized(160);
        button.Face.Holding(footer.At(Anchor.Bottom, 0, -8));
        return button;
    }

    /// <summary>Has a feature's icon fly to a control that shows its locked state by itself.</summary>
    public static T Announcing<T>(this T control, int feature) where T : SceneObject =>
        control.Holding(new UnLock { unLockInfoId = feature });

    [Asset("Scenes/" + Consts.MainScene)]
    private static Node Build() =>
        new Node().Holding(new Image(FirstTheme).Named(Backdrop).Stretched(), new waitAllAnimaObj(), WindowLayers.Build());
}
