namespace Pebblerun;

/// <summary>Where the game server is. An address with a port is asked everything on that port; others use the usual two.</summary>
public sealed record ServerAddress(string Host, int? Port = null)
{
    private static readonly ServerAddress InProcess = new("http://" + Web.InProcessHost);

    /// <summary>Set by the host, in place of the address in the settings.</summary>
    public static ServerAddress? Override { get; set; }

    public static ServerAddress Current => Override ?? Parse(ConfigTelvo.i.gameServerUrl) ?? InProcess;

    /// <summary>The port of the players, guilds and rankings.</summary>
    public string GamePort => $"{Port ?? 9999}";

    /// <summary>The base address of the time and the remote configuration.</summary>
    public string Services => $"{Host}:{Port ?? 8080}";

    /// <summary>None unless the text is just an http or https host, with or without a port.</summary>
    public static ServerAddress? Parse(string text)
    {
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri)
            || uri is not { Scheme: "http" or "https", PathAndQuery: "/", UserInfo: "" })
            return null;
        return new($"{uri.Scheme}://{uri.Host}", text.TrimEnd('/').EndsWith($":{uri.Port}", StringComparison.Ordinal) ? uri.Port : null);
    }
}
