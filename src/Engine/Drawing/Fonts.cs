using SkiaSharp;

namespace Pebblerun.Engine;

/// <summary>The game's typeface, and the system's for the characters that it lacks.</summary>
internal static class Fonts
{
    private static readonly SKFont main = Open(
        SKTypeface.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream("OpenSans-ExtraBold.ttf")));

    private static readonly Dictionary<(int Character, bool Bold), SKFont> byCharacter = [];

    /// <summary>A shared font of the right size, good until the next call.</summary>
    public static SKFont For(int character, float size, bool bold = false)
    {
        if (!byCharacter.TryGetValue((character, bold), out var font))
            byCharacter[(character, bold)] = font = main.ContainsGlyph(character) ? main : Fallback(character, bold);
        font.Size = size;
        return font;
    }

    private static SKFont Fallback(int character, bool bold)
    {
        var typeface = bold
            ? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character)
            : SKFontManager.Default.MatchCharacter(character);
        if (typeface is null)
            return main;
        var font = Open(typeface);
        // A system that has only a regular face of the script gets it thickened.
        font.Embolden = bold && typeface.FontWeight < (int)SKFontStyleWeight.SemiBold;
        return font;
    }

    private static SKFont Open(SKTypeface typeface) =>
        new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}
