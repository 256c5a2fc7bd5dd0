namespace Zelkor;

/// <summary>An event that calls higher priorities first, and the handlers of one in the order they came.</summary>
public sealed class ZPriorityEvent<T>
{
    private readonly SortedList<int, ZEvent<T>> zelkorEventSortedList = new(new DescComparer<int>());

    public IDisposable Subscribe(ZEventHandler<T> handler, int priority)
    {
        if (!zelkorEventSortedList.TryGetValue(priority, out var zEv))
            zelkorEventSortedList.Add(priority, zEv = new ZEvent<T>());
        return zEv.Subscribe(handler);
    }

    public void Invoke(T arg)
    {
        // Over a copy, because a handler may subscribe at a new priority.
        foreach (var zEv in zelkorEventSortedList.Values.ToArray())
            zEv.Invoke(arg);
    }
}
