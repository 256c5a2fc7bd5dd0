namespace Zelkor;

/// <summary>A handle that runs a callback when it is first disposed.</summary>
public sealed class Unsubscriber : Disposable
{
    private readonly Action actUnsubscribe;

    private Unsubscriber(Action actUnsubscribe) => this.actUnsubscribe = actUnsubscribe;

    public static IDisposable Create(Action actUnsubscribe) => new Unsubscriber(actUnsubscribe);

    protected override void DisposeManaged() => actUnsubscribe();
}
