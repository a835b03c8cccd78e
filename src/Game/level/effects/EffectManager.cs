namespace Pebblerun;

/// <summary>Plays the board's effects by name, and keeps those that are over for the next time.</summary>
public sealed class EffectManager : MyBehaviour
{
    private static EffectManager? _instance;

    private readonly Dictionary<string, List<EffectPool>> m_objectPool = [];
    private Node? _effectRoot;

    /// <summary>Gives the effect's node, or none when there is no such template.</summary>
    public static Node? PlayEffect(string name, Node target)
    {
        var effect = _instance.OrNull()?.Take(name);
        effect.OrNull()?.Play(_instance!.m_objectPool[name], target);
        return effect.OrNull()?.Node;
    }

    public static void PlayEffectByPosition(string name, float x, float y, float z) =>
        _instance.OrNull()?.Take(name)?.PlayByPosition(_instance!.m_objectPool[name], x, y, z);

    public static void PlayEffectRocket(string name, Node target, int x, int y) { }

    protected override void OnAwake() => _instance = this;

    protected override void OnStart() => _effectRoot = LayerControl.GridGround;

    private EffectPool? Take(string name)
    {
        if (!m_objectPool.TryGetValue(name, out var idle))
            m_objectPool[name] = idle = [];
        idle.RemoveAll(static effect => !effect.IsAlive);
        if (idle is not [var first, ..])
            return Assets.Has<Template>(name) ? CommonFunction.InstanceTemplate(name, _effectRoot)?.Add<EffectPool>() : null;
        idle.RemoveAt(0);
        return first;
    }
}
