using Engine.Rendering;
using Xunit.Sdk;
using Zelkor.Feature.Procedural.Primitive;
using static Drowsel.Tests.CutChecks;
using CanOption = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyCylinder.Options;

namespace Drowsel.Tests;

/// <summary>Every closed solid that a generator makes, cut by planes of every kind: each cut must be sound.</summary>
public sealed class SolidCutTests
{
    private const int EachKind = 12;

    private static readonly Dictionary<string, Func<Mesh>> Solids = new(
    [
        .. from shape in new[]
           {
               BoxCases.All, SectionCases.All, CylinderCases.All, ColumnCases.All, StairCases.All, RoundCases.All,
           }.SelectMany(static cases => cases)
           where shape.Value.Volume is not null
           select KeyValuePair.Create(shape.Key, shape.Value.Create),
        new("fat torus", new PrimitiveTorus { properties = { radius = 0.3f, ringRadius = 0.4f } }.CreateMesh),
        new("thin cup", ShapeCase.Cylinder(new()
        {
            option = CanOption.Hollow, sides = 24, hollow = { thickness = 0.01f, height = 0.9f },
        })),
        new("thin tube", ShapeCase.Cylinder(new()
        {
            option = CanOption.Hollow, sides = 24, hollow = { thickness = 0.01f, height = 1 },
        })),
        new("thin hollow box", ShapeCase.Box(new()
        {
            option = PrimitivePropertyBox.Options.Hollow, hollow = { thickness = 0.02f, height = 0.8f },
        })),
    ]);

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>
    /// Planes anywhere, through a vertex, square to an axis through a vertex, along a face, and through an edge tipped
    /// either way about it.
    /// </summary>
    [Theory, MemberData(nameof(SolidNames))]
    public void EveryKindOfPlaneLeavesSoundPieces(string solid)
    {
        var mesh = Solids[solid]();
        var (random, bounds, faults) = (new SeededRandom(26), mesh.Bounds, new List<string>());
        Vector3[] axes = [Vector3.Right, Vector3.Up, Vector3.Forward];
        Func<Plane>[] kinds =
        [
            () => Plane.Through(bounds.Center + random.InsideUnitSphere * bounds.Size / 2, random.OnUnitSphere),
            () => Plane.Through(Vertex(), random.OnUnitSphere),
            () => Plane.Through(Vertex(), axes[random.Range(0, 3)] * Sign()),
            () =>
            {
                var (a, b, c) = Face();
                return Plane.Through(a, Vector3.Cross(b - a, c - a) * Sign());
            },
            () =>
            {
                var (a, b, _) = Face();
                var across = Vector3.Cross(b - a, random.OnUnitSphere);
                return Plane.Through(a, across);
            },
        ];

        foreach (var (kind, draw) in kinds.Index())
        {
            for (var i = 0; i < EachKind; i++)
            {
                var plane = draw();
                if (plane.Normal.LengthSquared() < 0.5f || !IsClear(mesh, plane))
                    continue;
                try
                {
                    AssertSoundCut(mesh, plane);
                }
                catch (Exception fault) when (fault is XunitException)
                {
                    faults.Add($"kind {kind}, draw {i}, {plane}: {fault.Message}");
                }
            }
        }

        Assert.True(faults is [], string.Join('\n', faults));

        Vector3 Vertex() => mesh.Vertices[random.Range(0, mesh.Vertices.Length)];

        float Sign() => random.Value < 0.5f ? -1 : 1;

        (Vector3, Vector3, Vector3) Face()
        {
            var t = random.Range(0, mesh.Triangles.Length / 3) * 3;
            return (mesh.Vertices[mesh.Triangles[t]], mesh.Vertices[mesh.Triangles[t + 1]],
                mesh.Vertices[mesh.Triangles[t + 2]]);
        }
    }

    /// <summary>
    /// Knives that all but run along an edge whose copies lie apart by rounding, where two faces of their own meet: turned
    /// about it every 45 degrees, and sloping along it by 1 in 2,000, 500 and 100. The copies must be cut within rounding
    /// of one another, or the outline of the cut breaks there; so the pieces are welded only within rounding.
    /// </summary>
    [Theory]
    [InlineData("box, divided and wrapped")]
    [InlineData("box, slanted")]
    [InlineData("box, beveled and wrapped")]
    [InlineData("grid")]
    [InlineData("cylinder")]
    [InlineData("cone")]
    [InlineData("cylinder, beveled")]
    [InlineData("tube")]
    [InlineData("cup")]
    [InlineData("column")]
    [InlineData("pyramid")]
    [InlineData("stair")]
    [InlineData("spiral")]
    [InlineData("globe")]
    [InlineData("bowl")]
    [InlineData("torus")]
    public void KnivesAlongASeamLeaveSoundPieces(string solid)
    {
        var mesh = Solids[solid]();
        var seams = Seams(mesh);
        Assert.NotEmpty(seams);

        (float Turn, float Slope)[] knives =
            [.. from turn in new[] { 0f, 45, 90, 135 } from slope in new[] { 0.0005f, 0.002f, 0.01f } select (turn, slope)];
        (Vector3 From, Vector3 To)[] spread = [.. seams.Where((_, i) => i % (1 + seams.Length / 8) == 0)];
        var (faults, cuts) = (new List<string>(), 0);
        foreach (var (from, to) in spread)
        {
            var along = Vector3.Normalize(to - from);
            var across = Vector3.Cross(along, MathF.Abs(along.Y) < 0.9f ? Vector3.Up : Vector3.Right);
            foreach (var (turn, slope) in knives)
            {
                var plane = Plane.Through(
                    Vector3.Lerp(from, to, 0.4f), Quaternion.AngleAxis(turn, along) * across.Normalized + along * slope);
                if (!IsClear(mesh, plane))
                    continue;

                cuts++;
                try
                {
                    AssertSoundCut(mesh, plane, weldWithin: 2e-6f);
                }
                catch (Exception fault) when (fault is XunitException)
                {
                    faults.Add($"{from} to {to}, {plane}: {fault.Message}");
                }
            }
        }

        Assert.True(faults is [], string.Join('\n', faults));
        Assert.InRange(cuts, spread.Length * knives.Length / 4, spread.Length * knives.Length);
    }

    /// <summary>
    /// Where two triangles meet along an edge over copies of its ends that lie apart by no more than rounding: where two
    /// faces that were worked out apart meet, as at a hard edge or along a seam of the texture.
    /// </summary>
    private static (Vector3 From, Vector3 To)[] Seams(Mesh mesh)
    {
        var points = mesh.Vertices;
        (int From, int To)[] edges =
            [.. mesh.Triangles.Chunk(3).SelectMany(static t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })];
        return
        [
            .. from edge in edges
               from back in edges
               where (edge.From, edge.To).CompareTo((back.To, back.From)) < 0
                   && Near(edge.From, back.To) && Near(edge.To, back.From)
                   && (points[edge.From] != points[back.To] || points[edge.To] != points[back.From])
               select (points[edge.From], points[edge.To]),
        ];

        bool Near(int a, int b) => Vector3.Distance(points[a], points[b]) < 1e-5f;
    }
}
