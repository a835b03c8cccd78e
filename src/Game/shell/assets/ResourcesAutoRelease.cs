namespace Pebblerun;

/// <summary>Counts the living instances of templates, and drops a template from the registry with its last one.</summary>
public static class ResourcesAutoRelease
{
    private static readonly Dictionary<string, int> m_dicInfo = [];

    public static void CountUp(string id) => m_dicInfo[id] = m_dicInfo.GetValueOrDefault(id) + 1;

    public static void CountDown(string id)
    {
        if (m_dicInfo.ContainsKey(id) && --m_dicInfo[id] == 0 && m_dicInfo.Remove(id))
            LoadManager.Remove(id);
    }
}

/// <summary>Counts its node as one instance of a template.</summary>
public sealed class ResourcesAutoReleaseMark : Component
{
    private string itemMark = "";

    public void SetMark(string item) => ResourcesAutoRelease.CountUp(itemMark = item.ToLowerInvariant());

    protected override void OnDestroy() => ResourcesAutoRelease.CountDown(itemMark);
}
