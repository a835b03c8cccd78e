namespace Pebblerun;

/// <summary>Carries a rocket or a rake off in a straight line. On arrival it gives back its unit of the board's effect counter.</summary>
public sealed partial class spineMove : Component
{
    public useItemSpine _useItemSpine = null!;
    public float tatolTime = 2, MoveDistance, _moveDistance, startTime, moveSpeed;
    public List<Vec3> posMoveList = [];

    /// <summary>Plays a clip, then sets off and calls back at once.</summary>
    public void playAni(string name, Vec3 target, Action? action) => _useItemSpine.playAniNoDestory(name, () =>
    {
        domove(target);
        action?.Invoke();
    });

    public void domove(Vec3 target)
    {
        posMoveList.AddRange(Node.LocalPosition, target);
        MoveDistance = CommonFunction.NavDistance(posMoveList);
        (startTime, moveSpeed) = (Time.Delta, gameConstData.GridHeight / ConfigTime.i.m_RocketMove);
        DelayFunction.Static_RunFunctionLoopUpdate2(Advance, this);
    }

    private void Advance()
    {
        _moveDistance += moveSpeed * Time.Delta;
        Node.LocalPosition = CommonFunction.GetVector3ByDis(posMoveList, _moveDistance);
        if (_moveDistance < MoveDistance)
            return;
        GameControll.GameBoomCount = -1;
        _moveDistance = 0;
        DelayFunction.Static_RemoveRunFunctionLoopUpdate(Advance);
        Node.Destroy();
    }
}
