namespace Pebblerun;

// Random choice, with and without weights.
public static partial class CommonFunction
{
    public static T RandomItemByList<T>(List<T> _list) => Rng.Pick(_list);

    public static V RandomDicValue<K, V>(Dictionary<K, V> dic) where K : notnull => Rng.Pick([.. dic.Values]);

    /// <summary>Some items drawn without replacement, or the whole list in its order if it has no more than that.</summary>
    public static List<T> RandomListByList<T>(List<T> _list, int count) => count >= _list.Count ? [.. _list] : Draw(_list, count);

    public static List<T> RandomDisturbList<T>(List<T> _list) => Draw(_list, _list.Count);

    /// <summary>True with a chance given in percent.</summary>
    public static bool RandomSucceed(float f) => Rng.Range(0f, 100f) <= f;

    public static float RandomSwing(float target, float swing) => swing == 0 ? target : target + Rng.Range(-swing, swing);

    /// <summary>The running sums of some weights, as fractions of their total.</summary>
    public static List<float> ListIntToProgress(List<int> _list)
    {
        var (total, sum) = ((float)_list.Sum(), 0);
        return _list.ConvertAll(weight => (sum += weight) / total);
    }

    public static int RandomIndexByProgress(List<float> list) => FirstAbove(list, Rng.Value);

    /// <summary>Draws from ascending running totals.</summary>
    public static int RandomIndexByWeight(List<int> _list) => FirstAbove(_list.ConvertAll(total => (float)total), Rng.Range(0f, _list[^1]));

    /// <summary>Draws from plain weights.</summary>
    public static int RandomIndexByWeight2(List<int> _list) => RandomIndexByProgress(ListIntToProgress(_list));

    public static int RandomKeyByWeight(Dictionary<int, int> dic) => dic.Keys.ElementAt(RandomIndexByWeight2([.. dic.Values]));

    private static int FirstAbove(List<float> marks, float drawn) => Math.Max(marks.FindIndex(mark => mark > drawn), 0);

    private static List<T> Draw<T>(List<T> items, int count)
    {
        List<T> left = [.. items], drawn = [];
        while (drawn.Count < count)
        {
            var index = Rng.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }
        return drawn;
    }
}
