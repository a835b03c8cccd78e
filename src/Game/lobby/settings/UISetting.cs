namespace Pebblerun;

// TODO(#8): the settings themselves.
/// <summary>The settings window.</summary>
public sealed class UISetting : UIBase
{
    protected override void OnCreate() => GEM.instance.AddEvent(GameEventEnum.UISettingClose, HideSelf);

    [Asset("Panel/UISetting")]
    private static UISetting Build()
    {
        var window = new UISetting();
        return window.On(UILayer.Tag_Top, mask: bottomState.show, topButtons: bottomState.hide)
            .Holding(Lobby.ComingSoon("Settings", "icon_settings", window.Close));
    }

    private void Close()
    {
        GEM.instance.OnEvent(GameEventEnum.UITopSetting);
        HideSelf();
    }
}
