/*
 * Builds the card shared by the roles page, the carousel and the unlock window. It always contains
 * the parts for owned and for collecting roles, both hidden, and Init shows the one that fits the
 * role's state.
 */
namespace Pebblerun;

public sealed partial class roleObj
{
    public const string Key = "roleObj", Background = "card_known";
    /// <summary>
    /// PageView derives its scroll steps and UIRole its grid cells from these sizes.
    /// </summary>
    public const float Width = 250, Height = 300;

    [Asset(Key)]
    public static roleObj Build()
    {
        // The order matters: roleTitleImage 1 selects the first frame, 2 the second and 3 the
        // third.
        Hue[] titleHues = [Palette.Green, Palette.Blue, Palette.Purple];
        var card = new roleObj
        {
            roleBg = new Image(Background),
            titleBg = [.. titleHues.Select(hue => new Box(hue.Raised(22, lip: 4)).Stretched().Node)],
            progNum = Kit.Caption("", TextSize.Small, Palette.Slate),
        };
        card.title = new Node("Title").Sized(Width + 12, 62).Holding(card.titleBg).Holding(
            card.titleFont = Kit.Caption("", TextSize.Small, Palette.Slate).Stretched(4, 0, 4, 4));
        card.roleBg.Holding(
            card.roleHead = Kit.Icon(null, 226).Docked(Anchor.Bottom, 0, 54),
            card.lockPartial = new Node("Owned").At(Anchor.Bottom, 0, 34).Hidden().Holding(card.title),
            card.unLockPartial = new Node("Collecting").At(Anchor.Bottom, 0, 38).Hidden().Holding(
                card.prog = Kit.ProgressBar(Width - 26, 58, card.progNum)),
            card.newFont = Kit.Pill(Kit.Caption("New", TextSize.Small, Palette.Red), 124, 56, Palette.Red)
                .At(Anchor.TopRight, -48, -14).Turned(-10).Hidden().Node);
        // The background is itself the button, so everything laid on it belongs to the area that
        // is pressed.
        return card.Sized(Width, Height).Holding(
            card.selectBtn = Kit.Pressable(card.roleBg, null),
            card.selectPos = new Node("Marker").At(Anchor.TopLeft, 26, -26),
            card.roleDialogPos = new Node("Speech").At(Anchor.Top, 0, -30));
    }
}
