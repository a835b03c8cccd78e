/*
 * Numbers local notifications and hands them to the Service, under one channel. The
 * SendNotification that takes a DateTime calls Init, whose first run cancels what is pending and
 * registers the channel; the one that takes a NotificationInfo does not, so Init must have run
 * before it. The state is static and so shared by all callers.
 */
namespace Pebblerun;

/// <summary>One notification, with its local time. The repeat interval is in ticks.</summary>
public sealed record NotificationInfo(
    string title, string text, int year, int month, int day, int hour, int minute, int second, bool canLoop, long loopScend);

/// <summary>Numbers notifications, and sends them through the game's one channel.</summary>
public abstract class AndroidNotificationSender : Component
{
    private static readonly NotificationChannel Channel = new(
        "channel_id", "Default Channel", "Generic notifications", IsImportant: true, BypassesDoNotDisturb: false, ShowsBadge: true,
        HasLights: true, Vibrates: false, IsPublicOnLockScreen: true);

    private static bool _isInitialized;
    private static int _notificationId = 1;

    /// <summary>
    /// To be set before the first Init, which registers the channel only with the service in place
    /// at that time.
    /// </summary>
    public static INotifications Service { get; set; } = new RecordedNotifications();

    public static void Init()
    {
        if (!_isInitialized)
            ResetNotificationChannel();
        _isInitialized = true;
    }

    public static void ResetNotificationChannel()
    {
        // Numbering can restart at 1 because the pending notifications are cancelled with it.
        _notificationId = 1;
        Service.CancelAll();
        Service.Register(Channel);
    }

    /// <summary>
    /// loopSecond is passed on unchanged and read as ticks, so one second is 10,000,000. Fractions
    /// of a second in time are dropped.
    /// </summary>
    public static void SendNotification(string title, string text, DateTime time, bool canLoop = false, long loopSecond = 0)
    {
        Init();
        SendNotification(new(title, text, time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second, canLoop, loopSecond));
    }

    /// <summary>
    /// The number is taken before it is raised, so the first notification gets 1. Without canLoop
    /// the interval is ignored and null is passed.
    /// </summary>
    public static void SendNotification(NotificationInfo info) => Service.Schedule(
        Channel.Id, _notificationId++, info.title, info.text, GetNotificationTime(info), info.canLoop
            ? TimeSpan.FromTicks(info.loopScend)
            : null);

    /// <summary>
    /// Throws ArgumentOutOfRangeException if the parts form no real date, such as month 13.
    /// </summary>
    public static DateTime GetNotificationTime(NotificationInfo info) =>
        new(info.year, info.month, info.day, info.hour, info.minute, info.second);

    /// <summary>
    /// Leaves the channel and the numbering as they are, unlike ResetNotificationChannel.
    /// </summary>
    public static void startFunc() => Service.CancelAll();
}
