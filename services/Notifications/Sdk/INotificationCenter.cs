namespace Zelkor.Notifications;

/// <summary>The phone's service that shows notifications while the app is closed.</summary>
public interface INotificationCenter
{
    /// <summary>Adds the channel, or replaces the one with its identifier.</summary>
    void Register(NotificationChannel channel);

    void Schedule(LocalNotification notification);

    void CancelScheduled();

    void CancelDisplayed();
}

/// <summary>A group of notifications that the player can silence together; it has no lights, badge or buzz.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A notification that is shown at a local time, and again after every interval if it has one.</summary>
public sealed record LocalNotification(
    string ChannelId,
    string Title,
    string Text,
    int Badge,
    string SmallIcon,
    string LargeIcon,
    DateTime FireTime,
    TimeSpan? RepeatInterval);
