namespace Pebblerun;

// TODO(#9): the goods.
/// <summary>The shop window.</summary>
public sealed class UIShop : UIBase
{
    public const string Key = "Panel/UIShop";

    public override void OnShow<T>(T obj) => Node.MoveToFront();

    [Asset(Key)]
    private static UIShop Build()
    {
        var window = new UIShop();
        return window.AsPopUp().Holding(Lobby.ComingSoon("Shop", "tab_shop", window.HideSelf));
    }
}
