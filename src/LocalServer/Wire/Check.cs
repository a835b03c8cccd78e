using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Pebblerun.LocalServer;

/// <summary>Tests on what a request says. Each refuses the request when it fails.</summary>
internal static class Check
{
    public static void That([DoesNotReturnIf(false)] bool condition, string refusal)
    {
        if (!condition)
        {
            throw new RefusalException(refusal);
        }
    }

    public static int Number(string text, string what, int min = 0, int max = int.MaxValue)
    {
        That(int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number), $"{what} must be a whole number.");
        That(number >= min && number <= max, $"{what} is out of range.");
        return number;
    }

    /// <summary>A line of text that may be empty, without the spaces around it.</summary>
    public static string Line(string text, string what, int maxLength)
    {
        var line = text.Trim();
        That(line.Length <= maxLength, $"{what} can have at most {maxLength} characters.");
        That(!line.Any(char.IsControl), $"{what} has characters that can't be shown.");
        return line;
    }

    public static string FilledLine(string text, string what, int maxLength)
    {
        That(!string.IsNullOrWhiteSpace(text), $"{what} can't be empty.");
        return Line(text, what, maxLength);
    }
}
