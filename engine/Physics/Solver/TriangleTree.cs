using Engine.Rendering;

namespace Engine.Physics.Solver;

/// <summary>
/// A mesh's triangles under a binary tree of boxes. It groups them in the order they come, which in a generated mesh
/// keeps neighbours together, so that building it is cheap enough for ground that is dug every frame.
/// </summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 8;

    private readonly Triangle[] triangles;
    private readonly List<int> found = [];

    // Node n has the children 2n and 2n + 1; the leaves fill the second half.
    private readonly (Vector3 Min, Vector3 Max)[] boxes;

    private TriangleTree(Triangle[] triangles, int count)
    {
        (this.triangles, Count) = (triangles, count);
        var leaves = (count + LeafSize - 1) / LeafSize;
        boxes = new (Vector3, Vector3)[2 * leaves];
        boxes.AsSpan().Fill((Vector3.PositiveInfinity, Vector3.NegativeInfinity));
        for (var i = 0; i < count; i++)
            Grow(leaves + i / LeafSize, triangles[i].Min, triangles[i].Max);
        for (var node = boxes.Length - 1; node > 1; node--)
            Grow(node / 2, boxes[node].Min, boxes[node].Max);

        void Grow(int node, Vector3 min, Vector3 max) =>
            boxes[node] = (Vector3.MinNative(boxes[node].Min, min), Vector3.MaxNative(boxes[node].Max, max));
    }

    public int Count { get; }

    public Bounds Bounds => Bounds.Between(boxes[1].Min, boxes[1].Max);

    public ref readonly Triangle this[int index] => ref triangles[index];

    /// <summary>Null if the mesh has no finite triangle with an area.</summary>
    public static TriangleTree? Build(Mesh mesh, Matrix4x4 placement)
    {
        var (vertices, indices, count) = (mesh.Vertices, mesh.Triangles, 0);
        var triangles = new Triangle[indices.Length / 3];
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var triangle = new Triangle(Corner(i), Corner(i + 1), Corner(i + 2));
            if (triangle.Cross.LengthSquared() is > 1e-16f and < float.PositiveInfinity)
                triangles[count++] = triangle;
        }

        return count > 0 ? new TriangleTree(triangles, count) : null;

        Vector3 Corner(int i) => Vector3.Transform(vertices[indices[i]], placement);
    }

    /// <summary>The triangles that a box may meet as it travels. The list is good until the next call.</summary>
    public List<int> Near(Bounds box, Vector3 travel = default)
    {
        found.Clear();

        // The nudge keeps a zero from meeting an infinity in the test of a box that doesn't move along some axis.
        Visit(1, box.Center, box.Extents + new Vector3(1e-4f), Vector3.One / (travel + new Vector3(1e-20f)));
        return found;
    }

    private void Visit(int node, Vector3 origin, Vector3 margin, Vector3 slowness)
    {
        if (!Meets(boxes[node].Min, boxes[node].Max))
            return;

        var leaf = node - boxes.Length / 2;
        if (leaf < 0)
        {
            Visit(2 * node, origin, margin, slowness);
            Visit(2 * node + 1, origin, margin, slowness);
            return;
        }

        for (var i = leaf * LeafSize; i < Math.Min((leaf + 1) * LeafSize, Count); i++)
        {
            if (Meets(triangles[i].Min, triangles[i].Max))
                found.Add(i);
        }

        bool Meets(Vector3 min, Vector3 max)
        {
            var (a, b) = ((min - margin - origin) * slowness, (max + margin - origin) * slowness);
            var (enter, exit) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
            return MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0))
                <= MathF.Min(MathF.Min(exit.X, exit.Y), MathF.Min(exit.Z, 1));
        }
    }
}
