namespace Pebblerun;

/// <summary>The files that a loading screen still waits for. Each loader adds its own, and takes one off for each that is done.</summary>
public sealed class fileCountArg
{
    public int fileCount;

    /// <summary>A routine that loads the assets of a label one after the other. They are counted in before its first wait.</summary>
    public IEnumerable<Wait> LoadLabelled<T>(string label, Action<string, T?> keep) where T : class
    {
        var keys = Assets.KeysLabelled(label);
        fileCount += keys.Count;
        foreach (var key in keys)
        {
            var load = Assets.LoadLater<T>(key);
            yield return Wait.For(load);
            fileCount--;
            keep(key, load.Result);
        }
    }
}
