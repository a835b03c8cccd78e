/*
 * Creates T under a per-type lock on first access; after Release drops the reference, the next
 * access makes a fresh object.
 */
namespace Pebblerun.Utils;

/// <summary>Holds one plain object, made on first use.</summary>
public abstract class SingleInstance<T> where T : class, new()
{
    private static readonly Lock _lockObj = new();
    private static T? s_instance;

    public static T instance => GetInstance();

    public static T GetInstance()
    {
        lock (_lockObj)
            return s_instance ??= new();
    }

    public static void Release() => s_instance = null;
}
