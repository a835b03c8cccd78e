/*
 * Holds a colour as unclamped floats and converts it to and from hex text and the drawing
 * library's bytes; parts are clamped and rounded only on the way out, through one shared helper.
 */
using System.Globalization;
using SkiaSharp;

namespace Pebblerun.Engine;

/// <summary>A colour with parts from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        // With eight digits the last two are alpha: "#ff000080" gives red ff0000 and alpha
        // 128/255.
        color = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8), (value & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Alpha is written only below 1, so an opaque colour gives six digits, which TryParse reads
    /// back as alpha 1.
    /// </summary>
    public override string ToString() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}{(A < 1 ? $"{Byte(A):x2}" : "")}";

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Clamping first keeps parts outside 0 to 1 from overflowing the byte; 0.5 becomes 127.5, then
    /// 128.
    /// </summary>
    private static byte Byte(float part) => (byte)MathF.Round(Maths.Clamp01(part) * 255);
}
