namespace Pebblerun;

/// <summary>One entry of the timer service: a call that is repeated or delayed for as long as its owner exists.</summary>
internal sealed class LoopFunction(SceneObject? owner)
{
    public const int Endless = -1;

    public readonly Node? m_obj = owner.OrNull()?.Node;

    /// <summary>The interval of a loop, the frames left of a per-frame loop, or the seconds left of an unscaled delay.</summary>
    public float m_cycle;

    /// <summary>The seconds until a loop fires next.</summary>
    public float m_index;

    /// <summary>The firings left.</summary>
    public int m_timer = Endless;

    public int LoopIndex;
    public DelayFunction.VoidDelegate? fun, m_callback;
    public DelayFunction.IntDelegate? Intfun;
    public DelayFunction.ObjectDelegate? m_objectCallbacl;
    public object? m_parameter;
}

/// <summary>A delay that every new request pushes back.</summary>
internal sealed class InfiniteDelayFunction(DelayFunction.VoidDelegate fun, SceneObject? owner, float delayStart)
{
    public readonly DelayFunction.VoidDelegate fun = fun;
    public readonly Node? m_obj = owner.OrNull()?.Node;
    public float InvokeTime = Time.Now + delayStart;
}
