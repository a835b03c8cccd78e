namespace Pebblerun.Engine;

/// <summary>The managed heap, settled at the moments when a pause goes unseen.</summary>
public static class Heap
{
    /// <summary>
    /// Moves what has just been built to last, with what the work ahead left behind, out of the young generations, so that
    /// the collections in play look through only play's own short-lived objects. Left to the first of those, it stalled a
    /// frame for 10 to 18 ms, keeping 6 to 9 MB. It takes about as long here, where the screen is covered or the frame is
    /// long already.
    /// </summary>
    public static void Settle() => GC.Collect(1, GCCollectionMode.Forced, blocking: true);
}
