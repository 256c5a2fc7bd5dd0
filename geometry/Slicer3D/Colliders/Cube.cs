/*
 * Builds a box mesh from a table of faces, giving each face four vertices of its own so that
 * normals stay flat and edges sharp.
 */
using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>The mesh that stands in for a box collider.</summary>
public static class Cube
{
    /// <summary>
    /// Corners go round each face in the order that makes FaceTriangles wind outward; reversing one
    /// would turn that face inside out.
    /// </summary>
    private static readonly (Vector3 Normal, Vector3[] Corners)[] Faces =
    [
        (Vector3.Down, [new(-1, -1, 1), new(1, -1, 1), new(1, -1, -1), new(-1, -1, -1)]),
        (Vector3.Left, [new(-1, 1, -1), new(-1, 1, 1), new(-1, -1, 1), new(-1, -1, -1)]),
        (Vector3.Forward, [new(-1, 1, 1), new(1, 1, 1), new(1, -1, 1), new(-1, -1, 1)]),
        (Vector3.Back, [new(1, 1, -1), new(-1, 1, -1), new(-1, -1, -1), new(1, -1, -1)]),
        (Vector3.Right, [new(1, 1, 1), new(1, 1, -1), new(1, -1, -1), new(1, -1, 1)]),
        (Vector3.Up, [new(-1, 1, -1), new(1, 1, -1), new(1, 1, 1), new(-1, 1, 1)]),
    ];

    private static readonly Vector2[] FaceUV = [new(1, 1), new(0, 1), new(0, 0), new(1, 0)];
    private static readonly int[] FaceTriangles = [3, 1, 0, 3, 2, 1];

    /// <summary>
    /// Corners span -1 to 1, hence half the size: size 2 at center 5 runs from 4 to 6. Face 2 owns
    /// vertices 8 to 11, so its first triangle is 11, 9, 8.
    /// </summary>
    public static Mesh Create(Vector3 size, Vector3 center) => new()
    {
        Vertices = [.. from face in Faces from corner in face.Corners select center + corner * size / 2],
        Normals = [.. from face in Faces from corner in face.Corners select face.Normal],
        UV = [.. Faces.SelectMany(static _ => FaceUV)],
        Triangles = [.. Faces.SelectMany(static (_, face) => FaceTriangles.Select(corner => 4 * face + corner))],
    };
}
