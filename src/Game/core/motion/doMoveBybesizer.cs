/*
 * Stores the points without their depth, then adds up frame time and places the node on the Bezier
 * curve at the elapsed share of the total.
 */
namespace Pebblerun;

/// <summary>Flies its node once along a curve, then destroys it and calls back.</summary>
public sealed class doMoveBybesizer : Component
{
    public bool isLocalPosition;
    private bool startMove, useBezier2 = true;
    private Vec3 _posStart, _posEnd, _pos1, _pos2;
    private Action? _action;
    private float startTime, totalTime;

    public void doMoveToBezier2ByPosition(Vec3 startPos, Vec3 minPos, Vec3 endPos, float dTime, Action? action) =>
        (_posStart, _pos1, _posEnd, totalTime, _action, startMove) = (startPos.XY, minPos.XY, endPos.XY, dTime, action, true);

    public void doMoveToBezier3ByPosition(Vec3 startPos, Vec3 firstPos, Vec3 sercdonPos, Vec3 endPos, float dTime, Action? action)
    {
        (_pos2, useBezier2) = (sercdonPos.XY, false);
        doMoveToBezier2ByPosition(startPos, firstPos, endPos, dTime, action);
    }

    protected override void OnFrame()
    {
        if (!startMove)
            return;
        // With a total of 1 s and frames of 0.3 s, the node is placed at t = 0.3, 0.6 and 0.9; the
        // fourth frame ends the flight without placing it at 1.
        if ((startTime += Time.Delta) > totalTime)
        {
            Node.Destroy();
            startMove = false;
            _action?.Invoke();
            return;
        }
        // A total of 0 gets this far only while no time has elapsed, as in a paused frame, where 0
        // / 0 would be no number.
        var t = totalTime > 0 ? startTime / totalTime : 1;
        var point = useBezier2 ? Bezier.GetPoint(_posStart, _pos1, _posEnd, t) : Bezier.GetPoint(_posStart, _pos1, _pos2, _posEnd, t);
        if (isLocalPosition)
            Node.LocalPosition = point;
        else
            Node.Position = point;
    }
}
