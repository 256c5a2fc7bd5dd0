namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>A list that is linked both ways and closed into a circle.</summary>
public sealed class LinkedLoop<T>
{
    public LinkedLoop() { }

    public LinkedLoop(IEnumerable<T> list)
    {
        foreach (var value in list)
            AddLast(value);
    }

    public int size { get; private set; }

    public LoopNode<T>? first { get; private set; }

    public LoopNode<T>? last => first?.previous;

    public void AddFirst(T value) => AddFirst(new LoopNode<T>(this, value));

    public void AddLast(T value) => AddLast(new LoopNode<T>(this, value));

    public void AddFirst(LoopNode<T> node)
    {
        AddLast(node);
        first = node;
    }

    public void AddLast(LoopNode<T> node)
    {
        (node.list, node.previous, node.next) = (this, last ?? node, first ??= node);
        node.previous.next = node.next.previous = node;
        size++;
    }

    public void Reverse()
    {
        var newFirst = last;
        foreach (var node in Nodes())
            (node.next, node.previous) = (node.previous, node.next);
        first = newFirst;
    }

    /// <summary>Once round from the first node. The node in hand may be removed or linked elsewhere.</summary>
    public IEnumerable<LoopNode<T>> Nodes()
    {
        for (var (node, left) = (first!, size); left > 0; left--)
        {
            var next = node.next;
            yield return node;
            node = next;
        }
    }

    public override string ToString() => $"Size: {size}";

    internal void Remove(LoopNode<T> node)
    {
        if (--size == 0)
        {
            (first, node.list, node.previous, node.next) = (null, null!, null!, null!);
            return;
        }

        if (node == first)
            first = node.next;
        (node.previous.next, node.next.previous) = (node.next, node.previous);
    }

    internal void MoveAllTo(LinkedLoop<T> other)
    {
        foreach (var node in Nodes())
            other.AddLast(node);
        (first, size) = (null, 0);
    }
}

/// <summary>Joins loops.</summary>
public static class LinkedLoop
{
    /// <summary>A new loop of the nodes of both, which are left empty; or, if one is empty, just the other.</summary>
    public static LinkedLoop<T> ConcatList<T>(LinkedLoop<T> listA, LinkedLoop<T> listB)
    {
        if (listA.size == 0 || listB.size == 0)
            return listA.size == 0 ? listB : listA;

        var joined = new LinkedLoop<T>();
        listA.MoveAllTo(joined);
        listB.MoveAllTo(joined);
        return joined;
    }
}
