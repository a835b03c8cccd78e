namespace Pebblerun;

/// <summary>Destroys its node after the length of a clip, which something else plays.</summary>
public sealed class playFbxAnimation : Component
{
    public string eventName = "", animationName = "Take 001";
    public ClipPlayer? animation1;
    public float animationLength;

    public float getLength() => animation1.OrNull()?.FindClip(animationName)?.Length ?? 0;

    protected override void OnFirstFrame()
    {
        if (animation1.IsAlive)
            DelayFunction.Static_RunFunctionForSeconds(() => Node.Destroy(), this, animationLength = getLength());
    }
}
