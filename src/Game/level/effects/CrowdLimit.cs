namespace Pebblerun;

/// <summary>Leaves out the costly part of an effect when many start together: twenty full fireballs would stall a CPU.</summary>
public sealed class CrowdLimit : Component
{
    private const int Most = 3;
    private const float WithinSeconds = 0.4f;

    private static readonly List<float> recentStarts = [];

    protected override void OnEnable()
    {
        recentStarts.RemoveAll(static start => Time.Now - start > WithinSeconds);
        var hasRoom = recentStarts.Count < Most;
        Node.Alpha = hasRoom ? 1 : 0;
        if (hasRoom)
            recentStarts.Add(Time.Now);
    }
}
