using static Pebblerun.GRIDLAYER;

namespace Pebblerun;

// Falling. The piece is entered at its target cell at once, and travels there along a path of points in board units.
public sealed partial class gridControll
{
    private const string FallClip = "element_fall";

    /// <summary>The piece holds a unit of the board's moving counter.</summary>
    public bool moveingCount;

    /// <summary>It is on a path of several cells, or has not landed since.</summary>
    public bool isMoveLastTime;

    public List<Vec3> posMoveList = [];
    public Vec3 finalPos;
    public Action? FinishCallBack;

    /// <summary>The length of the path, and how much of it lies behind.</summary>
    public float MoveDistance, _moveDistance;

    /// <summary>The speed of this move, and the bonus that a fall gathers until it lands.</summary>
    public float moveSpeed, _addspeed;

    /// <summary>The number of cells after which a path gets its next burst of speed.</summary>
    public int addSpeedTime = 1;

    public float moveTime, startTime;

    public void addSpeed() => _addspeed += ConfigSpeed.i.dropAddSpeed;

    public void resetAddSpeed() => _addspeed = 0;

    /// <summary>Moves straight to a cell after a delay. With <paramref name="needScale"/> it regains its full size on the way.</summary>
    public void doMoveToPosition(Int2 pos, float dtime, bool detimeReset, bool needScale = false)
    {
        if (isMoveing || isClearning)
            return;
        CountAsMoving();
        if (needScale)
            After(ConfigSpeed.i.dropOneGridTime / 3 * 2, ShowFalling);
        SetOff([pos], dtime, detimeReset);
    }

    public void doMoveByList(List<Int2> list, float dtime, bool detimeReset)
    {
        if (isMoveing || isClearning || list.Count == 0)
            return;
        if (gridLayer == GRID_CENTER)
        {
            CountAsMoving();
            isMoveLastTime = true;
        }
        ShowFalling();
        SetOff(list, dtime, detimeReset);
    }

    public void doMoveNew(Action? callback)
    {
        FinishCallBack = callback;
        MoveDistance = CommonFunction.NavDistance(posMoveList);
        moveSpeed = _addspeed + MoveDistance / (ConfigSpeed.i.dropOneGridTime * (posMoveList.Count - 1));
        DelayFunction.Static_RunFunctionLoopUpdate2(Advance, this);
    }

    /// <summary>Gives back the unit of the moving counter, if the piece holds one.</summary>
    public void checkMoveingCount()
    {
        if (!moveingCount)
            return;
        moveingCount = false;
        GameControll.GameMovingCount = -1;
        setWillBeClearn(false);
    }

    /// <summary>The bounce of a landing.</summary>
    public void playDropAni()
    {
        isMoveLastTime = false;
        if (!sprite3D.IsAlive)
            return;
        doCenterobjIndex();
        MyAnimation.Play(sprite3D, "element_bounce");
        if (gridLayer == GRID_CENTER)
            Board.FollowerAt(m_pos)?.playDropAni();
    }

    public float DistanceBySpeedAccTime(float since) =>
        CommonFunction.DistanceBySpeedAccTime(Time.Now - since, moveSpeed, ConfigCurve.i.dropAddSpeed, ConfigCurve.i.dropmaxSpeed);

    /// <summary>Puts the piece on the centre of its cell at once.</summary>
    public void SnapToCell() => Node.LocalPosition = Board.getPositionByPoint(m_pos);

    private void CountAsMoving()
    {
        (moveingCount, isMoveing) = (true, true);
        GameControll.GameMovingCount = 1;
    }

    private void ShowFalling()
    {
        Node.SetScale(1);
        MyAnimation.Play(Node, FallClip);
    }

    private void SetOff(IReadOnlyList<Int2> cells, float delay, bool keepsSpeed)
    {
        if (!keepsSpeed)
            addSpeed();
        posMoveList.Clear();
        posMoveList.AddRange([Node.LocalPosition, .. cells.Select(cell => Board.getPositionByPoint(cell))]);
        (m_pos, finalPos) = (cells[^1], posMoveList[^1]);
        if (delay == 0)
            doMoveNew(Arrive);
        else
            After(delay, () => doMoveNew(Arrive));
    }

    private void Advance()
    {
        var speed = moveSpeed;
        if (posMoveList.Count > 2 && _moveDistance > addSpeedTime * gameConstData.GridHeight)
        {
            addSpeedTime++;
            addSpeed();
            speed += _addspeed;
        }
        _moveDistance += speed * Time.Delta;
        if (_moveDistance < MoveDistance)
        {
            Node.LocalPosition = CommonFunction.GetVector3ByDis(posMoveList, _moveDistance);
            return;
        }
        (_moveDistance, Node.LocalPosition) = (0, finalPos);
        DelayFunction.Static_RemoveRunFunctionLoopUpdate(Advance);
        FinishCallBack?.Invoke();
    }

    private void Arrive()
    {
        (isMoveing, willMoving) = (false, false);
        checkMoveingCount();
        if (gridLayer == GRID_CENTER)
            Board.checkGridCanDrop(this, flg: false);
    }
}
