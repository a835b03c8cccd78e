/*
 * Sends HTTP requests in the background and hands their results back through the frame loop. Send
 * starts a transfer and lists it with its deadline; PostFinished, called repeatedly, takes out
 * what has completed or run out of time and posts its response to the loop. The list has no lock,
 * so Send, PostFinished and Stop belong on one thread.
 */
using System.Net.Http.Headers;

namespace Pebblerun.Engine;

/// <summary>The web client. Every request ends on a later frame, with a response even when it fails.</summary>
public static class Web
{
    /// <summary>Requests to this host, on any port, go to the server in the game's own process.</summary>
    public const string InProcessHost = "in-process.invalid";

    private const int LargestAnswer = 64 * 1024 * 1024;

    private static readonly List<Pending> pending = [];
    private static HttpClient? network, inProcess;

    /// <summary>Whether any request is still on the wire.</summary>
    public static bool IsTransferring => pending.Exists(static request => !request.Transfer.IsCompleted);

    public static Operation<WebResponse> Send(WebRequest request)
    {
        var cancellation = new CancellationTokenSource();
        var outer = SynchronizationContext.Current;
        // The transfer must not need the frame loop to go on.
        SynchronizationContext.SetSynchronizationContext(null);
        var transfer = Transfer(request, cancellation.Token);
        SynchronizationContext.SetSynchronizationContext(outer);
        // The deadline is absolute: sent at 12 with a timeout of 30, a request runs out at 42.
        pending.Add(new(new(), transfer, cancellation, Time.Real + request.TimeoutSeconds));
        return pending[^1].Operation;
    }

    internal static void Start(HttpMessageHandler? inProcessServer) =>
        inProcess = inProcessServer is null ? null : new(inProcessServer, disposeHandler: false);

    internal static void PostFinished()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            if (!pending[i].Transfer.IsCompleted && Time.Real < pending[i].Deadline)
                continue;
            Post(pending[i]);
            // Stepping back keeps the request that slides into this slot from being skipped.
            pending.RemoveAt(i--);
        }
    }

    internal static void Stop()
    {
        // Requests dropped here are no longer listed, so PostFinished won't finish their
        // operations.
        pending.ForEach(static request => request.Cancellation.Cancel());
        pending.Clear();
        network?.Dispose();
        network = null;
    }

    private static void Post(Pending request)
    {
        // Completion is asked again, so an answer that arrives just at the deadline still counts.
        // Reading the result neither blocks nor throws, as the task is complete and Transfer turns
        // exceptions into responses.
        var response = request.Transfer.IsCompleted ? request.Transfer.Result : new(0, [], "The request timed out.");
        request.Cancellation.Cancel();
        Loop.Post(() => request.Operation.Finish(response));
    }

    private static async Task<WebResponse> Transfer(WebRequest request, CancellationToken cancellation)
    {
        try
        {
            // Built inside the try, so a malformed address or content type also becomes a response
            // with status 0.
            using var message = ToMessage(request);
            using var answer = await ClientFor(message.RequestUri!).SendAsync(message, cancellation);
            var body = await answer.Content.ReadAsByteArrayAsync(cancellation);
            var status = (int)answer.StatusCode;
            // An error status keeps its body: a 404 gives its bytes and an error such as "HTTP 404
            // Not Found".
            return new(status, body, answer.IsSuccessStatusCode ? null : $"HTTP {status} {answer.ReasonPhrase}");
        }
        catch (Exception fault)
        {
            return new(0, [], fault.Message);
        }
    }

    private static HttpRequestMessage ToMessage(WebRequest request)
    {
        var message = new HttpRequestMessage(new(request.Method), new Uri(request.Address, UriKind.Absolute));
        if (request.Body is not null)
            message.Content = new ByteArrayContent(request.Body);
        // The type is a header of the content, so without a body it is ignored.
        if (message.Content is not null && request.ContentType is not null)
            message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(request.ContentType);
        return message;
    }

    /// <summary>
    /// The shared network client is made on first use and has no timeout of its own, since
    /// PostFinished enforces each request's deadline.
    /// </summary>
    private static HttpClient ClientFor(Uri address) => address.Host == InProcessHost
        ? inProcess ?? throw new HttpRequestException("No server runs in this process.")
        : network ??= new() { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestAnswer };

    private sealed record Pending(
        Operation<WebResponse> Operation, Task<WebResponse> Transfer, CancellationTokenSource Cancellation, double Deadline);
}
