/*
 * Evaluates curves by nested linear interpolation, the cubic blending two quadratics, while the
 * constructors store samples at even steps of t.
 */
namespace Pebblerun;

/// <summary>Points along a quadratic or cubic curve, from its start up to but not including its end.</summary>
public sealed class Bezier
{
    public readonly List<Vec3> vertexs;

    public Bezier(Vec3 p0, Vec3 p1, Vec3 p2, float vertexCount) => vertexs = Sample(t => GetPoint(p0, p1, p2, t), vertexCount);

    public Bezier(Vec3 p0, Vec3 p1, Vec3 p2, Vec3 p3, float vertexCount) => vertexs = Sample(t => GetPoint(p0, p1, p2, p3, t), vertexCount);

    public static Vec3 GetPoint(Vec3 p0, Vec3 p1, Vec3 p2, float t) => Vec3.Lerp(Vec3.Lerp(p0, p1, t), Vec3.Lerp(p1, p2, t), t);

    public static Vec3 GetPoint(Vec3 p0, Vec3 p1, Vec3 p2, Vec3 p3, float t) =>
        Vec3.Lerp(GetPoint(p0, p1, p2, t), GetPoint(p1, p2, p3, t), t);

    /// <summary>
    /// Rounds the count up but divides by the unrounded one, so t stays below 1: 2.5 gives 0, 0.4
    /// and 0.8. Zero or less gives an empty list.
    /// </summary>
    private static List<Vec3> Sample(Func<float, Vec3> pointAt, float count) =>
        [.. Enumerable.Range(0, Math.Max((int)MathF.Ceiling(count), 0)).Select(i => pointAt(i / count))];
}
