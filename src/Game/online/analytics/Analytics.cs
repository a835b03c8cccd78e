namespace Pebblerun;

/// <summary>The short way to the reporting components. Without the start scene there are none, and nothing is reported.</summary>
public static class Analytics
{
    public static (string, object?) IsNew => ("IsNew", UserUtility.Instance.isTodayNewUser());

    public static string ModeName => GameStatic.Instance.IsEndless ? "Limitless" : "Normal";

    public static ThinkingAnalyControll? Events() => ThinkingAnalyControll.Instance;

    public static aliyuData? RemoteLog() => aliyuData.m_instance.OrNull();

    public static void Track(string name, params (string, object?)[] properties) => Events()?.sendEvent(name, properties);

    /// <summary>Reports items such as "CoinNum:50_LifeNum:1" to the remote log and the event analytics alike.</summary>
    public static void Inventory(string location, string useType, string items)
    {
        RemoteLog()?.packagelog(location, useType, items);
        Events()?.packagelog(location, useType, items);
    }

    internal static IEnumerable<(string Key, string Value)> Items(string list) => list.Split('_', StringSplitOptions.RemoveEmptyEntries)
        .Select(item => item.Split(':', 2))
        .Select(pair => (pair[0], pair.ElementAtOrDefault(1) ?? ""));
}
