namespace Pebblerun;

/// <summary>The loading screens: at the start, from a level to the lobby, and from the lobby to a level.</summary>
public enum loadPanelEnum { none, initMainLoadPanel, mainLoadPanel, gameLoadPanel }

/// <summary>The windows that a scene or a loading screen opens, in order.</summary>
public sealed class createInitPanelInfo : SettingsAsset
{
    public const string Folder = "SceneInitLoadInfo";

    public List<AssetKey> panel = [];

    [AssetFamily]
    private static void RegisterLists() => Assets.KeysLabelled(Folder).ForEach(Register<createInitPanelInfo>);
}
