/*
 * Layers struck notes, puffs of noise and scattered grains into one recipe for each kind of
 * obstacle. The heavier stone and door sounds share Rubble, which ties their noise to one
 * frequency; the others are written out whole. Program takes the list from All and masters each
 * recipe before writing it.
 */
using static Pebblerun.Sounds.Instruments;
using static Pebblerun.Sounds.Noises;

namespace Pebblerun.Sounds;

/// <summary>One sound for each family of obstacle, for the element catalogue to name.</summary>
internal static class BreakSounds
{
    /// <summary>
    /// Small delays put debris or a ring just behind the first hit. In sound_break_doughnut the
    /// bracket starts pop and bells together at 0.11 seconds, while the 0.14-second whistle is
    /// still fading. The rope uses a bare Tone, which has no envelope of its own, so it needs
    /// Struck to die away.
    /// </summary>
    public static Recipe[] All() =>
    [
        new("sound_break_box", Run(Wood, "G4") + Puff(0.12, 1800, 900) * 0.6 + Scatter(Wood, 800, 5, 0.2).At(0.03) * 0.55),
        new("sound_break_cask", Run(Wood, "C4 G3", 0.06) + Run(Thump, "G3") * 0.4 + Scatter(Wood, 520, 5, 0.25).At(0.04) * 0.5),
        new("sound_break_strip", Run(Wood, "D5 A4", 0.045) + Scatter(Grit, 2400, 5, 0.12) * 0.6),
        new("sound_break_stone", Rubble("D3", 1500, 0.3) + Run(Wood, "A5") * 0.5),
        new("sound_break_bigstone", Rubble("G2", 900, 0.5) + Run(Wood, "D5") * 0.5),
        new("sound_break_door", Rubble("A2", 1100, 0.35) + Scatter(Wood, 950, 6, 0.35) * 0.6),
        new("sound_break_rope", Puff(0.08, 2600) * 0.8 + Tone(0.35, Pitch.Glide(0.1, Pitch.All("D4 G3")), 0.5, 0.3, 0.2, 0.1).Struck()),
        new("sound_break_vine", Scatter(Grit, 2800, 12, 0.25) * 0.8 + Run(Wood, "E5") * 0.6 + Run(Pop, "A4").At(0.04) * 0.6),
        new("sound_break_floor", Puff(0.12, 3500, 2200) * 0.6 + Run(Chink, "E6 A6 D7", 0.03)),
        new("sound_break_ice", Puff(0.18, 3000, 1500) * 0.8 + Run(Wood, "C6") * 0.6 + Scatter(Chink, 2500, 8, 0.25) * 0.7),
        new("sound_break_snow", Whoosh(0.4, 2800, 1200) * 0.8 + Run(Thump, "E3") * 0.5 + Run(Chink, "A6 E7 C7", 0.08).At(0.05) * 0.3),
        new("sound_break_cloud", Whoosh(0.3, 1100, 450) + Run(Pop, "E4").At(0.03) * 0.35),
        new("sound_break_jelly", Whistle("C4 G4 E4", 0.26, wobble: 0.07) * 0.6 + Run(Pop, "G4") + Scatter(Grit, 2600, 7, 0.18) * 0.5),
        new("sound_break_bottle", Run(Pop, "A4") + Run(Chink, "D6 A6", 0.06).At(0.03) * 0.7),
        new("sound_break_juice", Run(Pop, "G4 D5 A4 E5", 0.05) + Puff(0.25, 2600, 1500) * 0.35),
        new("sound_break_colorbox", Run(Wood, "E5") + Run(Marimba, "A5").At(0.03) * 0.6 + Puff(0.14, 1600) * 0.5),
        new("sound_break_colour", Run(Pop, "G5") + Puff(0.05, 2600) * 0.3),
        new("sound_break_cherry", Run(Pop, "G5 C6", 0.055) + Puff(0.07, 2200) * 0.3),
        new("sound_break_doughnut", Whistle("G5 C5", 0.14) * 0.5 + (Run(Pop, "C5") + Run(Bell, "E6 G6", 0.07) * 0.5).At(0.11)),
    ];

    /// <summary>
    /// One frequency sets the size of the debris: 1500 gives a puff from 1500 to 750 hertz and grit
    /// at 1500, while 900 sounds heavier. The length applies to puff and grit only, as the thump
    /// has a fixed one.
    /// </summary>
    private static Sound Rubble(string note, double hertz, double seconds) =>
        Run(Thump, note) * 0.55 + Puff(seconds, hertz, hertz / 2) * 0.7 + Scatter(Grit, hertz, 12, seconds) * 0.8;
}
