using System.Net;
using Microsoft.Data.Sqlite;

namespace Pebblerun.LocalServer;

/// <summary>The game server as an HTTP handler: it answers inside the call, whatever host and port the request names.</summary>
public sealed class GameServer : HttpMessageHandler
{
    private readonly Lock gate = new();
    private readonly Database database;
    private readonly Routes routes;
    private bool disposed;

    /// <param name="dataFolder">Holds <c>server.db</c> and the optional <c>config.json</c>. It is created when first needed.</param>
    /// <param name="time">The source of the server time and of the dates on chat messages.</param>
    public GameServer(string dataFolder, TimeProvider time)
    {
        database = new Database(Path.Combine(dataFolder, "server.db"));
        routes = new Routes(database, new Clock(time), new RemoteConfig(Path.Combine(dataFolder, "config.json")));
    }

    /// <summary>Raised when the server's own files can't be used. The request is answered with status 500.</summary>
    public event Action<Exception>? Faulted;

    internal Reply Answer(string method, string target, Stream body)
    {
        try
        {
            var request = Request.Read(method, target, body);
            lock (gate)
            {
                ObjectDisposedException.ThrowIf(disposed, this);
                return routes.Answer(request);
            }
        }
        catch (RefusalException refusal)
        {
            return Reply.Refused(refusal.Message);
        }
        catch (Exception fault) when (fault is SqliteException or IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Faulted?.Invoke(fault);
            return Reply.Refused("The server can't use its files.", HttpStatusCode.InternalServerError);
        }
    }

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        cancellationToken.ThrowIfCancellationRequested();
        using var body = new MemoryStream();
        request.Content?.CopyTo(body, null, cancellationToken);
        body.Position = 0;

        var reply = Answer(request.Method.Method, request.RequestUri?.PathAndQuery ?? "/", body);
        return new HttpResponseMessage(reply.Status)
        {
            RequestMessage = request,
            Content = new StringContent(reply.Body, null, reply.MediaType),
        };
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(Send(request, cancellationToken));

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            lock (gate)
            {
                disposed = true;
                database.Dispose();
            }
        }

        base.Dispose(disposing);
    }
}
