/*
 * Renders the score bar by bar and lays the bars end to end at a fixed spacing. Each bar mixes
 * melody, picked chord, bass and shaker, all counted in eighths, and the bar's index chooses the
 * lead instrument. Notes may outlast their bar and overlap the next.
 */
using static Pebblerun.Sounds.Instruments;
using static Pebblerun.Sounds.Noises;

namespace Pebblerun.Sounds;

/// <summary>The music: a minute's stroll in C major, in three strains of eight bars.</summary>
internal static class Music
{
    /// <summary>
    /// At 96 quarter notes a minute an eighth is 30 / 96 = 0.3125 seconds, and a bar 2.5.
    /// </summary>
    private const double Eighth = 30.0 / 96;
    private const double BarSeconds = 8 * Eighth;
    private const int BarsPerStrain = 8;

    /// <summary>
    /// Static fields are initialised in textual order, so the chords must stay above Score, which
    /// would otherwise copy nulls.
    /// </summary>
    private static readonly Chord C = new("C3 G2", "G3 C4 E4 G4");
    private static readonly Chord Dm = new("D3 A2", "A3 D4 F4 A4");
    private static readonly Chord Em = new("E2 B2", "G3 B3 E4 G4");
    private static readonly Chord F = new("F2 C3", "A3 C4 F4 A4");
    private static readonly Chord G = new("G2 D3", "G3 B3 D4 G4");
    private static readonly Chord Am = new("A2 E2", "A3 C4 E4 A4");

    // A bar's tune has eight slots: a note, "-" to hold it, or "." to rest.
    private static readonly (Chord Chord, string Tune)[] Score =
    [
        (C, "E5 - G5 - A5 G5 E5 -"), (Am, "C5 - D5 E5 - - . ."), (F, "A4 - C5 - F5 E5 C5 -"), (G, "D5 - - - - - . ."),
        (C, "E5 - G5 - A5 G5 E5 -"), (Am, "C6 - B5 A5 - - E5 -"), (Dm, "F5 - E5 D5 - - A4 C5"), (G, "D5 - - - - - . ."),

        (C, "E5 - G5 - A5 G5 E5 -"), (Am, "C5 - D5 E5 - - . ."), (F, "A4 - C5 - F5 E5 C5 -"), (G, "D5 - - - G4 A4 B4 D5"),
        (C, "E5 - G5 - C6 - G5 -"), (F, "A5 - G5 F5 - - A5 -"), (G, "G5 - E5 D5 - - E5 D5"), (C, "C5 - - - - - . ."),

        (F, "A5 - - G5 A5 - C6 -"), (G, "B5 - - A5 G5 - D5 -"), (Em, "G5 - - E5 G5 - B5 -"), (Am, "A5 - - - E5 - . ."),
        (Dm, "F5 - - E5 F5 - A5 -"), (C, "G5 - - E5 C5 - E5 -"), (F, "F5 - E5 - C5 - A4 -"), (G, "D5 - - - - - C5 D5"),
    ];

    // Who has the tune in each strain, given a note's hertz and seconds.
    private static readonly Func<double, double, Sound>[] Leads =
    [
        (hertz, _) => Marimba(hertz) * 0.7 + Pluck(hertz) * 0.35,
        (hertz, seconds) => Flute(hertz, seconds) * 0.36 + Marimba(hertz) * 0.25,
        (hertz, seconds) => Bell(hertz) * 0.65 + Flute(hertz / 2, seconds) * 0.22,
    ];

    /// <summary>
    /// 24 bars of 2.5 seconds make 60. Every eight bars need an entry in Leads, so a fourth strain
    /// needs a fourth lead.
    /// </summary>
    public static double Seconds => Score.Length * BarSeconds;

    /// <summary>One pass through the score, with the last notes ringing on beyond <see cref="Seconds"/>.</summary>
    public static Sound Play() => Sound.Series(BarSeconds, Score.Select((bar, index) =>
        Melody(bar.Tune, Leads[index / BarsPerStrain]) + Harmony(bar.Chord) + BassLine(bar.Chord) + Shaker()));

    private static Sound Melody(string tune, Func<double, double, Sound> lead)
    {
        var slots = tune.Split(' ');
        // In "C5 - D5 E5 - - . .", E5 has two holds after it and lasts three eighths, 0.9375
        // seconds. The count stops at the bar's end, so a note can't be held into the next bar.
        double Length(int slot) => Eighth * (1 + slots.Skip(slot + 1).TakeWhile(next => next == "-").Count());
        // Holds and rests become empty sounds, which keep the later notes in their slots.
        var notes = slots.Select((slot, index) => slot is "-" or "." ? new Sound([]) : lead(Pitch.Of(slot), Length(index)));
        return Sound.Series(Eighth, notes);
    }

    private static Sound Harmony(Chord chord)
    {
        // These are indices into the chord's notes, so a chord needs at least four.
        int[] fingering = [0, 1, 2, 1, 3, 2, 1, 2];
        var notes = Pitch.All(chord.Notes);
        // Even slots are louder, which marks the beats.
        var picking = Sound.Series(Eighth, fingering.Select((note, slot) => Pluck(notes[note]) * (slot % 2 == 0 ? 0.26 : 0.19)));
        // The pad takes the lowest three notes and outlasts the bar, so its fade overlaps the next
        // chord.
        return picking + Sound.Mix(notes[..3].Select(hertz => Pad(hertz, BarSeconds))) * 0.07;
    }

    private static Sound BassLine(Chord chord) => Run(Bass, chord.BassNotes, BarSeconds / 2) * 0.5;

    /// <summary>
    /// Four shakes, two eighths apart and shifted by one, fall between the beats, each slightly
    /// brighter than the last.
    /// </summary>
    private static Sound Shaker() =>
        Sound.Series(2 * Eighth, Enumerable.Range(0, 4).Select(beat => Whoosh(0.08, 4600 + 150 * beat))).At(Eighth) * 0.035;

    private sealed record Chord(string BassNotes, string Notes);
}
