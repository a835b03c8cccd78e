using System.Net;
using System.Net.Sockets;

namespace Pebblerun.Tests;

/// <summary>A real HTTP server on loopback that answers as a test says. No answer is "not found".</summary>
internal sealed class LoopbackStub : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackStub(Func<HttpListenerRequest, byte[]?> answer)
    {
        listener.Prefixes.Add(Address);
        listener.Start();
        Task.Run(async () =>
        {
            while (await listener.GetContextAsync() is { Request: var request, Response: var response })
            {
                var body = answer(request);
                response.StatusCode = (int)(body is null ? HttpStatusCode.NotFound : HttpStatusCode.OK);
                response.Close(body ?? [], willBlock: true);
            }
        });
    }

    public string Address { get; } = FreeAddress();

    /// <summary>An address at which nothing listens.</summary>
    public static string FreeAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}/";
    }

    public void Dispose() => listener.Close();
}
