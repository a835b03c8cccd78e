using System.Text;
using Pebblerun.CsvTools;

namespace Pebblerun.Tests;

/// <summary>Sets the saved rules up without any screen, over the shipped tables or small ones of a test's own.</summary>
internal static class Rules
{
    /// <summary>Replaces a table, before it is loaded. The columns that are not named are empty.</summary>
    public static void UseTable<TRow>(string columns, params string[] rows)
    {
        var others = typeof(TRow).GetProperties().Select(column => column.Name).Except(columns.Split(',')).ToList();
        string[] lines = [string.Join(',', [columns, .. others]), "", .. rows.Select(row => row + new string(',', others.Count))];
        UseFile($"DataInfo/{typeof(TRow).Name}.csv", string.Join("\r\n", lines));
    }

    public static void UseFile(string key, string text) => Assets.Register(key, () => new TextFile(key, Encoding.UTF8.GetBytes(text)));

    /// <summary>Loads the tables and starts the game clock, for a player at a level.</summary>
    public static void StartRules(this HeadlessGame game, int level = 1)
    {
        var pending = new fileCountArg();
        new Node().Holding(new Game { Enabled = false }, new DelayFunction(), new CsvDataCachedOverride()).Live();
        Loop.Post(() => CsvDataCached.Instance.init(pending));
        game.Step();
        game.Until(() => pending.fileCount == 0);
        UserUtility.Instance.LoadLocalData();
        UserUtility.Instance.NowLevel = level;
        if (Saver.matList.Count == 0)
            Grant("mat=14_5");
        TimeThread.Instance.starTime();
        game.Step(5);
    }

    public static reduceResultArg Grant(string amounts) => Saver.reduce(Saver.splitReduce(amounts, needFindLinkId: true));

    /// <summary>Leaves the game for some seconds, and lets the clock tick after the return.</summary>
    public static void Pass(this HeadlessGame game, double seconds)
    {
        game.GoAway(TimeSpan.FromSeconds(seconds));
        game.Wait(1.1);
    }
}
