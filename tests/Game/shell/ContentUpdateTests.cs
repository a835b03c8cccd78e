/*
 * Starts the game twice on one data folder, each time with a server offering a single content file
 * and a catalogue that promises its digest and size. The first start installs a table reading 111;
 * the second offers an update, and the level file then read from the table tells whether it was
 * taken or refused.
 */
using System.Security.Cryptography;
using System.Text;

namespace Pebblerun.Tests;

public class ContentUpdateTests
{
    private const string Table = "tables/InfiniteInfo.csv";

    [Theory]
    [InlineData(Table, "sound", 222)]
    [InlineData(Table, "tampered", 111)]
    [InlineData(Table, "cut off", 111)]
    [InlineData("tables/../../escape.csv", "sound", 111)]
    [InlineData("settings/Game.dll", "sound", 111)]
    public void An_update_is_taken_whole_or_the_earlier_content_stays(string name, string delivery, int levelFile)
    {
        using var folder = new ScratchFolder();
        Assert.Equal(111, StartWith(folder.Path, Table, Version(111), Version(111)));

        // The tampered text is as long as the promised one, so its digest alone gives it away;
        // "cut off" sends no text at all.
        var sent = delivery switch { "sound" => Version(222), "tampered" => Version(333), _ => null };
        // With a bad name even a sound text must leave the earlier table in use.
        Assert.Equal(levelFile, StartWith(folder.Path, name, Version(222), sent));
    }

    private static string Version(int levelFile) => $"id,cid,gid,itid\r\n\r\n1,{levelFile},0,0";

    /// <summary>Starts the game while one file is on offer, and gives the first endless level's file as it then reads.</summary>
    private static int StartWith(string dataFolder, string name, string promised, string? sent)
    {
        // Computed from the promised text, not the sent one, so the two can disagree.
        var digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(promised)));
        using var server = new ScriptedServer(path => path switch
        {
            "/content/catalogue.json" => $$"""{"files": [{"name": "{{name}}", "sha256": "{{digest}}", "size": {{promised.Length}}}]}""",
            _ => path.StartsWith("/content/") ? sent : null,
        });
        List<int> seen = [];
        Sandbox.Run(new() { DataFolder = dataFolder, Server = server }, game =>
        {
            LocalData.SetInt("SerHotrenewal", 1);
            ConfigServices.i.contentUrl = $"http://{Web.InProcessHost}/content";
            game.Launch();
            game.Until(() => Tables.Find<InfiniteInfo>(1) is not null, withinSeconds: 120);
            seen.Add(Tables.Row<InfiniteInfo>(1).cid);
        });
        // Single also fails if the story ended without reading the table.
        return seen.Single();
    }
}
