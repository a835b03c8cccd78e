/*
 * Builds the recipes for menus, rewards and the end of a level. Short sounds are written in place,
 * while Glitter, Rocket and Fanfare supply the longer figures, each timed from its own start so
 * that a caller can shift it whole with At.
 */
using static Pebblerun.Sounds.Instruments;
using static Pebblerun.Sounds.Noises;

namespace Pebblerun.Sounds;

/// <summary>Buttons, rewards, banners and fanfares.</summary>
internal static class InterfaceSounds
{
    public static Recipe[] All() =>
    [
        new("sound_click_button", Run(Pop, "G5") + Run(Wood, "C5") * 0.5),
        new("sound_award", Run(Chink, "G6 C7 A6 E7 C7 G6 D7 C7", 0.05) + Run(Marimba, "C5 G5", 0.1) * 0.6),
        new("sound_taskappear", Run(Pop, "E5 A5", 0.06) + Whoosh(0.2, 900, 2600) * 0.3),
        new("sound_taskCollect", Run(Chink, "A6") * 0.6 + Run(Pop, "A5")),
        new("sound_winGameGoldPig", Run(Chink, "E6 C7", 0.06) + Run(Wood, "G4").At(0.1) * 0.6),
        new("sound_targetboard", Whoosh(0.32, 500, 2000, 1100) + Run(Marimba, "G4 C5", 0.08).At(0.1) * 0.4),
        new("sound_0move", Run(Marimba, "A5 E5 C5", 0.16) + (Run(Pluck, "A3 E4 A4", 0.02) * 0.45).At(0.48)),
        new("sound_funcunLock", Run(Wood, "D5 G5", 0.07) + Run(Bell, "C6 E6 A6 G6", 0.09).At(0.2) * 0.7),
        new("sound_rewardunlock", Run(Pluck, "C4 E4 G4 C5 E5 G5", 0.055) + Run(Bell, "C6 E6 G6", 0.02).At(0.36) * 0.6 + Glitter(0.5)),
        new("sound_levelChestOpen", Run(Wood, "C4 G4", 0.09) * 1.4 + Run(Bell, "G5 C6 D6 E6 G6 C7", 0.06).At(0.18) * 0.6 + Glitter(0.5)),
        new("sound_win_star", Run(Thump, "C3") * 0.6 + Run(Bell, "G5 C6 G6", 0.035)),
        new("sound_win_bgm", Fanfare()),
        new("sound_firework", Rocket("G5 G6") + Rocket("E5 E6").At(0.45) * 0.8 + Rocket("A5 A6").At(0.8) * 0.7),
    ];

    /// <summary>
    /// Struck comes before At, so the decay is counted from the first chink and not from the
    /// silence before it.
    /// </summary>
    private static Sound Glitter(double start) => Run(Chink, "E7 C7 G7 D7 A6 C7", 0.07).Struck().At(start) * 0.5;

    /// <summary>
    /// The burst begins at 0.33 seconds, just before the 0.35-second whistle ends, so no gap parts
    /// them.
    /// </summary>
    private static Sound Rocket(string climb) =>
        Whistle(climb, 0.35) * 0.15 + (Run(Thump, "G2") * 0.7 + Puff(0.4, 1500, 500) + Scatter(Grit, 3800, 16, 0.6) * 0.45).At(0.33);

    private static Sound Fanfare()
    {
        // The tune has three notes to a beat, 0.13 seconds apart, and the bass has one.
        const double Beat = 0.39;
        var tune = Run(Marimba, "G4 C5 E5 A4 C5 F5 B4 D5 G5", Beat / 3);
        var bass = Run(Bass, "C3 F2 G2 C3", Beat) * 0.55;
        var close = Run(Bell, "C6 E6 G6", 0.025) * 0.45 + Run(Pluck, "G3 C4 E4 G4", 0.02) * 0.3 + Flute(Pitch.Of("C6"), 0.8) * 0.3;
        // The close lands at 3 * 0.39 = 1.17 seconds, together with the last bass note. Its
        // glitter follows 0.25 later, at 1.42.
        return tune + bass + (close + Glitter(0.25)).At(3 * Beat);
    }
}
