namespace Zelkor.Wendrak;

/// <summary>Edges that wait to be chained, each taken once and found by the vertices at its ends.</summary>
internal sealed class EdgeStock(List<LineSegmentIndex> edges)
{
    private readonly bool[] taken = new bool[edges.Count];

    private readonly ILookup<int, int> placesByVertex = edges
        .SelectMany(static (edge, place) => new[] { (Vertex: edge.indexA, place), (Vertex: edge.indexB, place) })
        .ToLookup(static end => end.Vertex, static end => end.place);

    private int front;

    /// <summary>The place in the list of the edge that was taken last.</summary>
    public int LastPlace { get; private set; }

    /// <summary>Takes the earliest edge that is left, if any.</summary>
    public LineSegmentIndex? TakeFirst()
    {
        while (front < edges.Count && taken[front])
            front++;
        return front < edges.Count ? Take(front) : null;
    }

    /// <summary>
    /// Takes the first edge at one of the vertices that a walk round the list from a place would meet.
    /// </summary>
    public LineSegmentIndex? TakeTouching(ReadOnlySpan<int> vertices, int from = 0)
    {
        var nearest = edges.Count;
        foreach (var vertex in vertices)
        {
            foreach (var place in placesByVertex[vertex])
            {
                if (!taken[place])
                    nearest = Math.Min(nearest, (place - from + edges.Count) % edges.Count);
            }
        }

        return nearest < edges.Count ? Take((from + nearest) % edges.Count) : null;
    }

    private LineSegmentIndex Take(int place)
    {
        (taken[place], LastPlace) = (true, place);
        return edges[place];
    }
}
