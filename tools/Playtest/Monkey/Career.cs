using System.Runtime.CompilerServices;

namespace Pebblerun.Playtest;

/// <summary>How far a career got. A fault's text ends with the command that replays it.</summary>
internal sealed record CareerResult(int Seed, double Seconds, HashSet<string> Windows, string? Fault);

/// <summary>One save in the hands of the <see cref="Monkey"/>, over several starts of the game. Its first fault ends it.</summary>
internal sealed record Career(int Seed, int Minutes)
{
    public const int MostMinutes = 10;

    private const int ShortestRun = 20, LongestRun = 420;

    /// <summary>A new player, players just before and after features open, and one about to reach the endless rounds.</summary>
    private static readonly int[] Stages = [1, 5, 11, 21, 29, 60, int.MaxValue];

    public CareerResult Play()
    {
        var chance = new Random(Seed);
        using var installed = new Installation(new() { Zone = Setup.ZoneAt(chance.Next(-11, 13)) });
        var (played, now, windows) = (new StrongBox<double>(), new StrongBox<DateTimeOffset>(installed.Setup.Start), new HashSet<string>());
        try
        {
            while (played.Value < Minutes * 60)
            {
                var seconds = Math.Min(chance.Next(ShortestRun, LongestRun), (Minutes * 60) - played.Value);
                Run(installed.Setup with { Seed = chance.Next(), Start = now.Value }, seconds, played, now, windows);
                now.Value += Monkey.AnyAbsence(chance);
            }
            return new(Seed, played.Value, windows, null);
        }
        catch (Exception fault)
        {
            var replay = $"playtest monkey --seed {Seed} --minutes {(int)(played.Value / 60) + 1}";
            return new(Seed, played.Value, windows, $"Fault: {PlaytestException.Describe(fault)}\nReplay: {replay}\n");
        }
    }

    // The game is never told that it ends, so each run stops as a killed process does: after some frame.
    private void Run(Setup setup, double seconds, StrongBox<double> played, StrongBox<DateTimeOffset> now, HashSet<string> windows) =>
        Sandbox.Run(setup, game =>
        {
            try
            {
                if (played.Value == 0)
                    Begin(game);
                else
                    game.Launch();
                new Monkey(game, new(setup.Seed), windows).Play(seconds);
            }
            finally
            {
                played.Value += Time.Real;
                now.Value = game.WallClock.GetUtcNow();
            }
        });

    private void Begin(HeadlessGame game)
    {
        var lastLevel = Directory.GetFiles(Path.Combine(Boot.ContentFolder, "levels", "normal"), "*.json").Length;
        Storage.Preferences.Set(Const.S_USER_LV, Math.Min(Stages[(uint)Seed % Stages.Length], lastLevel));
        game.Launch();
        game.ArriveAt(Consts.MainScene);
        if (Seed % 2 == 0)
            game.Give($"mat={(int)matKind.coin}_20000", flying: true);
    }
}
