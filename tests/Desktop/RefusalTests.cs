namespace Pebblerun.Tests;

public class RefusalTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData("", true, "pebblerun: Another game is already running on the data folder ")]
    [InlineData(":4711", false, "pebblerun: The data folder ")]
    public void A_refused_start_without_a_display_is_told_on_the_terminal_and_ends_at_once(string display, bool held, string told)
    {
        // Elsewhere a player's session always has a display, and the box would wait for a click.
        if (!OperatingSystem.IsLinux())
            return;
        using var folder = new ScratchFolder();
        // A file where the folder should be stops even a user who may write anywhere.
        var data = Path.Combine(folder.Path, held ? "data" : "file/data");
        File.WriteAllText(Path.Combine(folder.Path, "file"), "");
        using var otherGame = held ? HoldFolder(data) : null;

        using var game = RunningProgram.Start(RunningProgram.GamePath(), ["--data-dir", data, "--renderer", "cpu"], new()
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = "",
        });

        Assert.Equal(1, game.ExitCode(Patience));
        Assert.StartsWith(told, Assert.Single(game.Output));
    }

    private static FileStream HoldFolder(string data) =>
        new(Path.Combine(Directory.CreateDirectory(data).FullName, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
}
