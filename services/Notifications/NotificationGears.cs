namespace Zelkor.Notifications;

/// <summary>The role that schedules notifications. One that repeats does so daily.</summary>
public interface IGPushLocal : IGear
{
    /// <summary>Schedules a notification for this much later than now.</summary>
    void Set(TimeSpan timeSpanLater, bool repeats, string title, string message, int badgeCount);

    /// <summary>Schedules a notification for a local date and time. A part that is null is taken from now.</summary>
    void Set(
        int? year, int? month, int? day, int? hour, int? minute, int? second,
        bool repeats, string title, string message, int badgeCount);

    /// <summary>Cancels every notification, scheduled or already displayed.</summary>
    void Clear();
}

/// <summary>Schedules notifications with the phone, on the module's one channel.</summary>
public sealed class GPushLocal_Android : Gear<Notification>, IGPushLocal
{
    private const int DefaultImportance = 3;

    private static INotificationCenter Center => App.Service<INotificationCenter>();

    private static DateTime Now => App.Time.Provider.GetLocalNow().DateTime;

    public void Set(TimeSpan timeSpanLater, bool repeats, string title, string message, int badgeCount) =>
        Set(title, message, badgeCount, Now + timeSpanLater, Interval(repeats));

    public void Set(
        int? year, int? month, int? day, int? hour, int? minute, int? second,
        bool repeats, string title, string message, int badgeCount)
    {
        var now = Now;
        var fireTime = new DateTime(
            year ?? now.Year, month ?? now.Month, day ?? now.Day,
            hour ?? now.Hour, minute ?? now.Minute, second ?? now.Second);
        Set(title, message, badgeCount, fireTime, Interval(repeats));
    }

    public void Set(
        string title, string message, int badgeCount, DateTime dateTimeFire, TimeSpan? timeSpanRepeatInterval) =>
        Center.Schedule(new LocalNotification(
            domain.idChannel_Android, title, message, badgeCount,
            "icon_small", "icon_large", dateTimeFire, timeSpanRepeatInterval));

    public void Clear()
    {
        Center.CancelScheduled();
        Center.CancelDisplayed();
    }

    protected override void EnterGear()
    {
        var id = domain.idChannel_Android;
        Center.Register(new NotificationChannel(id, Name: id, Description: id, DefaultImportance));
    }

    private static TimeSpan? Interval(bool repeats) => repeats ? TimeSpan.FromDays(1) : null;
}

/// <summary>Schedules nothing, for a developer who does not want to be reminded.</summary>
public sealed class GPushLocal_Dev : Gear<Notification>, IGPushLocal
{
    public void Set(TimeSpan timeSpanLater, bool repeats, string title, string message, int badgeCount) { }

    public void Set(
        int? year, int? month, int? day, int? hour, int? minute, int? second,
        bool repeats, string title, string message, int badgeCount)
    { }

    public void Clear() { }
}
