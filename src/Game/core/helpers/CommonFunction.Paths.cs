namespace Pebblerun;

// Paths of straight segments, and where segments cross. A point's fraction is its distance along the path over the whole length.
public static partial class CommonFunction
{
    private const float Tiny = 0.000001f;

    public static float NavDistance(List<Vec3> list)
    {
        var length = 0f;
        for (var i = 1; i < list.Count; i++)
            length += Vec3.Distance(list[i - 1], list[i]);
        return length;
    }

    public static List<float> GetPointPercent(List<Vec3> list)
    {
        var (total, covered) = (NavDistance(list), 0f);
        return [.. list.Select((point, i) => i == 0 ? 0 : (covered += Vec3.Distance(list[i - 1], point)) / total)];
    }

    /// <summary>The point some distance along the path; beyond either end, that end.</summary>
    public static Vec3 GetVector3ByDis(List<Vec3> list, float dis)
    {
        var covered = 0f;
        for (var i = 1; i < list.Count; i++)
        {
            var segment = Vec3.Distance(list[i - 1], list[i]);
            if ((covered += segment) > dis)
                return Vec3.Lerp(list[i], list[i - 1], Maths.Clamp01((covered - dis) / segment));
        }
        return list[^1];
    }

    /// <summary>The point at a fraction of the path; beyond its end, the origin.</summary>
    public static Vec3 GetVector3ByPercent(List<Vec3> list, float percent) =>
        percent > 1 || list.Count < 2 ? Vec3.Zero : GetVector3ByDis(list, percent * NavDistance(list));

    public static int GetPointByProgress(List<Vec3> list, float p) =>
        Math.Max(GetPointPercent(list).FindIndex(fraction => fraction >= p), 0);

    public static List<Vec3> GetRangeVector3(List<Vec3> list, float p0, float p1)
    {
        var (from, to) = (Maths.Clamp01(MathF.Min(p0, p1)), Maths.Clamp01(MathF.Max(p0, p1)));
        var fractions = GetPointPercent(list);
        return list.Count < 2 ? [] : [.. list.Where((_, i) => fractions[Math.Max(i, 1)] is var end && end >= from && end <= to)];
    }

    public static Vec3 GetNearestPoint(List<Vec3> list, Vec3 point) =>
        list.Where(other => Vec3.Distance(other, point) < 9_999_999).OrderBy(other => Vec3.Distance(other, point)).FirstOrDefault();

    /// <summary>Estimates a point's fraction from its distances to the neighbours of the nearest path point.</summary>
    public static float GetProgressByPoint(List<Vec3> list, Vec3 nearestPoint, Vec3 curr)
    {
        var index = list.FindIndex(point => point.IsNear(nearestPoint));
        if (index < 0)
            return 0;
        var (before, after, fractions) = (Math.Max(index - 1, 0), Math.Min(index + 1, list.Count - 1), GetPointPercent(list));
        var (toBefore, toAfter) = (Vec3.Distance(curr, list[before]), Vec3.Distance(curr, list[after]));
        return toBefore == 0 ? fractions[before] : Maths.Lerp(fractions[before], fractions[after], toBefore / (toBefore + toAfter));
    }

    public static float GetProgress(List<Vec3> list, Vec3 point) => GetProgressByPoint(list, GetNearestPoint(list, point), point);

    /// <summary>The values of the first list that keep their distance from all of the second.</summary>
    public static List<float> ReMoveListTips(List<float> list0, List<float> list1, float range) =>
        list0.FindAll(value => !list1.Exists(other => value > other - range && value < other + range));

    /// <summary>The distance from a position to a segment.</summary>
    public static double pointToLine(Vec2 point1, Vec2 point2, Vec2 position)
    {
        var (along, offset) = (point2 - point1, position - point1);
        var fraction = along.Length <= Tiny ? 0 : Math.Clamp((double)Vec2.Dot(offset, along) / Vec2.Dot(along, along), 0, 1);
        var distance = double.Hypot(offset.X - along.X * fraction, offset.Y - along.Y * fraction);
        return distance <= Tiny ? 0 : distance;
    }

    /// <summary>Whether the segments a-b and c-d cross in space.</summary>
    public static bool TryGetIntersectPoint(Vec3 a, Vec3 b, Vec3 c, Vec3 d)
    {
        var normal = Vec3.Cross(b - a, d - c);
        var isOnePlane = MathF.Abs(Vec3.Dot(b - a, Vec3.Cross(a - c, d - c))) <= Tiny;
        return isOnePlane && Vec3.Dot(normal, normal) > Tiny && Separates(a, b, c, d) && Separates(c, d, a, b);

        static bool Separates(Vec3 from, Vec3 to, Vec3 one, Vec3 other) =>
            Vec3.Dot(Vec3.Cross(one - from, to - from), Vec3.Cross(to - from, other - from)) > 0;
    }

    /// <summary>Whether two segments of the plane meet, ends included. Parallel ones never do.</summary>
    public static bool IsCrossingLine(Vec2 a, Vec2 b, Vec2 c, Vec2 d)
    {
        var turn = Vec3.Cross(b - a, d - c).Z;
        return turn != 0 && Vec3.Cross(c - a, d - c).Z / turn is >= 0 and <= 1 && Vec3.Cross(c - a, b - a).Z / turn is >= 0 and <= 1;
    }

    public static bool IsCrossingLineV3(Vec3 a, Vec3 b, Vec3 c, Vec3 d) => IsCrossingLine((a.X, a.Z), (b.X, b.Z), (c.X, c.Z), (d.X, d.Z));
}
