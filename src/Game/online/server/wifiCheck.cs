namespace Pebblerun;

/// <summary>Names what is being waited for.</summary>
public sealed record waitArg(string linkStr, string str = "");

/// <summary>Announces when the network is lost, and when it is back. A game that starts without one is not watched.</summary>
public sealed class wifiCheck : Singleton<wifiCheck>
{
    private const string Wait = "waitNetWork";

    private bool canOnLine, isJoinGame;

    public void joinGame()
    {
        if (CommonFunction.GetNetWorkIsOpen())
            canOnLine = isJoinGame = true;
    }

    protected override void OnFrame()
    {
        if (!isJoinGame || canOnLine == CommonFunction.GetNetWorkIsOpen())
            return;
        canOnLine = !canOnLine;
        if (canOnLine)
            GEM.instance.OnEvent(GameEventEnum.CloseUINetWork, new waitArg(Wait));
        else
            GEM.instance.OnEvent(GameEventEnum.OpenUINetWork, new waitArg(Wait, "find"));
    }
}
