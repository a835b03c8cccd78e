using SkiaSharp;

namespace Pebblerun.Engine;

/// <summary>Something too slow to draw every frame, which is baked into a bitmap for each size that it is shown at.</summary>
internal interface IArtwork
{
    /// <summary>Draws into a rectangle of <paramref name="size"/> canvas units, y down.</summary>
    void Bake(SKCanvas canvas, Vec2 size);

    /// <summary>
    /// How far in from each side, in canvas units, the columns of a drawing of this size are all alike, or none where they
    /// never are. A wide one is then baked narrow, and its middle column copied across.
    /// </summary>
    float? AlikeBeyond(Vec2 size) => null;

    /// <summary>
    /// Whether its first showing may wait a frame or two while it is baked between frames. A text may not: it changes as it
    /// counts, and would then be missing in each frame in which it did.
    /// </summary>
    bool MayWait => false;
}
