namespace Zelkor;

/// <summary>
/// An event whose subscriptions are disposable handles. An invocation calls, in order, the handlers that were
/// subscribed when it began, and ends at the first that throws.
/// </summary>
public abstract class ZEventBase<THandler> : IHoldsSubscriptions
    where THandler : Delegate
{
    private protected THandler? e;

    /// <summary>Adds the handler; disposing the result takes it off again.</summary>
    public IDisposable Subscribe(THandler handler)
    {
        e = (THandler)Delegate.Combine(e, handler);
        return Unsubscriber.Create(() => Unsubscribe(handler));
    }

    /// <summary>Takes off the last subscription of an equal handler, if there is one.</summary>
    public void Unsubscribe(THandler handler) => e = (THandler?)Delegate.Remove(e, handler);
}

/// <summary>An event without arguments.</summary>
public class ZEvent : ZEventBase<ZEventHandler>
{
    public void Invoke() => e?.Invoke();
}

/// <summary>An event with one argument.</summary>
public class ZEvent<T> : ZEventBase<ZEventHandler<T>>
{
    public void Invoke(T arg) => e?.Invoke(arg);
}

/// <summary>An event with two arguments.</summary>
public sealed class ZEvent<T0, T1> : ZEventBase<ZEventHandler<T0, T1>>
{
    public void Invoke(T0 arg0, T1 arg1) => e?.Invoke(arg0, arg1);
}
