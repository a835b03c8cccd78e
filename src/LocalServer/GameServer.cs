using System.Net;
using System.Reflection;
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

    /// <summary>
    /// Steps that work out ahead how each kind of answer is written, which a host with time between its frames can take beside
    /// its own thread, so that the first answer of each kind does not hold up the call that asks for it.
    /// </summary>
    public static IEnumerable<Action> WorkAhead() => Reply.Readying(typeof(GameServer).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Select(method => method.ReturnType)
        .Where(IsAnswer)
        .Distinct());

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

    /// <summary>
    /// A record of the server's own, such as a guild or a page of rankings, which the features give as their answers, or a list
    /// of them.
    /// </summary>
    private static bool IsAnswer(Type type) =>
        !type.ContainsGenericParameters && type != typeof(Reply) && (type.Assembly == typeof(GameServer).Assembly
            ? type.GetMethod("<Clone>$", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) is not null
            : type.IsArray ? IsAnswer(type.GetElementType()!) : type.GenericTypeArguments.Any(IsAnswer));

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
