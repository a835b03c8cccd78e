using System.Net;

namespace Pebblerun.Tests;

/// <summary>A server that answers as a test says. No answer is a request that never ends.</summary>
internal sealed class ScriptedServer(Func<string, string?> answer, HttpStatusCode status = HttpStatusCode.OK) : HttpMessageHandler
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        if (answer(request.RequestUri!.PathAndQuery) is { } body)
            return new(status) { Content = new StringContent(body) };
        return await new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellation).ConfigureAwait(false);
    }
}
