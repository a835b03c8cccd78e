namespace Pebblerun;

// Lists, flag lists, lists by key, combined callbacks and lists of thresholds.
public static partial class CommonFunction
{
    public static void AddList<T>(List<T>? list, T item)
    {
        if (list is not null && IsPresent(item) && !list.Contains(item))
            list.Add(item);
    }

    public static void MergeList<T>(List<T> list1, ref List<T> list2)
    {
        list2 = [.. list2];
        foreach (var item in list1)
            AddList(list2, item);
    }

    public static List<T> RemoveList<T>(List<T> list1, List<T> list2) => list1.FindAll(item => !list2.Contains(item));

    public static List<T> RemoveListTiem<T>(List<T> list, T item) => RemoveList(list, [item]);

    /// <summary>Whether the lists share any item.</summary>
    public static bool IsContainsListList<T>(List<T> list1, List<T> list2) => list1.Exists(list2.Contains);

    /// <summary>Whether the first list holds all of the second.</summary>
    public static bool IsContainsListList2<T>(List<T> list1, List<T> list2) => list2.TrueForAll(list1.Contains);

    public static void AddDicList<K, T>(K k, T t, ref Dictionary<K, List<T>> dic) where K : notnull
    {
        dic.TryAdd(k, []);
        if (!dic[k].Contains(t))
            dic[k].Add(t);
    }

    public static void RemoveDicList<K, T>(K k, T t, ref Dictionary<K, List<T>> dic) where K : notnull =>
        dic.GetValueOrDefault(k)?.Remove(t);

    public static void SetListFlag(string flag, ref List<string>? list) => AddList(list ??= [], flag);

    public static bool IsListFlag(string flag, List<string>? list) => list?.Contains(flag) == true;

    /// <summary>Sets a flag, and gives whether it was set before.</summary>
    public static bool IsSetListFlag(string flag, ref List<string>? list)
    {
        var wasSet = IsListFlag(flag, list);
        SetListFlag(flag, ref list);
        return wasSet;
    }

    /// <summary>Appends a callback unless one whose method has that name is there.</summary>
    public static void AddAction(Action fun, string name, ref Action? action)
    {
        if (action?.GetInvocationList().Any(call => call.Method.Name == name) != true)
            action += fun;
    }

    public static void RemoveAction(Action fun, ref Action? action) => action -= fun;

    public static List<int> ListOrderbyDescending(List<int> _list) => [.. _list.OrderDescending()];

    /// <summary>Deals the items in turn into some lists.</summary>
    public static List<List<int>> SplitListInt(List<int> input, int count) =>
        [.. Enumerable.Range(0, count).Select(hand => input.Where((_, i) => i % count == hand).ToList())];

    public static int AcrossStep(int start, int end, Dictionary<int, int> dic) =>
        dic.Where(step => step.Key > start && step.Key <= end).Sum(step => step.Value);

    public static List<int> ChangeList(List<int> list, int length)
    {
        List<int> steps = [];
        for (int i = 0, cursor = 0; i < length && list.Count > 0; i++)
        {
            if (cursor < list.Count && i > list[cursor])
                cursor++;
            steps.Add(list[Math.Min(cursor, list.Count - 1)]);
        }
        return steps;
    }

    public static List<int> ChangeList2(Dictionary<int, int> dic, int length) => ChangeList3(dic, [], length);

    public static List<int> ChangeList3(Dictionary<int, int> dic, Dictionary<int, int> dic2, int length)
    {
        var last = dic.LastOrDefault();
        return
        [
            .. dic.Select(pair => pair.Key - pair.Value + AcrossStep(pair.Value, pair.Key, dic2)),
            .. Enumerable.Repeat(last.Key - last.Value, Math.Max(length - dic.Count, 0)),
        ];
    }

    /// <summary>The last of some ascending thresholds that a value has reached, or -1.</summary>
    public static int GetIndexByList(List<int> list, int value) => list.TakeWhile(threshold => threshold <= value).Count() - 1;

    /// <summary>Where a value lies among ascending thresholds, every gap counting the same.</summary>
    public static float GetProgressByList(List<int> list, int value)
    {
        if (value >= list[^1])
            return 1;
        if (list.Count == 1)
            return 0;
        var i = Math.Max(GetIndexByList(list, value), 0);
        return (i + (float)(value - list[i]) / (list[i + 1] - list[i])) / (list.Count - 1);
    }
}
