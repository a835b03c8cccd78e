namespace Pebblerun.Sounds;

/// <summary>Turns note names into hertz. Everything is in C major, so that effects and music agree.</summary>
internal static class Pitch
{
    /// <summary>The frequency of a note such as "A4".</summary>
    public static double Of(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + 12 * (note[1] - '0');
        const int A4 = 57;
        return 440 * Math.Pow(2, (semitone - A4) / 12.0);
    }

    /// <summary>The frequencies of notes separated by spaces.</summary>
    public static double[] All(string notes) => [.. notes.Split(' ').Select(Of)];

    /// <summary>A slide through frequencies, evenly spaced in time, that gives the frequency at each moment.</summary>
    public static Func<double, double> Glide(double seconds, params double[] through) => time =>
    {
        var position = Math.Min(time / seconds, 1) * (through.Length - 1);
        var from = (int)position;
        var to = Math.Min(from + 1, through.Length - 1);
        return through[from] * Math.Pow(through[to] / through[from], position - from);
    };

    public static double Vibrato(double time, double rate, double depth) => 1 + depth * Math.Sin(Math.Tau * rate * time);
}
