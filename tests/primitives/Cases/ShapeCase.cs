using Engine.Rendering;
using Zelkor.Feature.Procedural.Primitive;

namespace Drowsel.Tests;

/// <summary>A generator with its parameters set, and what is known of the mesh it must give.</summary>
internal sealed record ShapeCase(Func<Mesh> Create, int Vertices, int Triangles)
{
    /// <summary>By the formula; null for a shape that is not closed.</summary>
    public float? Volume { get; init; }

    /// <summary>The share by which facets may make the volume miss the formula's.</summary>
    public float Slack { get; init; } = 0.001f;

    /// <summary>How many degrees a vertex normal may lean from its triangle's.</summary>
    public float Lean { get; init; } = 0.1f;

    public (int Index, Vector3 Point, Vector3 Toward, Vector2 UV)[] Samples { get; init; } = [];

    public (int Index, int A, int B, int C)[] Faces { get; init; } = [];

    public static Func<Mesh> Plane(PrimitivePropertyPlane p) => new PrimitivePlane { properties = p }.CreateMesh;

    public static Func<Mesh> Circle(PrimitivePropertyCircle p) => new PrimitiveCircle { properties = p }.CreateMesh;

    public static Func<Mesh> Box(PrimitivePropertyBox p) => new PrimitiveBox { properties = p }.CreateMesh;

    public static Func<Mesh> Section(PrimitivePropertySection p) =>
        new PrimitiveSection { properties = p }.CreateMesh;

    public static Func<Mesh> Grid(PrimitivePropertyGrid p) => new PrimitiveGrid { properties = p }.CreateMesh;

    public static Func<Mesh> Cylinder(PrimitivePropertyCylinder p) =>
        new PrimitiveCylinder { properties = p }.CreateMesh;

    public static Func<Mesh> Column(PrimitivePropertyColumn p) => new PrimitiveColumn { properties = p }.CreateMesh;

    public static Func<Mesh> Pyramid(PrimitivePropertyPyramid p) =>
        new PrimitivePyramid { properties = p }.CreateMesh;

    public static Func<Mesh> Stair(PrimitivePropertyStair p) => new PrimitiveStair { properties = p }.CreateMesh;

    public static Func<Mesh> Sphere(PrimitivePropertySphere p) => new PrimitiveSphere { properties = p }.CreateMesh;

    public static Func<Mesh> Torus(PrimitivePropertyTorus p) => new PrimitiveTorus { properties = p }.CreateMesh;
}
