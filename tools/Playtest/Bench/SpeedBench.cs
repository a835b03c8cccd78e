using System.Diagnostics;

namespace Pebblerun.Playtest;

/// <summary>How fast the bot's games run without drawing: game seconds for each second of the clock on the wall.</summary>
internal static class SpeedBench
{
    private static readonly int[] Levels = [2, 5, 8, 12];

    public static double Run()
    {
        List<double> game = [], wall = [];
        // Kept, as the desktop program keeps its own: unloadable code is all compiled optimised at its first call, which made the
        // first level take twice as long.
        Sandbox.Run(new Setup { Unloadable = false }, headless =>
        {
            headless.ReachLobby();
            (ConfigDev.i.closeGuide, ConfigDev.i.isLimitSkill) = (false, true);
            foreach (var level in Levels)
            {
                var (started, start) = (Time.Real, Stopwatch.GetTimestamp());
                new Bot(headless, GamePlan.Unaided(level, 1)) { FrameSeconds = HeadlessGame.FrameSeconds }.PlayLevel();
                game.Add(Time.Real - started);
                wall.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
            }
        });
        return game.Sum() / wall.Sum();
    }
}
