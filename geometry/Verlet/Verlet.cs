using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Zelkor.Wendrak.Verlet;

/// <summary>
/// The steps of a soft body made of a mesh's vertices. They work in place on the caller's arrays and, unless they say
/// so, allocate nothing; which to take, and how often, is the caller's choice.
/// </summary>
public static class Verlet
{
    private const float StepSquared = 1f / 3600;

    /// <summary>Lets every point fly on under gravity for 1/60 s, whatever times are given.</summary>
    public static void Compute(
        Span<Vector3> curPoints,
        Span<Vector3> prevPoints,
        Vector3 gravity,
        float deltaTime = 0,
        float prevDeltaTime = 0)
    {
        for (var i = 0; i < curPoints.Length; i++)
        {
            var now = curPoints[i];
            (curPoints[i], prevPoints[i]) = (now + (now - prevPoints[i]) + gravity * StepSquared, now);
        }
    }

    /// <summary>Appends one constraint for each edge of the mesh, as long as it is at that scale. Allocates.</summary>
    public static void SetUpConstraints(
        Mesh constrainedMesh, List<DistanceConstraint> distanceConstraints, bool equality = true, float scale = 1)
    {
        var positions = Array.ConvertAll(constrainedMesh.Vertices, point => point * scale);
        var edges = new HashSet<DistanceConstraint>();
        foreach (var (a, b, c) in TriangleIndex.AllOf(constrainedMesh.Triangles))
        {
            TrySetUpConstraint(a, b, equality, positions, distanceConstraints, edges);
            TrySetUpConstraint(b, c, equality, positions, distanceConstraints, edges);
            TrySetUpConstraint(a, c, equality, positions, distanceConstraints, edges);
        }
    }

    /// <summary>Appends a constraint unless its edge is among those known, and gives the list's length.</summary>
    public static int TrySetUpConstraint(
        int index1,
        int index2,
        bool Equality,
        ReadOnlySpan<Vector3> constrainedVerts,
        List<DistanceConstraint> distanceConstraints,
        HashSet<DistanceConstraint> edges)
    {
        var constraint = new DistanceConstraint(index1, index2, constrainedVerts, Equality);
        if (edges.Add(constraint))
            distanceConstraints.Add(constraint);
        return distanceConstraints.Count;
    }

    /// <summary>
    /// Moves each vertex by the mean of what its constraints ask. The sums are zero before and after.
    /// </summary>
    public static void ResolveDistanceConstraints(
        ReadOnlySpan<DistanceConstraint> constraints,
        Span<Vector3> verts,
        Span<Vector4> accumulatedDisplacements,
        int iterations = 1)
    {
        for (var pass = 0; pass < iterations; pass++)
        {
            foreach (ref readonly var constraint in constraints)
                constraint.ResolveConstraint(verts, accumulatedDisplacements);

            for (var i = 0; i < verts.Length; i++)
            {
                if (accumulatedDisplacements[i] is { W: > 0 } sum)
                    verts[i] += sum.AsVector3() / sum.W;
                accumulatedDisplacements[i] = Vector4.Zero;
            }
        }
    }

    /// <summary>Moves every vertex along its normal, so that a closed mesh comes to hold the volume.</summary>
    /// <param name="surfaceArea">0 has it measured.</param>
    /// <param name="equality">Whether a mesh that is too large is shrunk, too.</param>
    /// <param name="fastButGarbage">Whether the normals come from <see cref="RecalculateNormalsAlloc"/>.</param>
    /// <param name="explosionResistance">Whether a mesh of more than twice the volume is left alone.</param>
    public static void SetVolume(
        float desiredVolume,
        Span<Vector3> verts,
        Span<Vector3> normals,
        ReadOnlySpan<TriangleIndex> triangles,
        float surfaceArea = 0,
        bool equality = true,
        bool fastButGarbage = false,
        bool explosionResistance = true)
    {
        if (fastButGarbage)
            RecalculateNormalsAlloc(verts, triangles, normals);
        else
            RecalculateNormalsNonAlloc(verts, triangles, normals);

        var volume = VolumeMesh.ComputeVolume(verts, triangles);
        var missing = explosionResistance && volume > 2 * desiredVolume ? 0 : desiredVolume - volume;
        if (missing <= 0 && !equality)
            return;

        var area = surfaceArea == 0 ? SurfaceAreaOfMesh(verts, triangles) : surfaceArea;
        var push = area == 0 ? 0 : missing / area;
        for (var i = 0; i < verts.Length; i++)
            verts[i] += normals[i] * push;
    }

    /// <summary>Adds the faces' normals to those that the vertices had, so that they change smoothly.</summary>
    public static void RecalculateNormalsNonAlloc(
        ReadOnlySpan<Vector3> vertices, ReadOnlySpan<TriangleIndex> triangles, Span<Vector3> normals)
    {
        foreach (var triangle in triangles)
        {
            var facing = triangle.Facing(vertices);
            normals[triangle.i1] += facing;
            normals[triangle.i2] += facing;
            normals[triangle.i3] += facing;
        }

        foreach (ref var normal in normals)
            normal = normal.Normalized;
    }

    /// <summary>Replaces the normals by those of a temporary mesh. Allocates.</summary>
    public static void RecalculateNormalsAlloc(
        ReadOnlySpan<Vector3> vertices, ReadOnlySpan<TriangleIndex> triangles, Span<Vector3> normals)
    {
        var indices = MemoryMarshal.Cast<TriangleIndex, int>(triangles);
        var mesh = new Mesh { Vertices = [.. vertices], Triangles = [.. indices] };
        mesh.RecalculateNormals();
        mesh.Normals.CopyTo(normals);
    }

    public static float SurfaceAreaOfMesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<TriangleIndex> triangles)
    {
        var area = 0f;
        foreach (var triangle in triangles)
            area += triangle.Facing(vertices).Length() / 2;
        return area;
    }
}
