namespace Zelkor;

/// <summary>Keeps the newest items, up to a capacity; index 0 is the oldest.</summary>
public sealed class FixedSizeQueue<T>
{
    private readonly List<T> queue = [];

    public FixedSizeQueue(int size = 50) => Size = size;

    public int Count => queue.Count;

    /// <summary>The capacity. Setting it empties the queue.</summary>
    public int Size
    {
        get;
        set
        {
            field = Check.AtLeast(value, 1);
            queue.Clear();
        }
    }

    public T this[int index]
    {
        get => queue[index];
        set => queue[index] = value;
    }

    public void Enqueue(T obj)
    {
        if (Count == Size)
            queue.RemoveAt(0);
        queue.Add(obj);
    }

    /// <summary>Replaces the contents by as many of the value as fit.</summary>
    public void Fill(T value) => queue.Fill(value, Size);
}
