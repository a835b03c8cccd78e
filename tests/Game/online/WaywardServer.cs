/*
 * Sits between the game's web client and a real GameServer as an HTTP handler. SendAsync notes
 * each request, then either answers it itself from the texts a test has set or passes it on and
 * may keep the reply waiting. Play wires folder, server and sandbox together for one story, and
 * Mend returns the line to normal.
 */
using System.Net;
using Pebblerun.LocalServer;

namespace Pebblerun.Tests;

/// <summary>The local server, on a line that a test can break, delay or answer for. A part of its path picks a request.</summary>
internal sealed class WaywardServer(string folder) : DelegatingHandler(new GameServer(folder, TimeProvider.System))
{
    /// <summary>
    /// A null value stands for a failure and is sent as 502 Bad Gateway.
    /// </summary>
    private readonly Dictionary<string, string?> answers = [];
    private readonly List<string> requests = [];
    private (string Part, TaskCompletionSource Gate)? held;

    public static void Play(Action<HeadlessGame, WaywardServer> story)
    {
        // Declared before the server so that it is disposed after it.
        using var folder = new ScratchFolder();
        using var server = new WaywardServer(folder.Path);
        Sandbox.Run(new Setup { Server = server }, game => story(game, server));
    }

    public int Count(string part) => requests.Count(request => request.Contains(part));

    public void Fail(string part) => answers[part] = null;

    public void Refuse(string part) => answers[part] = """{"code": 1, "msg": "Not now."}""";

    public void Answer(string part, string body) => answers[part] = body;

    public void AnswerData(string part, string data) => answers[part] = $$"""{"code": 0, "data": {{data}}}""";

    /// <summary>Keeps the answers back until <see cref="Mend"/>.</summary>
    public void Hold(string part) => held = (part, new());

    /// <summary>
    /// Drops the set answers and lets waiting replies go; the noted requests stay, so Count covers
    /// the whole story.
    /// </summary>
    public void Mend()
    {
        answers.Clear();
        held?.Gate.SetResult();
        held = null;
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // The prefix is cut, giving lines such as "GET ranking/list/U1/0/0/1/8" for the parts to
        // match.
        var line = $"{request.Method} {request.RequestUri!.PathAndQuery.Replace("/biz/app/", "")}";
        requests.Add(line);
        // A request answered here is counted but never reaches the local server.
        if (answers.Keys.FirstOrDefault(line.Contains) is { } picked)
            return answers[picked] is { } body ? new() { Content = new StringContent(body) } : new(HttpStatusCode.BadGateway);

        var answer = await base.SendAsync(request, cancellationToken);
        // The server has already done its work by now; only the reply is late. A hold set while
        // the request was under way still catches it.
        if (held is var (part, gate) && line.Contains(part))
            await gate.Task;
        return answer;
    }
}
