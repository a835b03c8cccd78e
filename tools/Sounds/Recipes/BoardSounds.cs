/*
 * Builds the recipes for play on the board by layering instruments and noises. In each expression
 * At delays a layer, a factor sets its level against the others, and + mixes them. Launch and
 * Blast hold the layers that several specials share, and All joins the four groups into one list
 * for Program to master and write.
 */
using static Pebblerun.Sounds.Instruments;
using static Pebblerun.Sounds.Noises;

namespace Pebblerun.Sounds;

/// <summary>Swaps, cascades, specials, items and boosters.</summary>
internal static class BoardSounds
{
    /// <summary>
    /// Cascade yields remove_1 to remove_12, one for each note in its scale, so lengthening the
    /// scale adds files.
    /// </summary>
    public static Recipe[] All() => [.. Moves(), .. Cascade(), .. Specials(), .. Items()];

    /// <summary>
    /// Layers given the same notes and step strike together: in sound_wrong the marimba and the
    /// wood both play E4 at 0 and C4 at 0.13 seconds.
    /// </summary>
    private static Recipe[] Moves() =>
    [
        new("sound_swap", Whoosh(0.13, 700, 2200) * 0.7 + Run(Pop, "D5").At(0.04) * 0.5),
        new("sound_wrong", Run(Marimba, "E4 C4", 0.13) + Run(Wood, "E4 C4", 0.13) * 0.5),
        new("sound_tip", Run(Bell, "E6 G6", 0.14)),
        new("sound_shuaxin", Whoosh(0.7, 600, 2400, 700, 2000) * 0.8 + Run(Marimba, "C5 G5 D5 A5 E5 C6 G5 D6 C6", 0.06) * 0.6),
        new("sound_collect", Run(Pop, "C6") + Run(Chink, "C6") * 0.4),
        new("sound_collect_finish", Run(Bell, "G5 C6 E6", 0.07) + Run(Marimba, "C5") * 0.6),
        new("sound_doorBoom", Run(Wood, "A4") + Run(Chink, "E6") * 0.35),
        new("sound_doorBoomBreak", Blast("A2", 0.5) + Scatter(Wood, 600, 7, 0.35) * 0.6 + Run(Bell, "E6 A6", 0.08).At(0.1) * 0.3),

        // One of these plays for each leftover move that becomes a special.
        new("sound_jiesuan", Whistle("C5 C6", 0.14) * 0.5 + Run(Chink, "G6").At(0.1) * 0.7),
    ];

    /// <summary>Each clear of a cascade is one step higher on the pentatonic scale.</summary>
    private static IEnumerable<Recipe> Cascade() => Pitch.All("G4 A4 C5 D5 E5 G5 A5 C6 D6 E6 G6 A6").Select((hertz, index) =>
        new Recipe($"remove_{index + 1}", Pop(hertz) * 0.7 + Marimba(hertz).At(0.025) + Chink(hertz * 2).At(0.05) * 0.2));

    /// <summary>
    /// At binds to the layer or bracket before it. In sound_skill5&amp;skill5 the bracket delays
    /// blast and bells together to 0.75 seconds, after the last note of the run has started at 9 *
    /// 0.07 = 0.63.
    /// </summary>
    private static Recipe[] Specials() =>
    [
        new("sound_newSkill", Whoosh(0.2, 800, 3200) * 0.4 + Run(Chink, "C6 E6 G6 C7", 0.04) + Run(Marimba, "C5") * 0.7),
        new("sound_skill4_2", Launch("G4 G6")),
        new("sound_skillT_2", Blast("G2", 0.55)),
        new("sound_skill5_dian", Whistle("E6 C7", 0.09, wobble: 0.04) * 0.5 + Run(Chink, "G6").At(0.04)),
        new("sound_rainbow", Run(Bell, "C5 E5 G5 A5 C6 E6 G6 A6", 0.05) + Whoosh(0.6, 900, 4200) * 0.5),
        new("sound_flyer", Whoosh(0.5, 600, 1800).Shaped(Flutter) + Whistle("E5 A5 E6", 0.45).Shaped(Flutter) * 0.3),
        new("sound_skill&skill", Blast("C3", 0.4) + Launch("G4 G6") + Launch("C5 C7").At(0.1)),
        new("sound_skillT&skillT", Blast("A2", 0.5) * 0.7 + Blast("E2", 1.1).At(0.16)),
        new("sound_skill5&skill5", Run(Bell, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6", 0.07) * 0.4 + Whoosh(0.9, 400, 4000) * 0.5
            + (Blast("G2", 1.2) + Run(Bell, "C6 G6 C7", 0.02) * 0.3).At(0.75)),
    ];

    /// <summary>
    /// Some delays continue a run's rhythm. In sound_movePlus5 the notes start at 0, 0.12 and 0.24
    /// seconds, so the bell at 0.36 falls where a fourth would.
    /// </summary>
    private static Recipe[] Items() =>
    [
        new("sound_shovel", Whoosh(0.22, 500, 1500) * 0.5 + (Run(Thump, "C3") * 0.6 + Scatter(Grit, 1300, 12, 0.3)).At(0.2)),
        new("sound_rake", Whoosh(0.6, 700, 2200) * 0.5 + Run(Wood, "C5 D5 E5 G5 A5 C6 D6 E6", 0.055)),
        new("sound_basket", Scatter(Grit, 2200, 10, 0.2) * 0.5 + Run(Pop, "C5 E5 D5 G5 E5 A5 G5 C6", 0.07).At(0.08)),
        new("sound_boosterCollect", Run(Pluck, "G4 C5 G5", 0.05) + Run(Bell, "C6").At(0.15) * 0.7),
        new("sound_tianxiaoDouble", Run(Bell, "C6 C6 G6 G6", 0.08) + Whoosh(0.4, 1200, 3600) * 0.4),
        new("sound_movePlus5", Run(Pop, "C5 E5 G5", 0.12) + Run(Marimba, "C5 E5 G5", 0.12) + Run(Bell, "C6").At(0.36)),
    ];

    /// <summary>
    /// The climb is one slide through its notes, not separate notes: "G4 G6" rises two octaves in
    /// 0.35 seconds.
    /// </summary>
    private static Sound Launch(string climb) => Run(Pop, "C4") * 0.5 + Whoosh(0.42, 700, 3800) + Whistle(climb, 0.35) * 0.2;

    /// <summary>
    /// The length stretches only the puff and the grit: 0.5 seconds gives them 0.7 and 0.35. The
    /// thump keeps its own 0.4, so a longer blast grows in its tail and not in its hit.
    /// </summary>
    private static Sound Blast(string note, double seconds) =>
        Run(Thump, note) * 0.8 + Puff(seconds * 1.4, 1100, 250, 120) + Scatter(Grit, 1500, 9, seconds * 0.7) * 0.3;

    /// <summary>
    /// Vibrato gives a factor around 1. Passed to Shaped it moves the loudness, 26 times a second,
    /// where the instruments use it to bend pitch.
    /// </summary>
    private static double Flutter(double time) => Pitch.Vibrato(time, 26, 0.7);
}
