using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Zelkor.Wendrak;

/// <summary>The volume of a closed mesh, whichever way it is wound.</summary>
public static class VolumeMesh
{
    private const float Sixth = 0.166666f;

    public static float ComputeVolume(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<TriangleIndex> triangles)
    {
        var volume = 0f;
        foreach (var (a, b, c) in triangles)
            volume += SignedVolumeOfTriangle(vertices[a], vertices[b], vertices[c]);
        return MathF.Abs(volume);
    }

    public static float ComputeVolume(Mesh? mesh) =>
        mesh is null ? 0 : ComputeVolume(mesh.Vertices, MemoryMarshal.Cast<int, TriangleIndex>(mesh.Triangles));

    /// <summary>The volume between the triangle and the origin; negative if it faces the origin.</summary>
    public static float SignedVolumeOfTriangle(Vector3 p1, Vector3 p2, Vector3 p3) =>
        Vector3.Dot(p1, Vector3.Cross(p2, p3)) * Sixth;
}
