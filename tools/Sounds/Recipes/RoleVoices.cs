namespace Pebblerun.Sounds;

/// <summary>The roles' chirps: five little phrases, each sung by six animals. A key ends in the id of the role's skill.</summary>
internal static class RoleVoices
{
    // In the order of their skill ids, from 1.
    private static readonly Animal[] Animals =
    [
        new(Register: 1, Pace: 0.9, Mouth: [900, 2100, 1200], Vibrato: 0.012, Rasp: 0, RaspRate: 0), // fox
        new(Register: 2, Pace: 0.7, Mouth: [2200, 3200, 2600], Vibrato: 0.02, Rasp: 0, RaspRate: 0), // rabbit
        new(Register: 0.25, Pace: 1.25, Mouth: [400, 800, 450], Vibrato: 0.01, Rasp: 0.45, RaspRate: 34), // bear
        new(Register: 1, Pace: 0.85, Mouth: [1700, 1100, 1900], Vibrato: 0.035, Rasp: 0.75, RaspRate: 15), // hen
        new(Register: 0.5, Pace: 0.95, Mouth: [700, 1700], Vibrato: 0, Rasp: 0.95, RaspRate: 42), // frog
        new(Register: 0.25, Pace: 1.6, Mouth: [220, 520, 700, 350], Vibrato: 0.015, Rasp: 0, RaspRate: 0), // cow
    ];

    // Each syllable slides through its notes.
    private static readonly (string Mood, (string Notes, double Seconds)[] Syllables)[] Phrases =
    [
        ("standby", [("C5 D5", 0.1), ("D5 E5 E5", 0.15)]),
        ("thinking", [("D5 C5", 0.16), ("C5 C5 G5", 0.32)]),
        ("wow", [("C5 A5 C6 G5", 0.42)]),
        ("win", [("C5 E5", 0.11), ("E5 G5", 0.11), ("G5 C6 C6 C6", 0.36)]),
        ("lose", [("G5 E5", 0.22), ("E5 D5 C5 A4", 0.5)]),
    ];

    public static IEnumerable<Recipe> All() =>
        from role in Animals.Index()
        from phrase in Phrases
        select new Recipe($"sound_farmer_{phrase.Mood}{role.Index + 1}", Sing(role.Item, phrase.Syllables));

    private static Sound Sing(Animal animal, (string Notes, double Seconds)[] syllables)
    {
        const double Breath = 0.035;
        return syllables
            .Select(syllable => Syllable(animal, syllable.Notes, syllable.Seconds * animal.Pace))
            .Aggregate((sung, next) => sung + next.At(sung.Seconds + Breath));
    }

    private static Sound Syllable(Animal animal, string notes, double seconds)
    {
        var glide = Pitch.Glide(seconds, Pitch.All(notes));
        double[] harmonics = [.. Enumerable.Range(1, 14).Select(number => Math.Pow(number, -1.3))];
        var throat = Instruments.Tone(seconds, time => glide(time) * animal.Register * Pitch.Vibrato(time, 9, animal.Vibrato), harmonics);
        var voice = throat * 0.15 + throat.BandPass(Pitch.Glide(seconds, animal.Mouth), sharpness: 3);
        return voice.Shaped(time => Pitch.Vibrato(time, animal.RaspRate, animal.Rasp)).Faded(0.018, seconds * 0.5).Normalised();
    }

    /// <summary><c>Register</c> scales the pitch, <c>Mouth</c> is the path of its resonance in hertz, and <c>Rasp</c> a tremor.</summary>
    private sealed record Animal(double Register, double Pace, double[] Mouth, double Vibrato, double Rasp, double RaspRate);
}
