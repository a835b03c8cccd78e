namespace Pebblerun;

/// <summary>
/// Leaves out the costly part of an effect when many of its kind start together: twenty full fireballs, or the shards of a whole
/// board cleared at once, would stall a CPU. The first few of a crowd show it whole; the rest keep only what lies outside this node.
/// </summary>
public sealed class CrowdLimit(CrowdLimit.Crowd crowd) : Component
{
    /// <summary>The fireballs of bombs: a few fill the board with flame.</summary>
    public static readonly Crowd Fireballs = new(most: 3);

    /// <summary>The flashes, shards and sparks of pieces: more than a line's worth, under a combination's own blast.</summary>
    public static readonly Crowd Shards = new(most: 16);

    protected override void OnEnable() => Node.Alpha = crowd.TryJoin() ? 1 : 0;

    /// <summary>One kind of effect, and when its recent ones started.</summary>
    public sealed class Crowd(int most)
    {
        private const float WithinSeconds = 0.4f;

        private readonly List<float> starts = [];

        internal bool TryJoin()
        {
            starts.RemoveAll(static start => Time.Now - start > WithinSeconds);
            if (starts.Count >= most)
                return false;
            starts.Add(Time.Now);
            return true;
        }
    }
}
