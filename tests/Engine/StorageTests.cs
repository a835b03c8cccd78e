/*
 * Tests that saved values survive restarts, failed writes, locks, damage and files of a later
 * version. Each Run on the same Installation is one start and end of the game over the same data
 * folder, so a second Run acts as a restart. While a game runs, OnDisk reads the file through a
 * separate connection and shows what has really been written, as opposed to what Storage holds in
 * memory.
 */
using System.Diagnostics;

namespace Pebblerun.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// SQLite's default page size, used to place the damage at the start of the first, second or
    /// third page.
    /// </summary>
    private const int PageSize = 4096;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no two tests share a data folder.
    /// </summary>
    private readonly Installation installed = new();

    private string SavePath => Path.Combine(installed.DataFolder, Storage.FileName);

    public void Dispose() => installed.Dispose();

    [Fact]
    public void Values_read_back_at_once_and_after_a_restart()
    {
        installed.Run(game =>
        {
            // The step gets the value written first, so the deletion has to remove it from the
            // file as well.
            Storage.Save.Set("gone", 1);
            game.Step();
            Storage.Save.Delete("gone");
            // The quotes and the semicolon would break a statement that had the key pasted into
            // its text.
            Storage.Save.Set("it's; \"odd\"", new List<float> { 0.1f, -2e20f });
            Storage.Preferences.Set("name", "Zoë 👍");
            Check();
        });
        installed.Run(_ => Check());

        static void Check()
        {
            Assert.Equal([0.1f, -2e20f], Storage.Save.Get<List<float>>(Assert.Single(Storage.Save.Keys), []));
            // A value that can't be read as the type asked for gives the fallback, here 7 for a
            // name.
            Assert.Equal(("Zoë 👍", 7), (Storage.Preferences.Get("name", ""), Storage.Preferences.Get("name", 7)));
        }
    }

    [Fact]
    public void The_disk_only_ever_holds_whole_frames() => installed.Run(game =>
    {
        var seen = new List<string>();
        // Hooked is set once the probe is live, so create and enable are already past. Two steps
        // then give five entries: first, frame and late, followed by frame and late.
        new Probe("a", []).Live().Hooked = hook =>
        {
            (hook == "frame" ? Storage.Save : Storage.Preferences).Set("frame", Time.Frame);
            seen.Add(OnDisk());
        };
        game.Step(2);
        // Nothing of a frame is on disk during its own hooks. Frame 1 shows up whole as "1,1" in
        // the second step, and "2,2" only after that step has ended.
        Assert.Equal(["", "", "", "1,1", "1,1", "2,2"], [.. seen, OnDisk()]);
    });

    [Fact]
    public void A_spell_of_failed_writes_is_logged_once_undone_whole_and_tried_again_until_one_works()
    {
        // It is declared outside the run because the message comes as the game closes, after the
        // lambda has returned.
        var closing = new List<string>();
        installed.Run(game =>
        {
            Refuse("preferences");
            game.ExpectError("disk is full");
            Storage.Save.Set("coins", 5);
            Storage.Preferences.Set("music", 6);
            game.Wait(1);
            // The refused preference undoes the coins written with it, so the disk stays empty
            // while memory still holds 5.
            Assert.Equal(("", 5, 1, StorageFault.CannotWrite), (OnDisk(), Storage.Save.Get("coins", 0), game.Logged.Count, Storage.Fault));
            game.Wait(5);
            // Further attempts fail in these five seconds, but add nothing to the log.
            Assert.Single(game.Logged);

            SaveFile.Accept(installed.DataFolder, "preferences");
            game.Wait(2);
            Assert.Equal(("5,6", null), (OnDisk(), Storage.Fault));

            Refuse("save");
            Storage.Save.Set("coins", 7);
            Log.Written += entry => closing.Add(entry.Message);
        });
        Assert.Contains(closing, line => line.Contains("closing, and 1 of its changes"));
    }

    [Fact]
    public void A_save_file_that_another_program_holds_locked_fails_without_holding_up_a_frame_and_is_written_once_it_is_free()
    {
        installed.Run(game =>
        {
            game.ExpectError("database is locked");
            Storage.Save.Set("coins", 4);
            // This puts 4 on disk before the lock, so that an old value can be told from one never
            // written.
            game.Step();
            using (SaveFile.Lock(installed.DataFolder))
            {
                Storage.Save.Set("coins", 5);
                Storage.Preferences.Set("music", 6);
                // Waiting for the lock within a frame would show up here as one long frame, which
                // an average could hide.
                Assert.InRange(LongestFrameMilliseconds(game, seconds: 5), 0, 50);
                Assert.Equal(("4", StorageFault.CannotWrite), (OnDisk(), Storage.Fault));
                Assert.Single(game.Logged);
            }
            game.Wait(2);
            Assert.Equal(("5,6", null), (OnDisk(), Storage.Fault));
        });

        static double LongestFrameMilliseconds(HeadlessGame game, double seconds)
        {
            var longest = TimeSpan.Zero;
            for (var frame = 0; frame < seconds / HeadlessGame.FrameSeconds; frame++)
            {
                var started = Stopwatch.GetTimestamp();
                game.Step();
                longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, Stopwatch.GetElapsedTime(started).Ticks));
            }
            return longest.TotalMilliseconds;
        }
    }

    [Fact]
    public void A_save_file_that_cannot_be_written_as_the_game_starts_is_written_once_it_can()
    {
        // This run creates the file, which the next one then finds read-only as it starts.
        installed.Run(_ => Storage.Save.Set("coins", 4));
        try
        {
            SaveFile.SetWritable(installed.DataFolder, false);
            installed.Run(game =>
            {
                game.ExpectError("readonly database");
                Storage.Save.Set("coins", 5);
                Storage.Preferences.Set("music", 6);
                game.Wait(3);
                Assert.Equal(("4", StorageFault.CannotWrite), (OnDisk(), Storage.Fault));

                SaveFile.SetWritable(installed.DataFolder, true);
                Storage.Save.Set("lives", 7);
                game.Wait(2);
                Assert.Equal(("5,7,6", null), (OnDisk(), Storage.Fault));
            });
        }
        finally
        {
            // If an assertion fails midway, the file would otherwise stay read-only and could not
            // be cleaned up with its folder.
            SaveFile.SetWritable(installed.DataFolder, true);
        }
    }

    [Fact]
    public void A_save_whose_tables_have_a_column_of_a_later_version_is_read_and_written()
    {
        // The file is made before the game first starts, so the game has to work with this table
        // as it finds it.
        Sql("""
            CREATE TABLE save (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL, since INTEGER NOT NULL DEFAULT 0);
            INSERT INTO save VALUES ('coins', '5', 7)
            """);
        installed.Run(game =>
        {
            Assert.Equal(5, Storage.Save.Get("coins", 0));
            Storage.Save.Set("coins", 6);
            Storage.Save.Set("lives", 3);
            game.Step();
        });
        installed.Run(_ => Assert.Equal((6, 3), (Storage.Save.Get("coins", 0), Storage.Save.Get("lives", 0))));
        // The update must leave the unknown column at 7, which replacing the whole row would reset
        // to 0. The new row gets the default of 0.
        Assert.Equal("coins 6 7,lives 3 0", Sql("SELECT group_concat(key || ' ' || value || ' ' || since) FROM save"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(PageSize)]
    [InlineData(2 * PageSize)]
    public void A_damaged_file_is_set_aside_as_it_is_and_never_over_an_earlier_one(int damageAt)
    {
        installed.Run(_ => Storage.Save.Set("coins", 5));
        var damaged = File.ReadAllBytes(SavePath);
        // The file must be at least 8392 bytes long for the last case, 8192 + 200, or AsSpan
        // throws.
        damaged.AsSpan(damageAt, 200).Fill(0x55);
        foreach (var aside in new[] { SavePath + ".unreadable-1", SavePath + ".unreadable-2" })
        {
            // The second round damages the file anew while the first copy still exists, so the
            // next number must be taken.
            File.WriteAllBytes(SavePath, damaged);
            installed.Run(game =>
            {
                Assert.Empty(Storage.Save.Keys);
                Assert.EndsWith(aside, Assert.Single(game.Logged).Message);
                Assert.Equal(Path.GetFileName(aside), Storage.SetAsideAs);
                Storage.Save.Set("coins", 9);
                game.Step();
                Assert.Equal("9", OnDisk());
            });
            // The copy must match byte for byte, so the attempt to open the file may not have
            // changed it.
            Assert.Equal(damaged, File.ReadAllBytes(aside));
        }
    }

    [Fact]
    public void A_folder_that_is_in_use_or_cannot_be_written_is_refused()
    {
        // No folder can be created below a plain file, whatever rights the user has.
        var blocked = Path.Combine(installed.DataFolder, "file");
        File.WriteAllText(blocked, "");
        Assert.Contains("can't be written", Refusal(new() { DataFolder = Path.Combine(blocked, "data") }));
        // The inner run uses the setup of the game still running around it, so it finds the folder
        // in use.
        installed.Run(_ => Assert.Contains("already running", Refusal(installed.Setup)));

        static string Refusal(Setup setup) => Assert.ThrowsAny<Exception>(() => Sandbox.Run(setup, _ => { })).Message;
    }

    [Fact]
    public void A_record_file_keeps_its_newest_lines_and_stays_small() => Sandbox.Run(game =>
    {
        var file = new RecordFile("records/lines.txt", maxBytes: 100);
        for (var i = 0; i < 1000; i++)
            file.Append($"{i}");
        // The newest lines may be split between the current file and the older one, so the two are
        // read as one text.
        Assert.EndsWith("998\n999\n", File.ReadAllText(file.FullPath + ".old") + File.ReadAllText(file.FullPath));
        Assert.InRange(Files.List(Files.InDataFolder("records")).Sum(path => new FileInfo(path).Length), 100, 210);
    });

    /// <summary>
    /// The first name goes up but ends inside the folder. "../cache2/b.txt" leads to a neighbour
    /// whose path also begins with "cache", which a bare comparison of prefixes would let through.
    /// The folder itself, ".", is refused too.
    /// </summary>
    [Theory]
    [InlineData("a/../b.txt", true)]
    [InlineData("../cache2/b.txt", false)]
    [InlineData("..\\b.txt", false)]
    [InlineData("/b.txt", false)]
    [InlineData(".", false)]
    public void A_name_from_outside_stays_inside_its_folder(string name, bool isAllowed) =>
        Assert.Equal(isAllowed, Files.Inside(Path.Combine(installed.DataFolder, "cache"), name) is not null);

    /// <summary>What a game that started now would find, were this one killed.</summary>
    private string OnDisk() => Sql("SELECT group_concat(value) FROM (SELECT value FROM save UNION ALL SELECT value FROM preferences)");

    private void Refuse(string table) => SaveFile.Refuse(installed.DataFolder, table);

    /// <summary>
    /// Without rows, group_concat gives a null, which SaveFile.Sql turns into an empty string.
    /// </summary>
    private string Sql(string statement) => SaveFile.Sql(installed.DataFolder, statement);
}
