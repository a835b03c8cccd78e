namespace Pebblerun.Playtest;

/// <summary>
/// A line of the <see cref="Shopper"/>'s journal: a purchase that is about to be made, with the amounts that the save holds
/// before it and will hold once it is made; or, without them, a level that is about to be played or stocks that the shopper
/// is about to change itself.
/// </summary>
internal sealed record Errand(string What, Dictionary<string, decimal>? Before = null, Dictionary<string, decimal>? After = null)
{
    public const string Playing = "play", Arranging = "arrange";

    private const string Paid = "paid", Material = "mat ";

    /// <summary>The money of the test purchases is a float, and adds up with a float's errors.</summary>
    private const decimal Tolerance = 0.015m;

    /// <summary>The amounts that a purchase may change: the materials that are counted, and the money paid in all.</summary>
    public static Dictionary<string, decimal> Holdings(IEnumerable<matArg> owned, IEnumerable<int> counted, float paid)
    {
        var amounts = counted.ToDictionary(Key, id => owned.FirstOrDefault(entry => entry.id == id)?.count ?? 0);
        amounts[Paid] = Math.Round((decimal)paid, 2);
        return amounts;
    }

    public static string Key(int materialId) => Material + materialId;

    /// <summary>The amounts after some changes, of which those to stocks that are not counted are passed over.</summary>
    public static Dictionary<string, decimal> Plus(Dictionary<string, decimal> amounts, IEnumerable<(string Key, decimal Change)> changes)
    {
        var sum = new Dictionary<string, decimal>(amounts);
        foreach (var (key, change) in changes.Where(change => amounts.ContainsKey(change.Key)))
            sum[key] += change;
        return sum;
    }

    public static (string Key, decimal Change) Payment(decimal money) => (Paid, money);

    /// <summary>Whether a save holds the amounts from before the purchase, or those from after it; null for neither.</summary>
    public bool? IsMadeIn(IReadOnlyList<matArg> owned, float paid)
    {
        var counted = Before!.Keys.Where(key => key != Paid).Select(key => int.Parse(key[Material.Length..]));
        var saved = Holdings(owned, counted, paid);
        return Matches(saved, Before) ? false : Matches(saved, After!) ? true : null;
    }

    private static bool Matches(Dictionary<string, decimal> saved, Dictionary<string, decimal> expected) =>
        expected.All(pair => Math.Abs(saved.GetValueOrDefault(pair.Key) - pair.Value) < Tolerance);
}
