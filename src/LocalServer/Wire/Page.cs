namespace Pebblerun.LocalServer;

/// <summary>One page of a longer list. Pages count from 1.</summary>
internal sealed record Page<T>(int Current, int Pages, T[] Records, int Size, int Total);

/// <summary>Cuts lists into pages.</summary>
internal static class Page
{
    public const int MaxNumber = 1_000_000;
    public const int MaxSize = 100;

    public static Page<T> Of<T>(IReadOnlyCollection<T> rows, int number, int size) =>
        new(number, (rows.Count + size - 1) / size, [.. rows.Skip((number - 1) * size).Take(size)], size, rows.Count);
}
