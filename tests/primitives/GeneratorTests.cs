/*
 * Checks the meshes the primitive generators return, without spawning any object. The shape tables
 * of the case classes are merged into one dictionary, and a single theory builds each shape by
 * name and compares it with its expected counts, samples, faces and volume. A second table pairs
 * bad parameters with the name the exception must carry, and a last test pins odd input that is
 * still accepted.
 */
using Engine.Rendering;
using static Drowsel.Tests.ShapeCase;
using Build = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyStair.Types;
using CanOption = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyCylinder.Options;
using Method = Zelkor.Feature.Procedural.Primitive.PrimitivePropertySphere.MeshGenMethod;
using PlaneFace = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyPlane.FaceDirection;

namespace Drowsel.Tests;

public sealed class GeneratorTests
{
    /// <summary>
    /// Joining the tables throws on a repeated name, which would fail the whole class at type
    /// initialization.
    /// </summary>
    private static readonly Dictionary<string, ShapeCase> Cases = new(
    [
        .. FlatCases.All, .. BoxCases.All, .. SectionCases.All, .. CylinderCases.All, .. ColumnCases.All,
        .. StairCases.All, .. RoundCases.All,
    ]);

    /// <summary>
    /// The meshes are built only when the test calls Create. Several rows aim at arithmetic: 60,000
    /// columns by 50,000 rows is 3,000,000,000, more than an int holds, and NaN makes ordinary
    /// range comparisons false. The 4681 steps would need 14 + 14 * 4681 = 65,548 vertices.
    /// </summary>
    private static readonly (string Culprit, Func<Mesh> Create)[] Refusals =
    [
        ("heightSegments", Plane(new() { heightSegments = 0 })),
        ("widthSegments", Plane(new() { widthSegments = 300, heightSegments = 255 })),
        ("direction", Plane(new() { direction = (PlaneFace)6 })),
        ("offset", Circle(new() { offset = new(0, float.NaN, 0) })),
        ("segments", Circle(new() { segments = int.MaxValue })),
        ("depthSegments", Box(new() { depthSegments = 0 })),
        ("width", Box(new() { width = 0, textureWrapped = true })),
        ("height", Box(new() { height = float.MaxValue, heightSegments = 2 })),
        ("sideThickness", Section(new() { capThickness = true, sideThickness = 1.5f, sideCap = 0.5f })),
        ("rowCount", Grid(new() { rowCount = 0 })),
        ("columnCount", Grid(new() { columnCount = 60_000, rowCount = 50_000 })),
        ("sides", Cylinder(new() { sides = -2 })),
        ("sliceTo", Cylinder(new() { sliceOn = true, sliceTo = float.NaN })),
        ("topRadius", Cylinder(new()
        {
            topRadius = 0,
            option = CanOption.Hollow,
            hollow = { thickness = 0.1f, height = 1 },
        })),
        ("hollow.ratio", Column(new() { hollow = { enabled = true, ratio = float.PositiveInfinity } })),
        ("sides", Pyramid(new() { sides = 0 })),
        ("steps", Stair(new() { steps = 0, type = Build.Closed })),
        ("steps", Stair(new() { steps = 4681 })),
        ("icosphere.subdivisions", Sphere(new() { icosphere = { subdivisions = 7 } })),
        ("uvSphere.hemisphere", Sphere(new() { meshGenMethod = Method.UVSphere, uvSphere = { hemisphere = 0.99f } })),
        ("uvSphere.segments", Sphere(new()
        {
            meshGenMethod = Method.UVSphere,
            uvSphere = { segments = 1, sliceOn = true, sliceTo = 90 },
        })),
        ("ringRadius", Torus(new() { ringRadius = 0 })),
        ("ringSegments", Torus(new() { ringSegments = 0 })),
    ];

    /// <summary>
    /// Only the names go to the test runner; the test looks the shape up again, so a failure is
    /// listed under a readable name.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryVariantGivesItsMesh(string name)
    {
        var shape = Cases[name];

        var mesh = shape.Create();

        // Triangles is a flat list of vertex indices, three to a triangle.
        Assert.Equal((shape.Vertices, shape.Triangles), (mesh.Vertices.Length, mesh.Triangles.Length / 3));
        Assert.Equal(shape.Vertices, mesh.UV.Length);
        foreach (var (index, point, toward, uv) in shape.Samples)
        {
            Assert.Near(point, mesh.Vertices[index]);
            // Cases may write a direction of any length, such as (0, -1, 1), because it is
            // normalized here.
            Assert.Near(toward.Normalized, mesh.Normals[index]);
            Assert.Near(uv.WithZ(), mesh.UV[index].WithZ());
        }

        // Triangle n occupies entries 3n to 3n + 2, so face 4 reads 12 to 14. The order counts as
        // well, since it decides which side is the front.
        foreach (var (index, a, b, c) in shape.Faces)
            Assert.Equal([a, b, c], mesh.Triangles[(3 * index)..(3 * index + 3)]);

        mesh.AssertFacesItsNormals(shape.Lean);
        // A shape without an expected volume skips the closedness check too, so open sheets can
        // share this test.
        if (shape.Volume is { } volume)
        {
            mesh.AssertClosed();
            // Comparing the ratio with 1 makes the slack relative: 0.05 allows five percent
            // whatever the size.
            Assert.Equal(1, mesh.Volume / volume, shape.Slack);
        }
    }

    /// <summary>
    /// ThrowsAny also accepts derived types such as ArgumentOutOfRangeException; the parameter name
    /// is what must match exactly.
    /// </summary>
    [Fact]
    public void ParametersThatGiveNoMeshAreRefusedByName() => Assert.All(Refusals, refusal =>
        Assert.Equal(refusal.Culprit, Assert.ThrowsAny<ArgumentException>(refusal.Create).ParamName));

    [Fact]
    public void ParametersThatAreOnlyOddAreBuiltAsTheyCome()
    {
        // The volume is signed, so a negative width yields a box turned inside out, with volume
        // -1.
        Assert.Equal(-1, Box(new() { width = -1 })().Volume, 1e-5f);
        // 14 + 14 * 4680 = 65,534 vertices are still accepted, while one more step is among the
        // refusals.
        Assert.Equal(65_534, Stair(new() { steps = 4680 })().Vertices.Length);

        // What would not be finite is only the texture coordinates, which nobody asked for.
        Assert.Empty(Section(new() { width = 0, genTextureCoords = false })().UV);
    }
}
