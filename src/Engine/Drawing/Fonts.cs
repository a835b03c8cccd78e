using SkiaSharp;

namespace Pebblerun.Engine;

/// <summary>The game's typeface, and the system's for the characters that it lacks.</summary>
internal static class Fonts
{
    private static readonly SKFont main = Open(
        SKTypeface.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream("OpenSans-ExtraBold.ttf")));

    private static readonly Dictionary<int, SKFont> byCharacter = [];

    /// <summary>A shared font of the right size, good until the next call.</summary>
    public static SKFont For(int character, float size)
    {
        if (!byCharacter.TryGetValue(character, out var font))
        {
            var fallback = main.ContainsGlyph(character) ? null : SKFontManager.Default.MatchCharacter(character);
            byCharacter[character] = font = fallback is null ? main : Open(fallback);
        }
        font.Size = size;
        return font;
    }

    private static SKFont Open(SKTypeface typeface) =>
        new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}
