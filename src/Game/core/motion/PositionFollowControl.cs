namespace Pebblerun;

/// <summary>A register of followers, which it steps in the order of their entry.</summary>
public sealed class PositionFollowControl : Component
{
    private static PositionFollowControl? m_control;

    private readonly List<PositionFollow> list = [];

    public static void AddiItem(PositionFollow item) => m_control.OrNull()?.list.Add(item);

    public static void RemoveItem(PositionFollow item) => m_control.OrNull()?.list.Remove(item);

    protected override void OnCreate() => m_control = this;

    protected override void OnFrame() => list.ForEach(follower => follower.OrNull()?.SetPosition());
}
