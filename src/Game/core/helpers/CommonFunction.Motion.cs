namespace Pebblerun;

/// <summary>The operators of <see cref="CommonFunction.HehaviorTreeCompare"/>.</summary>
public enum CompareType { Greater, Less, Equal, GreaterEqual, LessEqual, NotEqual }

// Angles in degrees, accelerated motion, and values of progress.
public static partial class CommonFunction
{
    /// <summary>The signed difference of two angles, the short way round.</summary>
    public static float DiffValue(float curr, float target) => (curr - target) switch
    {
        < -180 and var difference => difference + 360,
        > 180 and var difference => difference - 360,
        var difference => difference,
    };

    public static float AngleDifference(float currentAngle, float TargetAngle) => MathF.Abs(DiffValue(currentAngle, TargetAngle));

    public static float LookAtTarget(Node? t, Node? target) =>
        t.IsAlive && target.IsAlive && target.Position - t.Position is var way
            ? -(float)double.RadiansToDegrees(Math.Atan2(way.Z, way.X))
            : 0;

    /// <summary>The heading clockwise from straight up, above 0 and up to 360.</summary>
    public static float XYToAngle(Vec2 vector2) => new Vec2(vector2.Y, vector2.X).Angle is var angle && angle <= 0 ? angle + 360 : angle;

    public static Vec2 AngleForceToXY(float angle, float force) => Vec2.FromAngle(angle) * force;

    public static float PostionToAngle(Node t1, Node t2) => XYToAngle((t1.Position.X - t2.Position.X, t1.Position.Z - t2.Position.Z));

    public static float PostionToAngle2(Node t1, Node t2) => XYToAngle((t1.Position - t2.Position).XY);

    public static Vec3 InverseTransformPoint(Node parent, Node item) => parent.ToLocal(item.Position);

    /// <summary>The square of the distance.</summary>
    public static float Distance(Node? t, Node? target) =>
        t.IsAlive && target.IsAlive && target.Position - t.Position is var way ? Vec3.Dot(way, way) : 0;

    public static Node? NearestTransform(List<Node>? list, Node? transform) => transform.IsAlive
        ? list?.Where(node => Distance(node, transform) < 999_999).MinBy(node => Distance(node, transform)) ?? transform
        : transform;

    /// <summary>The distance covered while accelerating up to a top speed.</summary>
    public static float DistanceBySpeedAccTime(float time, float speed, float acc, float max)
    {
        var accelerating = speed + time * acc < max ? time : acc == 0 ? 0 : (max - speed) / acc;
        return accelerating * speed + acc / 2 * accelerating * accelerating + (time - accelerating) * max;
    }

    public static float GetTimeByDisSpeed(float dis, float speed, float acc) =>
        acc == 0 ? dis / speed : (MathF.Sqrt(2 * acc * dis + speed * speed) - speed) / acc;

    public static void RigidbodyAddFroce(Body? rigidbody, Node player, float forward, float up) =>
        rigidbody.OrNull()?.Push(player.ToWorldDirection((0, up, forward)));

    /// <summary>Progress a second. A negative duration counts as one second, and 0 is infinitely fast.</summary>
    public static float DurationToSpeed(float dur) => dur < 0 ? 1 : 1 / dur;

    public static Vec3 Vector3Lerp(Vec3 form, Vec3 to, float value) => Vec3.Lerp(form, to, value);

    public static float getOnePoint(float form, float to, float value) => Maths.Lerp(form, to, value);

    public static float CurveValue(Curve? curve, float value) => curve?.Evaluate(Maths.Clamp01(value)) ?? Maths.Clamp01(value);

    /// <summary>A saw tooth from 0 to 1.</summary>
    public static float GetTimeProagressValue(float time, float amp) =>
        (Time.Now - time) * amp is var phase ? phase - MathF.Floor(phase) : 0;

    public static float GetCurveTimeProagressValue(Curve? curve, float o, float amp) => CurveValue(curve, GetTimeProagressValue(o, amp));

    /// <summary>A wave from 1 down to 0 and back, some times a second.</summary>
    public static float GetProgressByTime(float cycle) => Triangle(Time.Now * cycle);

    public static float GetProgressByUnscaledTime(float cycle) => Triangle(Time.Unscaled * cycle);

    public static Vec3 String2Vector3(string x, string y, string z) => (Convertfloat(x), Convertfloat(y), Convertfloat(z));

    /// <summary>Where the line of sight through the pointer meets a level plane, or the origin if it runs level itself.</summary>
    public static Vec3 GetPlaneInteractivePoint(float plane)
    {
        var (origin, direction) = (Screen.ToWorld(Pointer.Position) with { Z = Screen.Eye.Z }, Screen.ViewDirection);
        return direction.Y == 0 ? Vec3.Zero : origin + direction * ((plane - origin.Y) / direction.Y);
    }

    public static bool HehaviorTreeCompare(CompareType type, float current, float target) => type switch
    {
        CompareType.Greater => current > target,
        CompareType.Less => current < target,
        CompareType.Equal => current == target,
        CompareType.GreaterEqual => current >= target,
        CompareType.LessEqual => current <= target,
        CompareType.NotEqual => current != target,
        _ => false,
    };

    /// <summary>Evenly spaced marks from 0 to 1.</summary>
    public static List<float> CountDistribute(int count) =>
        count <= 1 ? [0] : [.. Enumerable.Range(0, count).Select(i => i / (count - 1f))];

    /// <summary>The last of those marks that a progress has reached, or -1.</summary>
    public static int IsProgressDistribute(float progress, int count) =>
        CountDistribute(count).FindIndex(mark => mark > progress) is var above and >= 0 ? above - 1 : count - 1;

    public static bool IsProgressDifferent(float progress1, float progress2, int count) =>
        IsProgressDistribute(progress1, count) != IsProgressDistribute(progress2, count);

    public static bool IsProgressDifferentInc(float progress1, float progress2, int count) =>
        progress1 < progress2 && IsProgressDifferent(progress1, progress2, count);

    private static float Triangle(float phase) => MathF.Abs(1 - 2 * (phase % 1));
}
