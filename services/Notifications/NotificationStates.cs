/*
 * Makes scheduling available only during Work, which adds the Android gear on entry and removes it
 * by its role on exit; Awake resets the cached flag to false.
 */
namespace Zelkor.Notifications;

public sealed class NotificationStateAwake : SemiSingletonStateAwake<Notification>
{
    protected override void EnterSemiSingleton() => domain.cachedNotificationState = false;
}

public sealed class NotificationStateReady : DomainState<Notification>;

public sealed class NotificationStateWork : DomainState<Notification>
{
    public override void Enter() => domain.AddGear<GPushLocal_Android>();

    public override void Exit() => domain.RemoveGear<IGPushLocal>();
}

public sealed class NotificationStateDestroy : SemiSingletonStateDestroy<Notification>;
