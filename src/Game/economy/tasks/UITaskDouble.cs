namespace Pebblerun;

// TODO(#7): the offer, and the way on to the win window.
/// <summary>The first window after a win, which offers to multiply what the level collected for the task.</summary>
public sealed class UITaskDouble : UIBase
{
    [Asset("Panel/UITaskDouble")]
    private static UITaskDouble Build() => new UITaskDouble().On(UILayer.Tag_Top);
}
