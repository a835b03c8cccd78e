/*
 * Reuses the nodes made from one template, so that spawning makes a new one only when no live
 * inactive node is left. Spawn and Unspawn move a node between the two states through its IsActive
 * flag, and its reusable components are told while it is still, or already, active. Destroyed
 * nodes stay listed and are passed over by the IsAlive tests.
 */
namespace Pebblerun;

/// <summary>The instances of one template. An inactive one is free.</summary>
public sealed class SubPool(Template template, Node? parent)
{
    private readonly Template m_template = template;
    private readonly List<Node> m_objects = [];
    private Node? m_parent = parent;

    public string Name => m_template.Name;

    /// <summary>Sets where new instances are made. A reused one keeps the parent that it had.</summary>
    public void setParent(Node? parent) => m_parent = parent;

    public bool Contains(Node instance) => m_objects.Contains(instance);

    public Node Spawn()
    {
        var instance = m_objects.Find(node => node.IsAlive && !node.IsActive);
        if (!instance.IsAlive)
            m_objects.Add(instance = m_template.Instantiate(m_parent));
        instance.IsActive = true;
        Notify(instance, part => part.OnSpawn());
        return instance;
    }

    public void Unspawn(Node instance)
    {
        if (!Contains(instance))
            return;
        Notify(instance, part => part.OnUnspawn());
        instance.IsActive = false;
    }

    /// <summary>
    /// FindAll copies the matches first, so an OnUnspawn may spawn nodes without disturbing the
    /// walk.
    /// </summary>
    public void UnspawnAll() => m_objects.FindAll(node => node.IsAlive && node.IsActive).ForEach(Unspawn);

    public void DeleteAll()
    {
        foreach (var instance in Enumerable.Reverse(m_objects))
            instance.Destroy();
    }

    private static void Notify(Node instance, Action<IReusable> notice) => instance.Components.OfType<IReusable>().ToList().ForEach(notice);
}
