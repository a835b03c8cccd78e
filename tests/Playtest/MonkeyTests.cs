namespace Pebblerun.Tests;

/// <summary>Hours of play without a fault mean something only if the monkey notices each kind of fault.</summary>
public class MonkeyTests
{
    private static (string Report, Action Damage, Action<Monkey> Provoke)[] Faults =>
    [
        ("logged an error", () => Loop.Post(() => Log.Error("Broken")), Play),
        ("The balance of material 0 is -1", () => Saver.ChangeCount(matKind.coin, -Saver.CountOf(matKind.coin) - 1), Play),
        ("The counter of material 0 shows 505", () => Scenes.FindAll<topResBtn>().First(counter => counter.linkId == 0).count += 5,
            monkey => monkey.Rest(default)),
        ("Nothing has taken input for 30 s", () => Pointer.Enabled = false, Play),
    ];

    [Fact]
    public void The_monkey_stops_at_an_error_a_debt_a_counter_that_lags_and_a_game_that_takes_no_input()
    {
        foreach (var (i, (report, _, _)) in Faults.Index())
        {
            // The fault comes out of the sandbox as an exception of a type that is not ours.
            var fault = Assert.ThrowsAny<Exception>(() => Sandbox.Run(game =>
            {
                var (_, damage, provoke) = Faults[i];
                game.ReachLobby();
                game.Wait(1);
                damage();
                provoke(new(game, new(i), []));
            }));
            Assert.Contains(report, fault.Message);
        }
    }

    private static void Play(Monkey monkey) => monkey.Play(Time.Real + 40);
}
