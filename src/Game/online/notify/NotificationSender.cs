namespace Pebblerun;

/// <summary>Schedules the reminders when the game loses the focus, and calls them off when it comes back.</summary>
public sealed class NotificationSender : AndroidNotificationSender
{
    /// <summary>"push" if the player last came in through a notification, or else "app".</summary>
    public static string LoginType = "app";

    private static NotificationSender? found;

    /// <summary>The hour of the daily reminder, and the hours from leaving to the reminder to come back.</summary>
    public int everyDayTime = 19, leaveTime = 48;

    public string everyDayContent = "The orchard is ripe. Time for a match!";
    public string HpFullContent = "Your lives are full again.";
    public string leaveContent = "The farm misses you. Come back and play!";

    public static NotificationSender Instance =>
        found = found.OrNull() ?? Scenes.Find<NotificationSender>() ?? Game.Instance.Node.Add<NotificationSender>();

    protected override void OnFirstFrame()
    {
        startFunc();
        found = this;
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            LoginType = Service.OpenedBy is null ? "app" : "push";
            Tool.fireBaseLogin(LoginType, $"{Service.OpenedBy ?? 0}");
            startFunc();
        }
        else if (serverConfig.m_instance.OrNull()?.getServalueByKey("openPush", 1) == 1)
        {
            NotificationManager.Instance.everyDayTimePush();
            NotificationManager.Instance.HpFullPush();
            NotificationManager.Instance.leaveGamePush();
        }
    }
}
