/*
 * Checks the sandbox that the other game tests rely on: that runs are separated from each other,
 * and that logged errors and expected errors have to agree.
 */
namespace Pebblerun.Tests;

public class SandboxTests
{
    [Fact]
    public void A_second_run_over_one_folder_shares_the_save_file_and_nothing_else()
    {
        using var installed = new Installation();
        var seen = new List<int>();
        for (var run = 0; run < 2; run++)
        {
            installed.Run(game =>
            {
                seen.AddRange(Time.Frame, Storage.Save.Get("runs", 0));
                Storage.Save.Set("runs", 7);
                game.Step(3);
            });
        }
        // Frame and saved value of each run: the frame is back at 0 despite the three steps, while
        // the 7 saved by the first run is found by the second.
        Assert.Equal([0, 0, 0, 7], seen);
    }

    [Theory]
    [InlineData(true, false, "logged an error: boom")]
    [InlineData(false, true, "No error containing")]
    public void A_story_fails_unless_errors_are_exactly_as_expected(bool logs, bool expects, string message)
    {
        var fault = Assert.ThrowsAny<Exception>(() => Sandbox.Run(game =>
        {
            if (expects)
                game.ExpectError("boom");
            if (logs)
                Log.Error("boom");
        }));
        Assert.Contains(message, fault.Message);
    }
}
