/*
 * Plays the life of a guild from two sides, with a leader and a guest each in their own game on
 * their own thread. Both walk through the same list of steps, do only those of their role, and
 * meet at a barrier twice per step. The barrier's action calls StopOrStart while both threads are
 * held, so the first meeting stops the server and the second starts it again. If one game fails,
 * it cancels the shared token so that the other doesn't wait forever.
 */
using Pebblerun.LocalServer;

namespace Pebblerun.Tests;

/// <summary>Two games share one server over HTTP. After every step it is stopped, the games play on, and it is started anew.</summary>
public sealed class GuildJourney : IDisposable
{
    /// <summary>
    /// Outlives each server, so a new one finds the guild that the last one stored.
    /// </summary>
    private readonly ScratchFolder folder = new();
    /// <summary>
    /// Null while the server is stopped. Needs no lock: it changes before the games start, while
    /// the barrier holds both, or after they end.
    /// </summary>
    private (GameServer Server, LoopbackHost Host)? running;
    /// <summary>
    /// Zero until the first start, then kept, so that later servers listen where the games already
    /// send their requests.
    /// </summary>
    private int port;

    private enum Role { Leader, Guest }

    public void Dispose()
    {
        Stop();
        folder.Dispose();
    }

    [Fact]
    public async Task Two_players_share_a_guild_from_its_founding_to_its_end()
    {
        // Has to come before the tasks, which read the port.
        StopOrStart();
        using var turns = new Barrier(2, _ => StopOrStart());
        using var givingUp = new CancellationTokenSource();
        // Each game blocks its thread at the barrier, so it gets a long-running one instead of
        // holding a pool thread.
        await Task.WhenAll(Enum.GetValues<Role>().Select(role => Task.Factory.StartNew(
            () => Play(role, port, turns, givingUp), TaskCreationOptions.LongRunning)));
    }

    private static void Play(Role me, int port, Barrier turns, CancellationTokenSource givingUp)
    {
        try
        {
            Sandbox.Run(new Setup { Seed = 1 + (int)me }, game =>
            {
                ServerAddress.Override = new("http://127.0.0.1", port);
                game.ReachGuilds();
                // Both games must go through the whole list, because the barrier opens only when
                // both have signalled.
                foreach (var (role, step) in Steps(game))
                {
                    if (role == me)
                        step();
                    // Lets open requests finish before the signal that stops the server.
                    game.AwaitServer();
                    turns.SignalAndWait(givingUp.Token);
                    PlayWithoutServer(game);
                    turns.SignalAndWait(givingUp.Token);
                }
            });
        }
        catch (OperationCanceledException)
        {
            // The other game has failed, and reports why.
        }
        catch
        {
            // Frees the other game from the barrier. It leaves quietly through the catch above,
            // and the real fault is the one reported.
            givingUp.Cancel();
            throw;
        }
    }

    private static void PlayWithoutServer(HeadlessGame game)
    {
        // Asking for lives without a server must change nothing, so membership, lives and coins
        // are compared around it.
        var before = (MyGuild.Id, MyGuild.IsLeader, Saver.getHp(), Saver.CountOf(matKind.coin));
        game.OpenPage("Home");
        Assert.True(game.CanTap("Start"));
        game.OpenPage("Guild");
        game.TapAndWait("Lives");
        Assert.Equal(before, (MyGuild.Id, MyGuild.IsLeader, Saver.getHp(), Saver.CountOf(matKind.coin)));
    }

    private static (Role, Action)[] Steps(HeadlessGame game)
    {
        // The order matters, because each step builds on the guild, messages and requests left by
        // those before it.
        return
        [
            (Role.Leader, Create),
            (Role.Guest, AskToJoin),
            (Role.Leader, () => Taps("Requests", "Accept")),
            (Role.Guest, () => Chat(reads: null, "Hello & thanks!")),
            (Role.Leader, () => Chat(reads: "Hello & thanks!", "Welcome")),
            (Role.Guest, AskForLife),
            (Role.Leader, () => Taps("Chat", "Help")),
            (Role.Guest, Collect),
            (Role.Leader, Edit),
            (Role.Guest, SeeTheEdit),
            (Role.Leader, RemoveGuest),
            (Role.Guest, () => game.Until(() => MyGuild.Id == 0)),
            (Role.Leader, () => Taps("Members", "Guild info", "leave")),
            (Role.Guest, FindNoGuild),
        ];

        void Taps(params string[] controls) => Array.ForEach(controls, game.TapAndWait);

        void Create()
        {
            // A closed guild makes the guest's Join a request, so the guest's MyGuild.Id stays 0
            // until the leader accepts.
            game.CreateGuild("Pond Life", isOpen: false);
            Assert.Equal((true, 200), (MyGuild.IsLeader, Saver.CountOf(matKind.coin)));
        }

        void AskToJoin()
        {
            game.Tap("Search");
            game.Fill("Search text", "pond");
            Taps("Find", "Join guild");
            Assert.True(MyGuild.Id == 0 && game.Sees("Your request was sent to the leader."));
        }

        void Chat(string? reads, string writes)
        {
            Taps("Chat");
            game.Say(writes);
            // With nothing to read, the game checks just its own message.
            Assert.True(game.Sees(writes) && game.Sees(reads ?? writes));
        }

        void AskForLife()
        {
            Saver.setHp(-2);
            Taps("Chat", "Request");
            Assert.True(game.Sees("Welcome") && game.Sees("Asks for lives: 0/5"));
        }

        void Collect()
        {
            Taps("Chat", "Lives", "Collect");
            // Two lives were taken away, leaving 3, and the leader's help adds one.
            Assert.True(Saver.getHp() == 4 && game.Sees("Ask for lives"));
        }

        void Edit()
        {
            Taps("Members", "Guild info", "edit", "Browse", "Logo 7", "Type up");
            game.Fill("Guild description", "Frogs welcome");
            Taps("Fix");
        }

        void SeeTheEdit()
        {
            Taps("Members", "Guild info");
            Assert.True(game.Sees("Frogs welcome") && game.Sees("Open") && Saver.m_webUnionEntityData!.icon == "7");
            Taps("Close");
        }

        void RemoveGuest()
        {
            Taps("Members");
            var members = Scenes.Find<unionMemberScroll>()!.list!.GetDatasCopy<webUnionMemberListData>();
            // The names aren't fixed by the test, so the guest is found as the one member whose
            // manager is 0.
            Taps(members.Single(member => member.manager == 0).nick!, "Remove");
            Assert.Single(Scenes.FindAll<unionMemberObj>());
        }

        void FindNoGuild()
        {
            Taps("Join");
            Assert.True(game.Sees("There are no guilds yet. Be the first to create one!"));
        }
    }

    private void StopOrStart()
    {
        if (running is not null)
        {
            Stop();
            return;
        }
        var server = new GameServer(folder.Path, TimeProvider.System);
        // Passes on the port of the previous host and then stores the one actually in use.
        running = (server, new LoopbackHost(server, port));
        port = running.Value.Host.Port;
    }

    private void Stop()
    {
        // The host goes first, so that no request reaches a disposed server. A second call does
        // nothing, which Dispose relies on.
        running?.Host.Dispose();
        running?.Server.Dispose();
        running = null;
    }
}
