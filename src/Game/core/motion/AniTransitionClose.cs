/*
 * Fades and scales the window down from the node's current scale, then destroys the node on the
 * frame after the run has ended.
 */
namespace Pebblerun;

/// <summary>Shrinks its window away, and then destroys it.</summary>
public sealed class AniTransitionClose : WindowTransition
{
    private bool isClosing;

    public void Close(float currValue, float targetValue, float dur)
    {
        (m_baseScale, isClosing) = (Node.LocalScale, true);
        Begin(currValue, targetValue, dur, alpha: 0);
    }

    protected override void OnFrame()
    {
        if (isClosing && !isUpdate)
            Node.Destroy();
        base.OnFrame();
    }
}
