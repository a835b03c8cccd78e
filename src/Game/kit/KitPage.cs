/*
 * Builds a showcase page from the kit's widgets, most of them static samples and a few driven by a
 * small counter. Build creates the component first, because the tree stores widgets in its fields
 * and binds its Play method to the button. ShowPlays then writes the state of plays into the bar,
 * its text and the coin counter, once on creation and again after each press of Play. Those three
 * widgets must be set before ShowPlays runs.
 */
namespace Pebblerun;

/// <summary>A scene that shows every widget of the kit at work, for whoever builds a window.</summary>
public sealed class KitPage : Component
{
    public const string Key = "Scenes/kitPage";

    private Label coins = null!, progressText = null!;
    private Slider progress = null!;
    /// <summary>
    /// Stays from 0 to 5, the steps of the progress bar.
    /// </summary>
    private int plays = 2;

    protected override void OnCreate() => ShowPlays();

    [Asset(Key)]
    private static KitPage Build()
    {
        // The bar's text is made ahead, since ProgressBar takes it as an argument; coins and
        // progress are assigned while the tree below is being put together.
        var page = new KitPage { progressText = Kit.Caption("", TextSize.Small, Palette.Slate) };
        return page.Holding(
            new Image("theme_orchard").Stretched(),
            Kit.Counter(new Image("heart"), Kit.Text("Full")).At(Anchor.TopLeft, 250, -100),
            Kit.Counter(new Image("coin"), page.coins = Kit.Text()).At(Anchor.TopLeft, 660, -100),
            Kit.IconButton("icon_settings", null, side: 112).At(Anchor.TopRight, -100, -100),
            Kit.Dialog("Widgets", 960, 1600, Host.Quit).At(0, -110).Holding(
                Rewards().At(0, 560),
                page.progress = Kit.ProgressBar(800, text: page.progressText).At(0, 385),
                Tabs().At(0, 270),
                Members().At(0, 15),
                Kit.Row(
                    36,
                    Kit.TextField("Your name", 570, maxLength: 20).Named("Name"),
                    Kit.Switch(true, null).Named("Switch")).At(0, -250),
                SmallButtons().At(0, -410),
                Kit.Button("Play", page.Play).At(0, -620)));
    }

    private static ToggleGroup Tabs()
    {
        var group = new ToggleGroup();
        Toggle[] tabs = [Kit.Tab("Friends", group, null, 390), Kit.Tab("World", group, null, 390)];
        // Set after both tabs have joined the group, so that the page opens with one of them
        // chosen.
        tabs[0].IsOn = true;
        return group.With(new Row { Gap = 20 }).Holding(tabs);
    }

    private static Box Members()
    {
        string[] names = ["Fox", "Rabbit", "Bear", "Hen", "Frog", "Cow"];
        // Six rows of 130 come to 780 before gaps, more than the 360 of the view, so the list has
        // something to scroll. The pill's number falls by 7 a row: Fox gets 60, Cow 25.
        return Kit.Well(820, 360).Holding(Kit.ScrollColumn(820, 360, 14, names.Select((name, place) => Kit.ListRow(780, 130).Holding(
            Kit.Icon("UIRoles/" + name, 108).At(Anchor.Left, 84, 3),
            Kit.Text(name).Aligned(Anchor.Left).Stretched(170, 0, 240, 6),
            Kit.Pill(Kit.Caption($"{60 - 7 * place}", TextSize.Small, Palette.Blue), 170).At(Anchor.Right, -115, 3)))));
    }

    private static Row SmallButtons()
    {
        var locked = Kit.Button("Claim", null, width: 240, height: 120);
        // Puts the disabled look on show beside the live buttons.
        locked.Interactable = false;
        return Kit.Row(
            26,
            Kit.Button("900", null, Palette.Blue, 340, 120).WithIcon("coin"),
            locked,
            Kit.IconButton("prop1", null, Palette.Gold).Holding(Kit.Badge(Kit.Caption("3", TextSize.Small, Palette.Red)).At(54, -46)));
    }

    /// <summary>
    /// Three cells of the default 170 and two gaps of 50 take 610 of the well's 820.
    /// </summary>
    private static Box Rewards() => Kit.Well(820, 230).Holding(Kit.Row(
        50,
        Kit.RewardCell("coin", "250"),
        Kit.RewardCell("prop5", "x2"),
        Kit.RewardCell("heart_unlimited", "30m")));

    private void Play()
    {
        // Wraps from 5 back to 0, so that the empty bar is shown as well as the full one.
        plays = (plays + 1) % 6;
        ShowPlays();
    }

    /// <summary>
    /// Dividing by 5f keeps the fraction, which integer division would cut to 0. With 2 plays the
    /// bar stands at 0.4, its text reads "2/5" and the coins read 1250.
    /// </summary>
    private void ShowPlays() => (progress.Value, progressText.Text, coins.Text) = (plays / 5f, $"{plays}/5", $"{1000 + 125 * plays}");
}
