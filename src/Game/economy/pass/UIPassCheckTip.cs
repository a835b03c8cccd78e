/*
 * Lays out four fixed steps, each an icon beside a sentence, in a pop-up without any state of its
 * own. Build makes them through Step, and OnShow wires the close button on each showing.
 */
namespace Pebblerun;

/// <summary>Explains the season pass.</summary>
public sealed class UIPassCheckTip : UIBase
{
    public const string Key = "Panel/UIPassCheckTip";

    private Button closeBtn = null!;

    public override void OnShow<T>(T obj)
    {
        Node.MoveToFront();
        closeBtn.OnClick(HideSelf);
    }

    [Asset(Key)]
    private static UIPassCheckTip Build()
    {
        var dialog = Kit.Dialog("Season Pass", 940, 1100, () => { });
        return new UIPassCheckTip { closeBtn = dialog.CloseButton }.AsPopUp().Holding(dialog.Holding(Kit.Column(
            20,
            Step("pass_key", "Win levels to earn keys. Harder levels give more."),
            Step("icon_gift", "Keys raise your grade, and each grade has a reward."),
            Step("icon_crown", "Premium adds a second reward to every grade."),
            Step("icon_clock", "A new season begins with every month.")).At(0, -20)));
    }

    /// <summary>
    /// At 200 each, four steps with gaps of 20 take 860 of the dialog's 1100 in height; a fifth
    /// would bring that to 1080.
    /// </summary>
    private static Box Step(string icon, string words) => Kit.Well(800, 200).Holding(
        Kit.Icon(icon, 140).At(Anchor.Left, 105),
        Kit.Paragraph(words, 570, 180).Aligned(Anchor.Left).At(90, 0));
}
