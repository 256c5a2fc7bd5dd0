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
}
