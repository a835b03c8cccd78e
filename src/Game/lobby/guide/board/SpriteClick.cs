namespace Pebblerun;

/// <summary>While it is armed, one press on its node takes the board guide a step on.</summary>
public sealed class SpriteClick : Component, IPressHandler
{
    public bool isCanclick;

    public void OnPress(PointerEvent pointer)
    {
        if (!isCanclick)
            return;
        isCanclick = false;
        DispathMethod.dispathEvent(PanelGuide.guideToNextIndex, 1);
    }
}
