namespace Pebblerun;

/// <summary>Flies its node forwards while turning it towards a target, and destroys it on arrival.</summary>
public sealed class LookAtMoveSystem : Component
{
    /// <summary>After this many degrees it heads straight for the target, so that it can't circle it for ever.</summary>
    private const float MostTurning = 210;

    /// <summary>The target; none while idle.</summary>
    public Node? m_gravityPoint;

    public float MoveSpeed = 10, RotateSpeed = 10, Acc = 10, m_TargetValue = 60, TotalRotate;

    /// <summary>Whether its angle grows as it turns.</summary>
    public bool IsClockwise = true;

    /// <summary>Whether it keeps its speed, turns its icon the way it flies, and runs the completion action.</summary>
    public bool isAngleToMove;

    public Action<object?>? m_funtionFinish;
    public object? finish;
    public Vec3 startFirePos, endFriePos, _centerPos;

    private Action? _completeAction;

    /// <summary>A child that stays the right way up while the node turns.</summary>
    public Node? Upright { get; init; }

    public void OnPlay(float angle, Node target, float rotateSpeed, float speed, float acc)
    {
        (m_gravityPoint, TotalRotate, MoveSpeed, RotateSpeed, Acc) = (target, 0, speed, rotateSpeed, acc);
        IsClockwise = Rng.Range(0, 2) == 0;
        Head(angle);
    }

    public void setBoolFowarToTarget(bool flag) => isAngleToMove = flag;

    public void setCompleteAction(Action? action) => _completeAction = action;

    public void setYuanPos(Vec3 start, Vec3 end) => (startFirePos, endFriePos, _centerPos) = (start, end, (start + end) / 2);

    /// <summary>Turns in its own sense, whichever side the target is on, so that flights curve both ways.</summary>
    public void UpdateRotate()
    {
        var gap = MathF.Abs(float.Ieee754Remainder(m_TargetValue - Node.LocalAngle, 360));
        var step = RotateSpeed * Time.Delta;
        TotalRotate += step;
        var isHeadingHome = 3 * gap < step || TotalRotate > MostTurning;
        Head(isHeadingHome ? m_TargetValue : Node.LocalAngle + MathF.Min(step, gap) * (IsClockwise ? 1 : -1));
    }

    public void updateRotateToMovepoint(Vec3 from, Vec3 to)
    {
        if (Node.Children is [{ Children: [var icon, ..] }, ..])
            icon.WorldAngles = (0, 0, (to - from).XY.Angle - 90);
    }

    protected override void OnFrame()
    {
        if (!m_gravityPoint.IsAlive)
            return;
        m_TargetValue = -CommonFunction.PostionToAngle2(m_gravityPoint, Node);
        UpdateRotate();
        if (!isAngleToMove)
            MoveSpeed += Acc * Time.Delta;

        var step = MoveSpeed * Time.Delta;
        if (CommonFunction.InverseTransformPoint(m_gravityPoint, Node).XY.Length > step)
            MoveForward(step);
        else
            Arrive();
    }

    private void Head(float angle)
    {
        Node.LocalAngle = angle;
        Upright.OrNull()?.LocalAngle = -angle;
    }

    private void MoveForward(float step)
    {
        var next = Node.LocalPosition + Vec2.FromAngle(Node.LocalAngle + 90) * step;
        if (isAngleToMove)
            updateRotateToMovepoint(Node.LocalPosition, next);
        Node.LocalPosition = next;
    }

    private void Arrive()
    {
        DispathMethod.dispathEvent(CollectMoveContorl.EntryPool + Node.GetHashCode(), Node);
        if (isAngleToMove)
            _completeAction?.Invoke();
        m_funtionFinish?.Invoke(finish);
        (_completeAction, m_funtionFinish, m_gravityPoint) = (null, null, null);
        Node.Destroy();
    }
}
