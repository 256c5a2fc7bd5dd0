/*
 * Checks the numeric building blocks of soft bodies on small inputs whose answers can be worked
 * out by hand: the Verlet step, the distance and volume constraints, and the alignment of two
 * point clouds. The Verlet methods write into the arrays or list they are given, so the tests look
 * there for results. The Kabsch solver also remembers earlier solutions, so the order of its calls
 * matters.
 */
using Engine.Rendering;
using Zelkor.Wendrak;
using Zelkor.Wendrak.MeshSlicer;
using Zelkor.Wendrak.Verlet;

namespace Drowsel.Tests;

public sealed class SoftBodyTests
{
    private static readonly Vector3[] Cloud = [new(0, 0, 0), new(2, 0, 0), new(0, 1, 0), new(0, 0, 3)];

    [Fact]
    public void PointsFlyOnForASixtiethOfASecond()
    {
        Vector3[] points = [new(1, 0, 0)], before = [Vector3.Zero];

        // The times passed in do not shape the step: x flies on by its full last move of 1, and y
        // falls by 36 / 60² = 0.01.
        Verlet.Compute(points, before, new Vector3(0, -36, 0), deltaTime: 5, prevDeltaTime: 9);

        Assert.Near(new(2, -0.01f, 0), points[0]);
        Assert.Equal(new(1, 0, 0), before[0]);
    }

    [Theory]
    [InlineData(1, 2, true, 0.8f)]
    [InlineData(1, 2, false, 0.8f)]
    [InlineData(1, 0.5f, true, 0.8f)]
    [InlineData(1, 0.5f, false, 0.5f)]
    [InlineData(0, 0, true, 0)]
    public void APassMovesAPairTowardItsRestDistance(float rest, float apart, bool equality, float expected)
    {
        var constraint = new DistanceConstraint(0, 1, [Vector3.Zero, Vector3.Up * rest], equality);
        Vector3[] points = [Vector3.Zero, Vector3.Up * apart, Vector3.One];

        // The results fit d * 2r² / (d² + r²) applied once, though the constraint is listed twice:
        // 2 * 2 / 5 and 0.5 * 2 / 1.25 are both 0.8. Without equality, a pair that is too close
        // stays put.
        Verlet.ResolveDistanceConstraints([constraint, constraint], points, new Vector4[3]);

        Assert.Equal(expected, points[1].Y - points[0].Y, 1e-5f);
        Assert.Equal(Vector3.One, points[2]);
    }

    [Fact]
    public void EveryEdgeGetsOneConstraintEvenWhereHashesCollide()
    {
        var constraints = new List<DistanceConstraint>();

        Verlet.SetUpConstraints(
            new Mesh { Vertices = new Vector3[40_000], Triangles = [0, 1, 2, 0, 2, 32_770] }, constraints);

        Assert.Equal(
            [(0, 1), (1, 2), (0, 2), (2, 32_770), (0, 32_770)], constraints.Select(static c => (c.index1, c.index2)));
        // Unless these two edges share a hash, the test has tried no collision.
        Assert.Equal(constraints[1].GetHashCode(), constraints[4].GetHashCode());
    }

    [Theory]
    [InlineData(1.05f, false, false, 1.05f)]
    [InlineData(0.8f, true, true, 0.8f)]
    [InlineData(0.8f, false, false, 1)]
    [InlineData(0.4f, true, false, 1)]
    public void ABallIsBlownToItsVolume(float wanted, bool equality, bool fastButGarbage, float expected)
    {
        var ball = IcoSphere.Create(1, Vector3.One, 2);
        var (volume, triangles) = (ball.Volume, TriangleIndex.AllOf(ball.Triangles));

        for (var i = 0; i < 3; i++)
            Verlet.SetVolume(volume * wanted, ball.Vertices, ball.Normals, triangles, 0, equality, fastButGarbage);

        // Without equality the ball may only grow, so 0.8 leaves it at 1; 0.4 does so even with
        // equality.
        Assert.Equal(expected, VolumeMesh.ComputeVolume(ball) / volume, 1e-3f);
    }

    [Fact]
    public void AlignmentFindsThePlacementAndNoBadDataSpoilsIt()
    {
        var placement = Matrix4x4.Placement(new(3, -1, 2), Quaternion.Euler(20, 90, 0), new Vector3(2));
        var target = Array.ConvertAll(Cloud, point => new Vector4(Vector3.Transform(point, placement), 1));
        var solver = new Kabsch();
        for (var i = 0; i < 10; i++)
            solver.Compute(Cloud, target, solveRotation: true, solveScale: true);

        // The weights run -1, 1, -1, 1, so they sum to zero.
        Vector4[] weightless = [.. target.Select(static (point, i) => point with { W = i % 2 * 2 - 1 })];
        Assert.Equal(Matrix4x4.Identity, solver.Compute(Cloud, weightless, true, true));
        Assert.Equal(
            Matrix4x4.Identity, solver.Compute([.. Enumerable.Repeat(new Vector3(0.1f), 4)], target, true, true));
        Assert.Equal(Matrix4x4.Identity, solver.Compute(Cloud, target[1..], true, true));

        // With both solve flags off, the turn and the doubling must come from what the ten good
        // calls left in the solver.
        var remembered = solver.Compute(Cloud, target, solveRotation: false, solveScale: false);
        Assert.All(Cloud, (point, i) =>
            Assert.Near(target[i].AsVector3(), Vector3.Transform(point, remembered), 1e-3f));
    }
}
