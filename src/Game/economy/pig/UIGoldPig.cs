namespace Pebblerun;

// TODO(#9): the pig's stock and its purchase.
/// <summary>The window of the savings pig.</summary>
public sealed class UIGoldPig : UIBase
{
    [Asset("Panel/UIGoldPig")]
    private static UIGoldPig Build()
    {
        var window = new UIGoldPig();
        return window.AsPopUp().Holding(Lobby.ComingSoon("Savings pig", "entry_pig", window.HideSelf));
    }
}
