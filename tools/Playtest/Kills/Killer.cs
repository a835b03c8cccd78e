using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Pebblerun.Playtest;

/// <summary>
/// Starts the real program under Xvfb, again and again over one data folder, with the <see cref="Shopper"/> as its player, and
/// ends it with SIGKILL at a random moment, most often just after the last click of a purchase. Each start must reach the lobby
/// without an error, and each save must hold the last purchase whole or not at all.
/// </summary>
internal sealed class Killer(int seed, string renderer)
{
    private const string Size = "540x960";
    private const double ShareAfterClicks = 0.7, LongestDelay = 0.4, LongestPlay = 20;

    private static readonly TimeSpan OpeningTime = TimeSpan.FromSeconds(120), LongestErrand = TimeSpan.FromSeconds(60);

    private readonly string program = RunningProgram.GamePath();
    private readonly Random chance = new(seed);
    private readonly SortedDictionary<string, int> outcomes = [];
    private readonly List<string> lost = [];

    public int KillAll(int times)
    {
        using var folder = new ScratchFolder();
        var (data, journal) = (Path.Combine(folder.Path, "data"), Path.Combine(folder.Path, "journal.txt"));
        using var display = RunningProgram.Start("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Size}x24", "-nolisten", "tcp"], []);
        var screen = display.Next(line => int.TryParse(line, out _), TimeSpan.FromSeconds(20))
            ?? throw new PlaytestException("Xvfb did not start.");
        Prepare(data);

        var faults = Enumerable.Range(1, times).Count(kill => StartAndKill(kill, screen, data, journal) is not null);
        // The last kill has to be followed by a start too.
        using (var last = Start(screen, data, journal))
            faults += Report($"Start {times + 1}", last, AwaitOpening(last) ?? last.Errors.FirstOrDefault(), "opened") is null ? 0 : 1;
        Console.WriteLine(string.Join(", ", outcomes.Select(pair => $"{pair.Value} {pair.Key}")));
        if (lost.Count > 0)
            Console.WriteLine($"The shopper lost its way {lost.Count} times: {string.Join(" ", lost.Distinct())}");
        Console.WriteLine($"{times} kills, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    private static string? AwaitOpening(RunningProgram game) =>
        game.Next(line => line == "Open", OpeningTime) is null ? "It did not open." : null;

    private RunningProgram Start(string screen, string data, string journal) =>
        RunningProgram.Start(program, ["--data-dir", data, "--renderer", renderer, "--size", Size], new()
        {
            ["DISPLAY"] = $":{screen}",
            ["DOTNET_STARTUP_HOOKS"] = Path.Combine(AppContext.BaseDirectory, "playtest.dll"),
            [StartupHook.JournalVariable] = journal,
            [StartupHook.SeedVariable] = $"{chance.Next()}",
        });

    /// <summary>The fault of one start and kill, if there is one.</summary>
    private string? StartAndKill(int kill, string screen, string data, string journal)
    {
        using var game = Start(screen, data, journal);
        if (AwaitOpening(game) is { } fault)
            return Report($"Kill {kill,3}", game, fault, "");
        var moment = KillSomewhen(game);
        game.Kill();
        var outcome = "";
        return Report($"Kill {kill,3} {moment}", game, game.Errors.FirstOrDefault() ?? Check(data, journal, out outcome), outcome);
    }

    private string? Report(string what, RunningProgram game, string? fault, string outcome)
    {
        game.Kill();
        Console.WriteLine($"{what}: {fault ?? outcome}");
        lost.AddRange(game.Output.Where(line => line.StartsWith(Shopper.Lost)));
        if (fault is not null)
            Console.Error.WriteLine(string.Join("\n", game.Output.TakeLast(20)));
        return fault;
    }

    /// <summary>A save in the middle of the campaign, past the levels that open the boosters and items, with no guide to follow.</summary>
    private static void Prepare(string data) =>
        Sandbox.Run(new Setup { DataFolder = data, Start = DateTimeOffset.UtcNow, Zone = TimeZoneInfo.Local }, game =>
        {
            game.ReachLobbyAt(31);
            game.Wait(1);
        });

    private static (List<matArg> Owned, float Paid) ReadSave(string data)
    {
        using var save = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(data, Storage.FileName),
            Pooling = false,
        }.ToString());
        save.Open();
        var owned = Json.Read<List<matArg>>(Value("save", Consts.S_MatData) ?? "[]")!;
        return (owned, Json.Read<float>(Value("preferences", Const.googleTotalPayMoney) ?? "0"));

        string? Value(string table, string key)
        {
            using var query = save.CreateCommand();
            (query.CommandText, _) = ($"SELECT value FROM {table} WHERE key = $key", query.Parameters.AddWithValue("$key", key));
            return query.ExecuteScalar() as string;
        }
    }

    /// <summary>Waits for a purchase's last click, or for any moment of play, and tells which.</summary>
    private string KillSomewhen(RunningProgram game)
    {
        if (chance.NextDouble() < ShareAfterClicks && game.Next(line => line.StartsWith("Buying "), LongestErrand) is { } click)
        {
            // Most of them fall within the few frames between the click and the purchase reaching the disk.
            var delay = Math.Pow(chance.NextDouble(), 3) * LongestDelay;
            Thread.Sleep(TimeSpan.FromSeconds(delay));
            return $"{delay:0.00} s after {click}";
        }
        var time = chance.NextDouble() * LongestPlay;
        Thread.Sleep(TimeSpan.FromSeconds(time));
        return $"after {time:0.0} s more";
    }

    private string? Check(string data, string journal, out string outcome)
    {
        var (owned, paid) = ReadSave(data);
        var errand = File.Exists(journal) ? File.ReadLines(journal).Select(Json.Read<Errand>).LastOrDefault() : null;
        var kind = errand switch
        {
            null => "before any purchase",
            { What: Errand.Playing } => "while playing",
            { Before: null } => "between purchases",
            _ => errand.IsMadeIn(owned, paid) switch { true => "bought", false => "not bought", null => "half bought" },
        };
        outcomes[kind] = outcomes.GetValueOrDefault(kind) + 1;
        outcome = errand?.Before is null ? kind : $"{errand.What} {kind}";
        if (owned.Find(entry => entry.count < 0) is { } debt)
            return $"The balance of material {debt.id} is {debt.count}.";
        return kind == "half bought" ? $"{outcome}: {Json.Write(owned)} and {paid} paid, after {Json.Write(errand)}" : null;
    }
}
