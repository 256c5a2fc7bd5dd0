namespace Engine.Scenes;

/// <summary>The live components of one class or interface, by call order and then oldest first.</summary>
public abstract class Roster
{
    private readonly List<Entry> entries = [];
    private readonly List<Entry> joiners = [];
    private int leavers, readers;

    /// <summary>How many components are live.</summary>
    public int Count => entries.Count + joiners.Count - leavers;

    internal void Join(Component component)
    {
        joiners.Add(new Entry(component, component.LiveStamp));

        // A roster that is seldom read must not hold on to the dead.
        if (leavers > Count)
            Settle();
    }

    internal void Leave() => leavers++;

    private protected void BeginRead()
    {
        Settle();
        readers++;
    }

    private protected void EndRead() => readers--;

    private protected object? Next(ref int index)
    {
        while (index < entries.Count)
        {
            var entry = entries[index++];
            if (entry.IsCurrent)
                return entry.Component;
        }

        return null;
    }

    private void Settle()
    {
        if (readers > 0)
            return;

        foreach (var joiner in joiners)
        {
            var index = entries.Count;
            while (index > 0 && entries[index - 1].Component.CallOrder > joiner.Component.CallOrder)
                index--;
            entries.Insert(index, joiner);
        }

        joiners.Clear();
        if (leavers > 0)
            leavers -= entries.RemoveAll(static entry => !entry.IsCurrent);
    }

    private readonly record struct Entry(Component Component, long Stamp)
    {
        public bool IsCurrent => Component.LiveStamp == Stamp;
    }
}

/// <summary>
/// A <see cref="Roster"/> to loop over, without allocating. During a loop, a component that leaves is skipped and one
/// that joins waits for the next loop.
/// </summary>
public sealed class Roster<T> : Roster where T : class
{
    internal Roster() { }

    public Enumerator GetEnumerator()
    {
        BeginRead();
        return new Enumerator(this);
    }

    /// <summary>The components as they stand now.</summary>
    public List<T> ToList() => [.. this];

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        private int index;

        public T Current { get; private set; } = null!;

        public bool MoveNext() => (Current = (T)roster.Next(ref index)!) is not null;

        public readonly void Dispose() => roster.EndRead();
    }
}
