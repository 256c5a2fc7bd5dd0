namespace Zelkor.Notifications;

/// <summary>The module that schedules and cancels local notifications.</summary>
public sealed class Notification : BaseDomain
{
    [SceneData] public string idChannel_Android = "";

    public bool cachedNotificationState;
}

/// <summary>Owns the notification module.</summary>
public sealed class NotificationBehaviour : DomainBehaviour<
    Notification, NotificationStateAwake, NotificationStateReady, NotificationStateWork, NotificationStateDestroy>;
