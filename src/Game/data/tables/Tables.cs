namespace Pebblerun;

/// <summary>The short way to the loaded tables.</summary>
public static class Tables
{
    /// <summary>Every row, in the order of the file.</summary>
    public static IReadOnlyList<T> All<T>() where T : class => CsvDataCached.Instance.GetCsvFileDatas<T>().Values;

    public static T? Find<T>(int key) where T : class => CsvDataCached.Instance.GetCsvLineData<T>(key);

    /// <summary>A row that the rules rely on.</summary>
    public static T Row<T>(int key) where T : class =>
        Find<T>(key) ?? throw new KeyNotFoundException($"{typeof(T).Name}.csv has no row {key}.");
}
