namespace Pebblerun;

/// <summary>The channel through which the game's notifications go, and how they are shown.</summary>
public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    bool IsImportant,
    bool BypassesDoNotDisturb,
    bool ShowsBadge,
    bool HasLights,
    bool Vibrates,
    bool IsPublicOnLockScreen);

/// <summary>The system's service for local notifications.</summary>
public interface INotifications
{
    /// <summary>The number of the notification that opened the game, if one did.</summary>
    int? OpenedBy { get; }

    void Register(NotificationChannel channel);

    void Schedule(string channelId, int number, string title, string text, DateTime fireTime, TimeSpan? repeatInterval);

    void CancelAll();
}

/// <summary>Writes down in the data folder what a phone would show.</summary>
public sealed class RecordedNotifications : INotifications
{
    private readonly RecordedChannel file = new("notifications");

    public int? OpenedBy => null;

    public void Register(NotificationChannel channel) => file.Record("register", ("channel", channel));

    public void Schedule(string channelId, int number, string title, string text, DateTime fireTime, TimeSpan? repeatInterval) =>
        file.Record(
        "schedule", ("channel", channelId), ("number", number), ("title", title), ("text", text), ("fireTime", fireTime),
            ("repeat", repeatInterval));

    public void CancelAll() => file.Record("cancelAll");
}
