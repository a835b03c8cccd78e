namespace Pebblerun;

/// <summary>A page of the guild window. It listens for its answers from the choice of its tab until it is hidden.</summary>
public abstract class UIUnionFuncBase : Component
{
    protected Subscriptions Listeners { get; } = new();

    /// <summary>The page's tab was chosen. The window itself may still be sliding in, and so be inactive.</summary>
    public virtual void init() { }

    public virtual void close()
    {
        SetActive(false);
        Listeners.Clear();
    }

    protected override void OnDisable() => Listeners.Clear();
}
