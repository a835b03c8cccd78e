/*
 * Shows one message and then runs the action it was given, so that a chain of pop-ups such as the
 * one from UIContextUnLock can go on. The dialog's close control and the button both use HideSelf,
 * which leads to OnHide.
 */
namespace Pebblerun;

/// <summary>Tells the player that the levels have given way to endless rounds.</summary>
public sealed class UIInfinityTips : UIBase
{
    public const string Key = "Panel/UIInfinityTips";

    private Action? act;

    /// <summary>
    /// An argument that is not an Action leaves the earlier one in place.
    /// </summary>
    public override void OnShow<T>(T obj) => act = obj as Action ?? act;

    public override void OnHide() => act?.Invoke();

    [Asset(Key)]
    private static UIInfinityTips Build()
    {
        var window = new UIInfinityTips();
        return window.AsPopUp().Holding(Kit.Dialog("Endless mode", 920, 1100, window.HideSelf).Holding(
            Kit.Well(760, 420).At(0, 210).Clipping().Holding(Kit.Rays(860), Kit.Icon("entry_endless", 320).With(Motion.Bob())),
            Kit.Paragraph("You have won every level! Play on, round after round, and climb the rankings.", 760, 200).At(0, -125),
            Kit.Button("Let's go", window.HideSelf).At(0, -360)));
    }
}
