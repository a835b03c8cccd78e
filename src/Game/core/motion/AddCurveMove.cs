/*
 * Drives a node from one point to another, one step at a time. OnPlay stores the end points before
 * Begin receives the step method for local or world space. Each step places the node by Advance
 * and then lets FinishIfOver ask End whether the motion is done.
 */
namespace Pebblerun;

/// <summary>Moves its node between two points along an easing curve, calls back, and removes itself.</summary>
public sealed class AddCurveMove : CurveMotion
{
    private Action? FinishCallBack;
    private Vec3 form, to = Vec3.One;

    public static void Play(Node obj, Vec3 from, Vec3 to, Curve? curve, float duration, Action? callback = null, bool isWroldPos = false) =>
        obj.Add<AddCurveMove>().OnPlay(from, to, curve, duration, callback, isWroldPos);

    public void OnPlay(Vec3 from, Vec3 to, Curve? curve, float duration, Action? callback = null, bool isWroldPos = false)
    {
        (form, this.to, FinishCallBack) = (from, to, callback);
        Begin(curve, duration, isWroldPos ? updateForWorldPos : MyUpdate);
    }

    private void MyUpdate()
    {
        // Only X and Y follow the curve; the node keeps its current local Z.
        Node.LocalPosition = Vec3.Lerp(form, to, Advance()) with { Z = Node.LocalPosition.Z };
        FinishIfOver(MyUpdate);
    }

    private void updateForWorldPos()
    {
        Node.Position = Vec3.Lerp(form, to, Advance());
        FinishIfOver(updateForWorldPos);
    }

    private void FinishIfOver(DelayFunction.VoidDelegate step)
    {
        if (!End(step))
            return;
        DestroyComponent();
        FinishCallBack?.Invoke();
    }
}
