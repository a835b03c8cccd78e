namespace Pebblerun;

/// <summary>A base for components that keep items of one kind in groups, and recycle them by the group.</summary>
public abstract class MyBehaviourLoop<T> : MyBehaviour where T : Component
{
    public static List<T> m_loopItems = [], m_recycleItem = [];
    public static Dictionary<int, List<T>> m_group = [];

    public static void AddGroupItem(T item, int groupId)
    {
        m_group.TryAdd(groupId, []);
        if (!m_group[groupId].Contains(item))
            m_group[groupId].Add(item);
    }

    public static void RecycleItem(T? item)
    {
        if (!item.IsAlive)
            return;
        item.SetActive(false);
        m_recycleItem.Add(item);
    }

    /// <summary>Group 0 stands for every item.</summary>
    public static void PoolRecycle(int groupId)
    {
        if (groupId == 0)
        {
            m_recycleItem = [.. m_loopItems];
            m_group.Clear();
        }
        else if (m_group.TryGetValue(groupId, out var items))
        {
            items.ForEach(RecycleItem);
            items.Clear();
        }
    }
}
