/*
 * Play adds a new component to the node and starts it. The timer loop then calls MyUpdate, which
 * interpolates the chosen coordinate by the curve's value until progress passes 1.
 */
namespace Pebblerun;

/// <summary>Moves its node along one local axis (1 for x, 2 for y, 3 for z), calls back, and removes itself.</summary>
public sealed class curveMovePos : CurveMotion
{
    private Action? FinishCallBack;
    private float form, to;
    private int m_posType;

    public static void Play(Node obj, int posType, float from, float to, Curve? curve, float duration, Action? callback = null) =>
        obj.Add<curveMovePos>().OnPlay(posType, from, to, curve, duration, callback);

    public void OnPlay(int posType, float from, float to, Curve? curve, float duration, Action? callback = null)
    {
        (m_posType, form, this.to, FinishCallBack) = (posType, from, to, callback);
        Begin(curve, duration, MyUpdate);
    }

    private void MyUpdate()
    {
        var (value, position) = (Maths.Lerp(form, to, Advance()), Node.LocalPosition);
        // An axis number outside 1 to 3 puts the node at its local origin.
        Node.LocalPosition = m_posType switch
        {
            1 => position with { X = value },
            2 => position with { Y = value },
            3 => position with { Z = value },
            _ => Vec3.Zero,
        };
        if (!End(MyUpdate))
            return;
        FinishCallBack?.Invoke();
        // Drops the depth only after the callback, which therefore still sees the z that a move
        // along axis 3 ended on.
        Node.LocalPosition = Node.LocalPosition.XY;
        DestroyComponent();
    }
}
