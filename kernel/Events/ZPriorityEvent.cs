namespace Zelkor;

/// <summary>An event that calls higher priorities first, and the handlers of one in the order they came.</summary>
public sealed class ZPriorityEvent<T> : IHoldsSubscriptions
{
    private readonly SortedList<int, ZEvent<T>> zelkorEventSortedList = new(new DescComparer<int>());

    // The events from the highest priority down. A new priority replaces the array rather than changing it, so that an
    // invocation keeps the one it began with, and a handler may subscribe at a new priority, without a copy each time.
    private ZEvent<T>[] zEvArrOrdered = [];

    public IDisposable Subscribe(ZEventHandler<T> handler, int priority)
    {
        if (!zelkorEventSortedList.TryGetValue(priority, out var zEv))
        {
            zelkorEventSortedList.Add(priority, zEv = new ZEvent<T>());
            zEvArrOrdered = [.. zelkorEventSortedList.Values];
        }

        return zEv.Subscribe(handler);
    }

    public void Invoke(T arg)
    {
        foreach (var zEv in zEvArrOrdered)
            zEv.Invoke(arg);
    }
}
