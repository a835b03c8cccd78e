namespace Pebblerun;

/// <summary>A request for a pooled object. Its name goes before its reference, and without a parent it stays with the spawner.</summary>
public sealed class createArgs
{
    public Node? parent;
    public AssetKey? createObj;

    /// <summary>The template of <see cref="createObj"/>, if it is loaded already.</summary>
    public Template? gameObj;
    public string? name;
    public object? Args;

    public void Send() => GEM.instance.OnEvent(GameEventEnum.CreateBlock, this);
}

/// <summary>Answers every <see cref="createArgs"/> of the run from the object pool.</summary>
public sealed class Spawner : Component
{
    protected override void OnFirstFrame() => GEM.instance.AddEvent(GameEventEnum.CreateBlock, OnCreateBlockCallback, eventType.global);

    private void OnCreateBlockCallback(createArgs e)
    {
        var parent = e.parent.OrNull() ?? Node;
        var spawned = e switch
        {
            { name: { Length: > 0 } name } => ObjectPool.Instance.Spawn(name, parent),
            { createObj: { } key, gameObj: { } template } => ObjectPool.Instance.Spawn(template, key, parent),
            { createObj: { } key } => ObjectPool.Instance.Spawn(key, parent),
            _ => null,
        };
        if (!spawned.IsAlive)
            return;

        parent.AddChild(spawned).LocalPosition = Vec3.Zero;
        spawned.MoveToFront();
        if (e.Args is OtherItemArgs)
            spawned.GetInTree<OtherItem>()?.Init(e.Args);
    }
}
