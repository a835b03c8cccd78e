/*
 * Moves its node along a cubic curve from posStart to posEnd, bent by the control points pos1 and
 * pos2. A caller picks one of the three launch methods, which set control points by different
 * rules and then hand over to Start. From then on OnFrame does the work: it advances startTime,
 * places the node at that share of time, and ends the flight. Start leaves time and startTime as
 * they are, so both must be right before launch.
 */
namespace Pebblerun;

/// <summary>Flies its node along a curve, head first, and destroys it on arrival. All points are in the parent's space.</summary>
public sealed class tianxiaoMove : Component
{
    /// <summary>
    /// ArrivalDistance is measured in the parent's space. The two swings are lengths per axis, so a
    /// diagonal direction such as (-1, -1) moves a control point by 342 on both axes.
    /// </summary>
    private const float ArrivalDistance = 50, NearSwing = 342, FarSwing = 570;

    public Vec3 posStart, posEnd, pos1, pos2;
    public float time = 1, startTime;
    public bool startMove;

    private Action? _action;

    public static Vec3 Bezier_2(Vec3 p0, Vec3 p1, Vec3 p2, float t) => Bezier.GetPoint(p0, p1, p2, t);

    public static Vec3 Bezier_3(Vec3 p0, Vec3 p1, Vec3 p2, Vec3 p3, float t) => Bezier.GetPoint(p0, p1, p2, p3, t);

    /// <summary>Bends out to one side.</summary>
    public void domoveCenterBezier2(Vec3 start, Vec3 end, bool isLeft, Action? action)
    {
        // The control point is the midpoint moved sideways by a quarter of the screen's width.
        // With ends at x 100 and 300 and a width of 1080, left gives 200 - 270 = -70.
        pos1 = (start + end) / 2 + (Screen.Width / 4 * (isLeft ? -1 : 1), 0);
        Start(start, end, action);
    }

    /// <summary>Bends towards a corner of the board.</summary>
    public void doMoveBezier2(Vec3 start, Vec3 end, Action? action)
    {
        // Takes the side edge across from the start, but the horizontal edge on the start's own
        // half. With the middle at (300, 400), a start at (450, 100) bends towards (0, 0), and one
        // at (450, 500) towards (0, 800).
        var middle = GameControll.m_instance.middlePos;
        (pos1.X, pos1.Y) = (start.X >= middle.X ? 0 : 2 * middle.X, start.Y < middle.Y ? 0 : 2 * middle.Y);
        Start(start, end, action);
    }

    /// <summary>Backs away from the target, and swoops round onto it.</summary>
    public void doMoveBezier3(Vec3 start, Vec3 end, Action? action)
    {
        (Vec2 First, Vec2 Second) swing = (MathF.Sign(end.X - start.X), MathF.Sign(end.Y - start.Y)) switch
        {
            (0, 1) => Swing((-1, -1), (1, -1)),
            (1, 1) => Swing((-1, 0), (0, -1)),
            (1, 0) => Swing((-1, 1), (-1, -1)),
            (1, -1) => Swing((0, 1), (-1, 0)),
            (0, -1) => Swing((1, 1), (-1, 1)),
            (-1, -1) => Swing((1, 0), (0, 1)),
            (-1, 0) => Swing((1, -1), (1, 1)),
            (-1, 1) => Swing((0, -1), (1, 0)),
            _ => (pos1.XY, pos2.XY),
        };
        (pos1.X, pos1.Y) = start.XY + swing.First;
        (pos2.X, pos2.Y) = start.XY + swing.Second;
        Start(start, end, action);

        // Scales the table's directions into offsets from the start. For a target with larger x
        // and y, the first control point lies 342 to the left and the second 570 below.
        static (Vec2, Vec2) Swing(Vec2 first, Vec2 second) => (first * NearSwing, second * FarSwing);
    }

    /// <summary>
    /// An unturned node points up, so 90 is taken off: a move to the right, at angle 0, turns it to
    /// -90.
    /// </summary>
    public void updateRotateToMovepoint(Vec3 from, Vec3 to) => Node.WorldAngles = (0, 0, (to - from).XY.Angle - 90);

    protected override void OnFrame()
    {
        // A frame without time would give the same point again, and so no direction to turn to.
        if (!startMove || Time.Delta == 0)
            return;
        // The clock advances only while the node is still further off than ArrivalDistance.
        // Running out of time also ends the flight: with time 1, a step from 0.99 to 1.01 finishes
        // it wherever the node is.
        if (Vec3.Distance(Node.LocalPosition, posEnd) <= ArrivalDistance || (startTime += Time.Delta) > time)
        {
            startMove = false;
            Node.Destroy();
            _action?.Invoke();
            return;
        }
        var next = Bezier_3(posStart, pos1, pos2, posEnd, startTime / time);
        // The heading needs the old position, so the turn comes before the move.
        updateRotateToMovepoint(Node.LocalPosition, next);
        Node.LocalPosition = next;
    }

    private void Start(Vec3 start, Vec3 end, Action? action) => (posStart, posEnd, _action, startMove) = (start, end, action, true);
}
