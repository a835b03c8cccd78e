/*
 * Turns the settings of NotificationSender into due times and hands them to
 * AndroidNotificationSender.SendNotification, on the calls NotificationSender makes when the game
 * loses the focus.
 */
namespace Pebblerun;

/// <summary>Works out when each of the three reminders is due.</summary>
public sealed class NotificationManager
{
    private const string Title = "Pebblerun";

    public static NotificationManager Instance { get; } = new();

    private static NotificationSender Settings => NotificationSender.Instance;

    public void everyDayTimePush()
    {
        var today = Clock.Now.Date.AddHours(Settings.everyDayTime);
        // At or after the set hour, the reminder moves to tomorrow.
        var due = today > Clock.Now ? today : today.AddDays(1);
        AndroidNotificationSender.SendNotification(Title, Settings.everyDayContent, due, canLoop: true, TimeSpan.TicksPerDay);
    }

    public void HpFullPush()
    {
        var missing = GameStatic.Instance.hpMax - Saver.getHp();
        if (!TimeThread.Instance.hasNet || missing <= 0)
            return;
        // The running countdown covers the first missing life, the rest take hpCDTime each: 3
        // missing, 100 s left and 1800 s each give 3700 s.
        var seconds = Saver.getHpCDEnd() - TimeThread.Now + (missing - 1) * GameStatic.Instance.hpCDTime;
        AndroidNotificationSender.SendNotification(Title, Settings.HpFullContent, Clock.Now.AddSeconds(seconds));
    }

    public void leaveGamePush() =>
        AndroidNotificationSender.SendNotification(Title, Settings.leaveContent, Clock.Now.AddHours(Settings.leaveTime));
}
