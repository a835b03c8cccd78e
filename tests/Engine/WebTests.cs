/*
 * Checks that a web request yields one answer, on the game's frame loop, whatever becomes of it.
 * The theory sends to an in-process host that EchoServer answers, so replies, crashes and
 * time-outs fall on known frames. The other test speaks HTTP by hand over a loopback socket to
 * cover the real network path.
 */
using System.Net.Sockets;

namespace Pebblerun.Tests;

public class WebTests
{
    private const string Address = $"http://{Web.InProcessHost}:8080";

    [Theory]
    [InlineData(Address + "/200", 200, "na%20me=a%26b%3D%C3%A9", 1)]
    [InlineData(Address + "/503", 503, "na%20me=a%26b%3D%C3%A9", 1)]
    [InlineData(Address + "/crash", 0, "", 1)]
    [InlineData(Address + "/hang", 0, "", 121)]
    [InlineData("file:///etc/hosts", 0, "", 1)]
    [InlineData("no address", 0, "", 1)]
    public void Every_request_is_answered_once_on_a_later_frame(string address, int status, string body, int lastFrame) =>
        Sandbox.Run(new Setup { Server = new EchoServer() }, game =>
        {
            var answers = new List<WebResponse>();
            // The echoed body shows the form encoding: a space becomes %20, & and = are escaped
            // inside the value, and é is written as its two UTF-8 bytes.
            Web.Send(WebRequest.Post(address, [new("na me", "a&b=é")]) with { TimeoutSeconds = 2 }).Then(answer => answers.Add(answer!));
            // An answer due on frame 1 gets no step here and one below. The hanging request gets
            // 119 and then 2, as its two-second limit is 120 frames, so its answer may come on
            // frame 120 or 121.
            game.Step(Math.Max(lastFrame - 2, 0));
            Assert.Empty(answers);
            game.Step(Math.Min(lastFrame, 2));
            var answer = Assert.Single(answers);
            Assert.Equal((status, status == 200, body), (answer.Status, answer.IsOk, answer.Text));
        });

    [Fact]
    public void An_answer_over_a_real_socket_arrives_on_the_frame_loop() => Sandbox.Run(game =>
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then gives for the address.
        using var listener = new TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        var threads = new List<int>();
        var request = Web.Send(WebRequest.Get($"http://{listener.LocalEndpoint}/") with { TimeoutSeconds = 600 });
        request.Then(_ => threads.Add(Environment.CurrentManagedThreadId));
        game.Until(listener.Pending, 600);
        using var socket = listener.AcceptSocket();
        socket.Receive(new byte[4096]);
        // Content-Length matches the two bytes of "hi", so the client knows the answer is complete
        // while the socket is still open.
        socket.Send("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi"u8);
        game.Until(() => request.IsDone, 600);
        Assert.Equal(("hi", Environment.CurrentManagedThreadId), (request.Result!.Text, Assert.Single(threads)));
    });

    private sealed class EchoServer : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            // The last path segment is the script: a number becomes the status, "hang" waits until
            // the request is cancelled, and "crash" makes int.Parse throw, which the caller must
            // see as status 0.
            var path = request.RequestUri!.Segments[^1];
            if (path == "hang")
                await Task.Delay(Timeout.Infinite, cancellation);
            return new((System.Net.HttpStatusCode)int.Parse(path))
            {
                Content = new StringContent(await request.Content!.ReadAsStringAsync(cancellation)),
            };
        }
    }
}
