using System.Security.Cryptography;
using SkiaSharp;
using Svg.Skia;

namespace Pebblerun.Engine;

/// <summary>
/// A drawing turned, when the game is built, into the commands that parsing it gives. Parsing a large drawing takes tens of
/// milliseconds, a whole frame and more, where reading its commands takes one at most. A cooked file begins with a hash of its
/// drawing and is only used while the drawing is unchanged, and by the same drawing library that wrote it.
/// </summary>
public static class CookedDrawing
{
    /// <summary>The extension of a cooked file, which lies beside its drawing.</summary>
    public const string Extension = ".picture";

    private const int HashLength = SHA256.HashSizeInBytes;

    /// <summary>A drawing's cooked file.</summary>
    /// <exception cref="InvalidDataException">The drawing is empty.</exception>
    public static byte[] Cook(byte[] drawing, string name)
    {
        using var parsed = Parse(drawing, name);
        using var commands = parsed.Picture!.Serialize();
        var cooked = new byte[HashLength + commands.Size];
        SHA256.HashData(drawing, cooked);
        commands.AsSpan().CopyTo(cooked.AsSpan(HashLength));
        return cooked;
    }

    /// <summary>Whether a cooked file belongs to this drawing as it now is.</summary>
    public static bool IsOf(ReadOnlySpan<byte> cooked, byte[] drawing) =>
        cooked.Length > HashLength && cooked[..HashLength].SequenceEqual(SHA256.HashData(drawing));

    /// <summary>The commands of a cooked file, or none where it is out of date or from another version of the library.</summary>
    internal static SKPicture? Read(byte[] cooked, byte[] drawing) =>
        IsOf(cooked, drawing) ? SKPicture.Deserialize(cooked.AsSpan(HashLength)) : null;

    /// <summary>A drawing parsed, which owns its commands.</summary>
    /// <exception cref="InvalidDataException">The drawing is empty.</exception>
    internal static SKSvg Parse(byte[] drawing, string name)
    {
        var parsed = new SKSvg();
        parsed.Load(new MemoryStream(drawing));
        if (parsed.Picture is not null)
            return parsed;
        parsed.Dispose();
        throw new InvalidDataException($"The drawing \"{name}\" is empty.");
    }
}
