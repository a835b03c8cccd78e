namespace Pebblerun;

// How a swap looks: the pressed piece lifts and wobbles over its partner, and a refused pair slides back.
public sealed partial class GameControll
{
    /// <summary>The factor of every time in a swap's motion.</summary>
    public float gameSpeed = 0.5f;

    private float SwapTime => 0.3f * gameSpeed;

    /// <summary>Moves two pieces to the cells that they now have in the map. Without <paramref name="flg"/> they then return.</summary>
    public void doMoveExchange(gridControll first, gridControll second, bool flg, bool moveOne = false)
    {
        var (x, y) = SignsOf(first.m_pos, second.m_pos);
        if (!moveOne)
        {
            Tilt(second.Node, ((-20 * x, 0, 0), 0.2f), (Vec3.Zero, 0.025f), ((10 * x, -3 * y, -3), 0.05f), (Vec3.Zero, 0.025f));
            second.Node.MoveLocalTo(getPositionByPoint(second.m_pos), SwapTime);
        }
        Carry(first, first.m_pos, (x, y)).Then(flg ? null : () => doMoveExchangeFail(first, second));
        HoldMoving(SwapTime);
    }

    public void doMoveExchangeFail(gridControll first, gridControll second)
    {
        doMoveExchangeFailForNull(first, first.m_pos);
        doMoveExchangeFailForNull(second, second.m_pos);
    }

    public void doMoveExchangeWithNull(gridControll piece, Int2 from, Int2 to, bool flg)
    {
        if (piece.IsAlive)
            Carry(piece, to, SignsOf(from, to)).Then(flg ? null : () => doMoveExchangeFailForNull(piece, from));
    }

    /// <summary>Slides a refused piece back to its cell, and lifts its mark.</summary>
    public void doMoveExchangeFailForNull(gridControll piece, Int2 to)
    {
        new Sequence(piece)
            .Wait(0.05f * gameSpeed)
            .Add(piece.Node.MoveLocalTo(getPositionByPoint(to), 0.2f * gameSpeed))
            .Wait(0.05f * gameSpeed)
            .Then(() => piece.setWillBeClearn(false));
        HoldMoving(SwapTime);
    }

    private static Int2 SignsOf(Int2 one, Int2 other) => (one.X < other.X ? 1 : -1, one.Y < other.Y ? 1 : -1);

    private Tween Carry(gridControll piece, Int2 to, Int2 signs)
    {
        var (node, (x, y)) = (piece.Node, signs);
        node.MoveToFront();
        new Sequence(node).Add(node.ScaleTo(1.2f, 0.075f * gameSpeed)).Wait(0.15f * gameSpeed).Add(node.ScaleTo(1, 0.075f * gameSpeed));
        Tilt(
            node,
            ((5 * x, 5 * y, -5), 0.025f),
            ((-5 * x, -5 * y, 5), 0.05f),
            ((10 * x, -5 * y, 5), 0.15f),
            ((5 * x, -5 * y, 5), 0.05f),
            (Vec3.Zero, 0.025f));
        return node.MoveLocalTo(getPositionByPoint(to), SwapTime);
    }

    private void Tilt(Node node, params (Vec3 Angles, float Time)[] steps)
    {
        var (sequence, reached) = (new Sequence(node), Vec3.Zero);
        foreach (var (angles, time) in steps)
        {
            var from = reached;
            sequence.Add(Tween.Number(node, 0, 1, time * gameSpeed, t => node.LocalAngles = Vec3.Lerp(from, angles, t)));
            reached = angles;
        }
    }
}
