namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>One place in a <see cref="LinkedLoop{T}"/>.</summary>
public sealed class LoopNode<T>(LinkedLoop<T> list, T value)
{
    public T value = value;

    /// <summary>The loop that owns the node. This and both links are null once it was the last one removed.</summary>
    public LinkedLoop<T> list { get; internal set; } = list;

    public LoopNode<T> previous { get; internal set; } = null!;

    public LoopNode<T> next { get; internal set; } = null!;

    /// <summary>Takes the node out of its loop. It keeps its own links, so that a walk can go on from it.</summary>
    public void Remove() => list.Remove(this);

    public override string ToString() => $"Node: {value}";
}
