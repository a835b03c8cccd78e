using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pebblerun.LocalServer;

/// <summary>Serves a <see cref="GameServer"/> on one loopback port until it is disposed. It does not own the server.</summary>
public sealed class LoopbackHost : IDisposable
{
    private readonly GameServer server;
    private readonly HttpListener listener = new();

    /// <param name="server">The server that answers.</param>
    /// <param name="port">The port to listen on; 0 picks a free one.</param>
    public LoopbackHost(GameServer server, int port = 0)
    {
        this.server = server;
        Port = port == 0 ? FindFreePort() : port;
        listener.Prefixes.Add($"{Address}/");
        listener.Start();
        AnswerToLocalhostToo();
        _ = Task.Run(Accept);
    }

    public int Port { get; }

    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public string Address => $"http://127.0.0.1:{Port}";

    public void Dispose() => listener.Close();

    private static int FindFreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static bool IsClosed(Exception error) => error is HttpListenerException or IOException or InvalidOperationException;

    private void AnswerToLocalhostToo()
    {
        try
        {
            listener.Prefixes.Add($"http://localhost:{Port}/");
        }
        catch (HttpListenerException)
        {
            // The name can resolve to an IPv6 address on a machine that has none. The numeric address still works.
        }
    }

    private async Task Accept()
    {
        while (listener.IsListening)
        {
            try
            {
                var context = await listener.GetContextAsync();

                // A client that is slow to send its body must not hold up the others.
                _ = Task.Run(() => Respond(context));
            }
            catch (Exception error) when (IsClosed(error))
            {
                // Closing the listener ends the wait with an error; the loop's test tells that from one broken connection.
            }
        }
    }

    private void Respond(HttpListenerContext context)
    {
        var (request, response) = (context.Request, context.Response);
        try
        {
            // Windows matches "localhost" by name on every interface, so the peer is checked as well.
            var reply = IPAddress.IsLoopback(request.RemoteEndPoint.Address)
                ? server.Answer(request.HttpMethod, request.RawUrl ?? "/", request.InputStream)
                : Reply.Refused("This server only answers its own machine.", HttpStatusCode.Forbidden);
            var body = Encoding.UTF8.GetBytes(reply.Body);
            response.StatusCode = (int)reply.Status;
            response.ContentType = $"{reply.MediaType}; charset=utf-8";
            response.ContentLength64 = body.Length;
            response.OutputStream.Write(body);
            response.Close();
        }
        catch (Exception error) when (IsClosed(error))
        {
            response.Abort();
        }
    }
}
