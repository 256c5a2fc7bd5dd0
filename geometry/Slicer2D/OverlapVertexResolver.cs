namespace Zelkor.Wendrak.MeshSlicer2D;

/// <summary>Knows which vertices of a mesh are twins: in exactly the same place, as along a texture's seam.</summary>
public sealed class OverlapVertexResolver
{
    private readonly List<int>?[] overlapVertices;

    public OverlapVertexResolver(Vector3[] vertices)
    {
        overlapVertices = new List<int>?[vertices.Length];
        var firstAt = new Dictionary<Vector3, int>(vertices.Length);
        for (var index = 0; index < vertices.Length; index++)
        {
            if (firstAt.TryAdd(vertices[index], index))
                continue;

            var first = firstAt[vertices[index]];
            List<int> earlier = [first, .. overlapVertices[first] ?? []];
            foreach (var twin in earlier)
                (overlapVertices[twin] ??= []).Add(index);
            overlapVertices[index] = earlier;
        }
    }

    /// <summary>Whether the vertex has twins. One that was added to the mesh later has none.</summary>
    public bool IsOverlap(int index) => index < overlapVertices.Length && overlapVertices[index] is not null;

    /// <summary>The vertex's twins in ascending order, if it has any.</summary>
    public List<int>? GetOverlapList(int index) => overlapVertices[index];

    public override string ToString() => string.Concat(overlapVertices.Select(static (twins, index) =>
        twins is null ? "" : $"\n{index} -> {string.Join(' ', twins)}"));

    /// <summary>The lowest index among the vertex and its twins, which can stand for them all.</summary>
    internal int FirstAtPlaceOf(int index) => IsOverlap(index) ? Math.Min(index, overlapVertices[index]![0]) : index;
}
