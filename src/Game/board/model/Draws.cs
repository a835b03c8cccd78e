using static Pebblerun.SKILL_TYPE;

namespace Pebblerun;

/// <summary>The random draws that the board's rules share.</summary>
internal static class Draws
{
    /// <summary>The first entry whose running sum of weights exceeds a drawn number, or none when all weigh nothing.</summary>
    public static T? ByWeight<T>(IReadOnlyList<T> entries, Func<T, int> weightOf) where T : class
    {
        var left = Rng.Range(0, entries.Sum(weightOf));
        return entries.FirstOrDefault(entry => (left -= weightOf(entry)) < 0);
    }

    /// <summary>Draws an item and removes it from its list.</summary>
    public static T TakeAny<T>(this List<T> items)
    {
        var index = Rng.Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    /// <summary>An index that is never the last one, unless there is no other.</summary>
    public static int IndexBeforeLast(int count, int first = 0) => Rng.Range(first, count - 1);

    public static int AnyColour() => Rng.Range((int)GRID_ID.ID1, (int)GRID_ID.ID6 + 1);

    public static SKILL_TYPE AnyLine() => Rng.Range(0, 2) == 1 ? SKILL_HLINE : SKILL_VLINE;
}
