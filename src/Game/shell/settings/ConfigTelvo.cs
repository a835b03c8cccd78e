namespace Pebblerun;

/// <summary>The servers that the game knows of.</summary>
public enum TelvoUrl { devServer, gameServer }

/// <summary>The game server, and the name by which it knows the game.</summary>
public sealed class ConfigTelvo : SettingsAsset<ConfigTelvo>
{
    public string devServerUrl = "";

    /// <summary>Empty for the server in the game's own process. The command line overrides it.</summary>
    public string gameServerUrl = "";

    public bool isNeed = true;
    public TelvoUrl urlType = TelvoUrl.gameServer;
    public string gameName = "Pebblerun";
    public int code = 2;

    public string urlLevelData => Endpoint("/levelData");

    public string urlUser => Endpoint("/user");

    public string urlGetLevelData => Endpoint("/levelData/getResult");

    public string urlGetUser => Endpoint("/user/getResult");

    /// <summary>With "{0}" left in for the caller to fill.</summary>
    public string WebConfig => Endpoint("/SerConfig/getSerConfigByName?CName={0}&region=&chaanel=&GameName=" + gameName);

    private string Endpoint(string path) => Enum.IsDefined(urlType) ? ServerAddress.Current.Services + path : "";
}
