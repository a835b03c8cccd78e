namespace Pebblerun.Engine;

/// <summary>A behaviour carried by a node. Its hooks begin to run when that node is first active in a scene.</summary>
public abstract class Component : SceneObject
{
    private Node? node;
    private List<Routine>? routines;
    private bool isCreated, isDying;

    /// <summary>A component that is switched off gets no steps or pointer events and draws nothing. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Synchronize();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    // A builder may place and fill a component before giving it to anything, so it grows a node on demand.
    private protected override Node OwnNode => node ?? new Node(GetType().Name).Add(this).Node;

    /// <summary>Runs a routine up to its first wait. It ends when the node is hidden or this component is destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Node.IsActiveInTree || isDying)
        {
            Log.Warning($"A routine of {GetType().Name} was not started: {Node.Path} is inactive.");
            routine.Stop();
            return routine;
        }
        (routines ??= []).RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void DestroyComponent() => Lifecycle.DestroyLater(this, 0);

    public void DestroyComponentNow() => DestroyAtOnce();

    /// <summary>Once, when the node is first active, even if the component is switched off.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the component's first step.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Every <see cref="Time.FixedStep"/> seconds of scaled time.</summary>
    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the frame's steps, routines and animations.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Last in the frame, when nothing else moves before drawing.</summary>
    protected internal virtual void OnLayout() { }

    /// <summary>The window has gained or lost the focus.</summary>
    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnParentChanged() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component whose <see cref="OnCreate"/> has run.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>The size that a node takes from its first component.</summary>
    protected internal virtual Vec2? NaturalSize => null;

    internal void AttachTo(Node carrier) =>
        node = node is null ? carrier : throw new InvalidOperationException($"This {GetType().Name} is already on {node.Path}.");

    /// <summary>Runs whichever hooks the node's and the component's present state call for.</summary>
    internal void Synchronize()
    {
        if (node is null)
            return;
        if (node.IsActiveInTree && !isCreated && !isDying)
        {
            isCreated = true;
            Lifecycle.Register(this);
            Log.Guard(this, static component => component.OnCreate());
        }
        if (!node.IsActiveInTree || isDying)
            StopRoutines();

        var shouldRun = node.IsActiveInTree && Enabled && !isDying;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun && !HasStarted)
            Lifecycle.AwaitFirstFrame(this);
        Log.Guard(this, shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void RunFirstFrame()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Log.Guard(this, static component => component.OnFirstFrame());
    }

    internal override void DestroyAtOnce()
    {
        if (isDying)
            return;
        RunLastHooks();
        IsDestroyed = true;
        node?.Forget(this);
    }

    internal void RunLastHooks()
    {
        if (isDying)
            return;
        isDying = true;
        Synchronize();
        if (isCreated)
            Log.Guard(this, static component => component.OnDestroy());
    }

    /// <summary>Called on a copy, to let go of what only its original may hold.</summary>
    internal virtual void PartFromOriginal() { }

    internal Component CopyUnattached()
    {
        var copy = (Component)MemberwiseClone();
        (copy.node, copy.routines, copy.isCreated, copy.IsRunning, copy.HasStarted) = (null, null, false, false, false);
        return copy;
    }
}
