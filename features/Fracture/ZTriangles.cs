namespace Zelkor.Feature.Fracture;

/// <summary>Three vertex indices, in winding order.</summary>
public readonly record struct ZTriangle(int I0, int I1, int I2);

/// <summary>The triangles of one submesh that no fragment has taken yet.</summary>
public sealed class ZTriangles(int[] indices)
{
    private readonly Queue<ZTriangle> que = new(indices.Chunk(3).Select(static t => new ZTriangle(t[0], t[1], t[2])));
    private readonly Queue<ZTriangle> queFirst = [];

    public int Count => que.Count + queFirst.Count;

    public bool Any() => Count > 0;

    public void Enqueue(ZTriangle t) => que.Enqueue(t);

    /// <summary>Queues triangles that are served before all the regular ones.</summary>
    public void EnqueueFirst(params ReadOnlySpan<ZTriangle> triangles)
    {
        foreach (var t in triangles)
            queFirst.Enqueue(t);
    }

    public ZTriangle Dequeue() => queFirst.TryDequeue(out var t) ? t : que.Dequeue();
}
