namespace Pebblerun.Engine;

/// <summary>
/// A rectangle in the scene tree that carries components. A new node is only a description: no hook runs until it is
/// put under a node of a scene.
/// </summary>
public sealed partial class Node(string name = "Node") : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isDying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>None for a scene's root, and for a node that is still being built.</summary>
    public Node? Parent { get; private set; }

    /// <summary>In drawing order. Take a copy before a loop that moves or destroys them at once.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Scene? Scene => RootOf ?? Parent?.Scene;

    /// <summary>The node's own switch; see also <see cref="IsActiveInTree"/>.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInTree { get; private set; }

    /// <summary>The place among its siblings. An index past the end means the last place.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Opacity of the node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>How the graphics on and below this node are drawn, unless they say otherwise.</summary>
    public Material? Material { get; set; }

    /// <summary>Draws this branch on one of <see cref="SortingLayers"/>, whatever its place in the tree.</summary>
    public string? SortingLayer { get; set; }

    /// <summary>Draws this branch before (lower) or after (higher) the rest of its sorting layer.</summary>
    public int? SortingOrder { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Lets the pointer pass through this whole branch.</summary>
    public bool IgnoresPointer { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Scene? RootOf { get; set; }

    private protected override Node OwnNode => this;

    /// <summary>An empty live node, under <paramref name="parent"/> or else in the active scene.</summary>
    public static Node Create(string name, Node? parent = null) => (parent.OrNull() ?? Scenes.ActiveRoot).AddChild(new Node(name));

    /// <summary>Adds a component whose fields are set. On an active node its hooks run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        if (components.Count == 0 && !hasOwnSize && component.NaturalSize is { } size)
            sizeOffset = size;
        components.Add(component);
        component.IsDestroyed = IsDestroyed;
        component.Synchronize();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Puts a node, or a component with its node, last under this one, keeping its local placement.</summary>
    public T AddChild<T>(T child) where T : SceneObject
    {
        child.Node.SetParent(this, keepWorld: false);
        return child;
    }

    /// <summary>Moves the node last under another, or with none to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent = parent.OrNull() ?? Scene?.Root ?? Scenes.ActiveRoot;
        if (isDying || parent == Parent)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} can't be put inside itself.");

        var placement = keepWorld ? WorldPlacement : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorld)
            WorldPlacement = placement;

        if (parent.isDying)
        {
            DestroyAtOnce();
            return;
        }
        var wasActive = IsActiveInTree;
        RefreshActivity();
        if (wasActive && IsActiveInTree)
            NotifyParentChanged();
    }

    public void KeepAcrossScenes() => SetParent(Scenes.Kept.Root, keepWorld: Parent is not null);

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first descendant of that name, depth first, hidden ones included.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>A snapshot of the branch, depth first.</summary>
    public List<Node> SelfAndDescendants()
    {
        var branch = new List<Node>();
        Collect(branch);
        return branch;
    }

    /// <summary>Destroys the branch at the end of the frame, or after some seconds of scaled time.</summary>
    public void Destroy(float delay = 0) => Lifecycle.DestroyLater(this, delay);

    public void DestroyNow() => DestroyAtOnce();

    public void DestroyChildren() => children.ForEach(static child => child.Destroy());

    public override string ToString() => Path;

    internal void Forget(Component component) => components.Remove(component);

    internal override void DestroyAtOnce()
    {
        if (isDying)
            return;
        var branch = SelfAndDescendants();
        branch.ForEach(static node => node.isDying = true);
        RefreshActivity();
        foreach (var node in branch)
            Array.ForEach(node.components.ToArray(), static component => component.RunLastHooks());
        foreach (var node in branch)
        {
            node.IsDestroyed = true;
            node.components.ForEach(static component => component.IsDestroyed = true);
        }
        Parent?.children.Remove(this);
        Parent = null;
    }

    // The whole branch changes state before any hook runs, so that a hook finds its children already active.
    internal void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInTree)
            return;
        var changed = new List<Component>();
        SpreadActivity(changed);
        changed.ForEach(static component => component.Synchronize());
    }

    private bool ShouldBeActive => IsActive && !isDying && (Parent?.IsActiveInTree ?? RootOf is not null);

    private void SpreadActivity(List<Component> changed)
    {
        if (ShouldBeActive == IsActiveInTree)
            return;
        IsActiveInTree = !IsActiveInTree;
        changed.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(changed);
    }

    private void NotifyParentChanged()
    {
        foreach (var component in GetAllInTree<Component>())
        {
            if (component.IsRunning)
                Log.Guard(component, static moved => moved.OnParentChanged());
        }
    }

    private void Collect(List<Node> branch)
    {
        branch.Add(this);
        foreach (var child in children)
            child.Collect(branch);
    }
}
