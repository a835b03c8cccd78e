using System.Net;
using System.Text.Json;

namespace Pebblerun.LocalServer;

/// <summary>One answer, ready to be sent.</summary>
internal sealed record Reply(HttpStatusCode Status, string MediaType, string Body)
{
    public static Reply Text(string text) => new(HttpStatusCode.OK, "text/plain", text);

    public static Reply Json(object value, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status, "application/json", JsonSerializer.Serialize(value, JsonSerializerOptions.Web));

    public static Reply Accepted(object? data) => Json(new Envelope(0, "success", data));

    /// <summary>Makes a change, and accepts the request without data.</summary>
    public static Reply Done(Action change)
    {
        change();
        return Accepted(null);
    }

    /// <summary>The status is normally 200, because the game doesn't show the message of an HTTP error.</summary>
    public static Reply Refused(string message, HttpStatusCode status = HttpStatusCode.OK) => Json(new Envelope(1, message, null), status);

    private sealed record Envelope(int Code, string Msg, object? Data);
}
