namespace Pebblerun;

/// <summary>The break effect of a view whose element has none among the piece's own. The clear clip plays it.</summary>
public sealed class ClearEffect(string effectName) : Component
{
    public void Play() => EffectManager.PlayEffect(effectName, Node);
}
