using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>The mesh that stands in for a sphere collider.</summary>
public static class IcoSphere
{
    private const float T = 1.618034f;

    private static readonly Vector3[] Directions =
    [
        new(-1, T, 0), new(1, T, 0), new(-1, -T, 0), new(1, -T, 0),
        new(0, -1, T), new(0, 1, T), new(0, -1, -T), new(0, 1, -T),
        new(T, 0, -1), new(T, 0, 1), new(-T, 0, -1), new(-T, 0, 1),
    ];

    private static readonly TriangleIndices[] Faces =
    [
        new(0, 11, 5), new(0, 5, 1), new(0, 1, 7), new(0, 7, 10), new(0, 10, 11),
        new(1, 5, 9), new(5, 11, 4), new(11, 10, 2), new(10, 7, 6), new(7, 1, 8),
        new(3, 9, 4), new(3, 4, 2), new(3, 2, 6), new(3, 6, 8), new(3, 8, 9),
        new(4, 9, 5), new(2, 4, 11), new(6, 2, 10), new(8, 6, 7), new(9, 8, 1),
    ];

    /// <summary>An icosphere whose corners lie on the sphere, and so its faces within it.</summary>
    /// <param name="recursionLevel">How often each of the twenty faces is split into four.</param>
    public static Mesh Create(float radius, Vector3 center, int recursionLevel)
    {
        var (vertices, faces) = Build(radius, recursionLevel);
        return new Mesh
        {
            Vertices = [.. vertices.Select(point => center + point)],
            Normals = [.. vertices.Select(static point => point.Normalized)],
            UV = new Vector2[vertices.Count],
            Triangles = [.. faces.SelectMany(static face => new[] { face.V1, face.V2, face.V3 })],
        };
    }

    /// <summary>The same icosphere grown until its faces lie on or outside the sphere, which it then holds.</summary>
    public static Mesh CreateAround(float radius, Vector3 center, int recursionLevel)
    {
        var (corners, faces) = Build(1, recursionLevel);
        var nearest = faces.Min(face =>
        {
            var (a, b, c) = (corners[face.V1], corners[face.V2], corners[face.V3]);
            return Vector3.Dot(Vector3.Cross(b - a, c - a).Normalized, a);
        });
        return Create(radius / nearest, center, recursionLevel);
    }

    /// <summary>The vertex on the sphere halfway between two others; appended the first time it is asked for.</summary>
    public static int GetMiddlePoint(int p1, int p2, List<Vector3> vertices, Dictionary<long, int> cache, float radius)
    {
        var key = ((long)Math.Min(p1, p2) << 32) + Math.Max(p1, p2);
        if (cache.TryAdd(key, vertices.Count))
            vertices.Add(((vertices[p1] + vertices[p2]) / 2).Normalized * radius);
        return cache[key];
    }

    private static (List<Vector3> Vertices, TriangleIndices[] Faces) Build(float radius, int recursionLevel)
    {
        List<Vector3> vertices = [.. Directions.Select(direction => direction.Normalized * radius)];
        var (faces, cache) = (Faces, new Dictionary<long, int>());
        for (var level = 0; level < recursionLevel; level++)
            faces = [.. faces.SelectMany(Quarters)];
        return (vertices, faces);

        TriangleIndices[] Quarters(TriangleIndices face)
        {
            var a = GetMiddlePoint(face.V1, face.V2, vertices, cache, radius);
            var b = GetMiddlePoint(face.V2, face.V3, vertices, cache, radius);
            var c = GetMiddlePoint(face.V3, face.V1, vertices, cache, radius);
            return [new(face.V1, a, c), new(face.V2, b, a), new(face.V3, c, b), new(a, b, c)];
        }
    }

    private readonly record struct TriangleIndices(int V1, int V2, int V3);
}
