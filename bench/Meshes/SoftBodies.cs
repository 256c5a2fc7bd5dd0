/*
 * Times one verlet step on a closed ball: move the points, pull the edges back to length, then
 * restore the volume. The constructor prepares all arrays, and every call continues from the state
 * that the last one left.
 */
using BenchmarkDotNet.Attributes;
using Zelkor.Wendrak;
using Zelkor.Wendrak.MeshSlicer;
using Zelkor.Wendrak.Verlet;

namespace Drowsel.Bench.Meshes;

/// <summary>One verlet step of a ball of 642 vertices, which must allocate nothing.</summary>
[MemoryDiagnoser]
public class SoftBodies
{
    /// <summary>
    /// The earlier positions start as a copy of the current ones, so the ball begins at rest;
    /// sharing one array would lose the motion between steps.
    /// </summary>
    private readonly Vector3[] points, before, normals;
    private readonly Vector4[] moves;
    private readonly TriangleIndex[] triangles;
    private readonly DistanceConstraint[] edges;
    private readonly float volume;

    public SoftBodies()
    {
        var ball = IcoSphere.Create(1, Vector3.Zero, recursionLevel: 3);
        var constraints = new List<DistanceConstraint>();
        Verlet.SetUpConstraints(ball, constraints);
        (points, before, normals) = (ball.Vertices, [.. ball.Vertices], ball.Normals);
        (edges, triangles) = ([.. constraints], TriangleIndex.AllOf(ball.Triangles));
        (moves, volume) = (new Vector4[points.Length], VolumeMesh.ComputeVolume(ball));
    }

    [Benchmark]
    public void Step()
    {
        Verlet.Compute(points, before, gravity: Vector3.Zero);
        Verlet.ResolveDistanceConstraints(edges, points, moves, iterations: 4);
        Verlet.SetVolume(volume, points, normals, triangles);
    }
}
