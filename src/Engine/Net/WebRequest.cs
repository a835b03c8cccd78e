using System.Text;

namespace Pebblerun.Engine;

/// <summary>One HTTP request. The address is sent as it stands, so escape what you put into it.</summary>
public sealed record WebRequest(string Method, string Address)
{
    public byte[]? Body { get; init; }

    public string? ContentType { get; init; }

    public float TimeoutSeconds { get; init; } = 30;

    public static WebRequest Get(string address) => new("GET", address);

    public static WebRequest Delete(string address) => new("DELETE", address);

    public static WebRequest Put(string address, string body, string contentType = "application/octet-stream") =>
        new("PUT", address) { Body = Encoding.UTF8.GetBytes(body), ContentType = contentType };

    public static WebRequest Post(string address, IEnumerable<KeyValuePair<string, string>> form) => new("POST", address)
    {
        Body = Encoding.UTF8.GetBytes(string.Join('&', form.Select(f => $"{Uri.EscapeDataString(f.Key)}={Uri.EscapeDataString(f.Value)}"))),
        ContentType = "application/x-www-form-urlencoded",
    };
}

/// <summary>How a request ended. The status is 0 when no answer came; any status but 2xx is an error.</summary>
public sealed record WebResponse(int Status, byte[] Body, string? Error)
{
    public bool IsOk => Error is null;

    public string Text => Encoding.UTF8.GetString(Body);
}
