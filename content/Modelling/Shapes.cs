using Engine.Rendering;
using Zelkor.Feature.Procedural.Primitive;

namespace Drowsel.Content.Modelling;

/// <summary>
/// The generators, set up for models: round shapes get as many sides as their size calls for, when it is magnified by
/// <c>zoom</c>, and bevels are shaded as if they were round.
/// </summary>
internal static class Shapes
{
    /// <summary>How far a facet may lie inside the true curve: about a pixel, from the room's camera.</summary>
    private const float Tolerance = 0.007f;

    public static Mesh Box(Vector3 size, float bevel)
    {
        var box = BoxOf(size);
        box.properties.option = PrimitivePropertyBox.Options.BeveledEdge;
        box.properties.beveledEdge.width = MathF.Min(bevel, Least(size) / 3);
        var mesh = box.CreateMesh();

        // Each corner of a bevel lies on one of the faces, straight out from the core that the faces are cut back to.
        var core = size / 2 - new Vector3(box.properties.beveledEdge.width);
        return bevel > 0 ? Reshape(mesh, (point, _) => (point, point - Vector3.Clamp(point, -core, core))) : mesh;
    }

    public static Mesh Sheet(float width, float depth) =>
        new PrimitivePlane { properties = { width = width, height = depth, genTextureCoords = false } }.CreateMesh();

    // A box with one flat cell in the middle of each face, and the cells around it wrapped over the edges.
    public static Mesh Cushion(Vector3 size, float radius, float zoom)
    {
        radius = MathF.Min(radius, Least(size) / 2);
        var steps = (Sides(radius, zoom) + 4) / 8;
        var cells = 2 * steps + 1;
        var box = BoxOf(new Vector3(cells));
        box.properties.widthSegments = box.properties.heightSegments = box.properties.depthSegments = cells;

        var core = size / 2 - new Vector3(radius);
        return Reshape(box.CreateMesh(), (point, _) =>
        {
            var side = Vector3.CopySign(Vector3.One, point);
            var normal = Vector3.Normalize(point - side / 2);
            return (side * core + normal * radius, normal);
        });
    }

    public static Mesh Tray(Vector3 size, float wall)
    {
        var box = BoxOf(size);
        box.properties.option = PrimitivePropertyBox.Options.Hollow;
        box.properties.hollow = new() { thickness = wall, height = size.Y - wall };
        return box.CreateMesh();
    }

    public static Mesh Cylinder(float radius, float height, float bevel, float zoom)
    {
        bevel = MathF.Min(bevel, MathF.Min(radius / 2, height / 3));
        var cylinder = CylinderOf(radius, radius, height, zoom);
        cylinder.properties.option = PrimitivePropertyCylinder.Options.BeveledEdge;
        cylinder.properties.beveledEdge.width = bevel;
        var mesh = cylinder.CreateMesh();
        return bevel > 0 ? Reshape(mesh, (point, _) => (point, IsOnCap(point) ? Cap(point) : Wall(point))) : mesh;

        bool IsOnCap(Vector3 point) => MathF.Abs(point.Y) > (height - bevel) / 2;

        static Vector3 Cap(Vector3 point) => new(0, point.Y, 0);

        static Vector3 Wall(Vector3 point) => point with { Y = 0 };
    }

    public static Mesh Cone(float radius, float topRadius, float height, float zoom) =>
        CylinderOf(radius, topRadius, height, zoom).CreateMesh();

    public static Mesh Cup(float radius, float topRadius, float height, float wall, float zoom)
    {
        var cylinder = CylinderOf(radius, topRadius, height, zoom);
        cylinder.properties.option = PrimitivePropertyCylinder.Options.Hollow;
        cylinder.properties.hollow = new() { thickness = wall, height = height - wall };
        return cylinder.CreateMesh();
    }

    // An icosphere is the rounder when small, but has four times the triangles with each step.
    public static Mesh Ball(float radius, float zoom) => Sides(radius, zoom) > 8
        ? Lofts.Capsule(radius, radius, length: 0, zoom)
        : new PrimitiveSphere
        {
            properties = { radius = radius, genTextureCoords = false, icosphere = { subdivisions = 1 } },
        }.CreateMesh();

    public static Mesh Ring(float radius, float tube, float from, float to, float zoom) => new PrimitiveTorus
    {
        properties =
        {
            radius = radius,
            ringRadius = tube,
            genTextureCoords = false,
            sliceOn = true,
            sliceFrom = from,
            sliceTo = to,
            torusSegments = Math.Max(6, (int)(Sides(radius + tube, zoom) * (to - from + (to > from ? 0 : 360)) / 360)),
            ringSegments = Sides(tube, zoom) * 3 / 4,
        },
    }.CreateMesh();

    /// <summary>How many sides a circle needs to look round; a multiple of four, so that it is symmetrical.</summary>
    public static int Sides(float radius, float zoom) =>
        4 * Math.Clamp((int)MathF.Ceiling(MathF.PI * MathF.Sqrt(radius * zoom / (2 * Tolerance)) / 4), 2, 12);

    private static float Least(Vector3 size) => MathF.Min(size.X, MathF.Min(size.Y, size.Z));

    private static PrimitiveBox BoxOf(Vector3 size) =>
        new() { properties = { width = size.X, height = size.Y, depth = size.Z, genTextureCoords = false } };

    private static PrimitiveCylinder CylinderOf(float radius, float topRadius, float height, float zoom) => new()
    {
        properties =
        {
            radius = radius,
            topRadius = topRadius,
            height = height,
            sides = Sides(MathF.Max(radius, topRadius), zoom),
            genTextureCoords = false,
        },
    };

    /// <summary>Gives each vertex another position and normal; the normal may have any length.</summary>
    private static Mesh Reshape(Mesh mesh, Func<Vector3, Vector3, (Vector3 Point, Vector3 Normal)> change)
    {
        var (points, normals) = (mesh.Vertices, mesh.Normals);
        for (var i = 0; i < points.Length; i++)
            (points[i], normals[i]) = change(points[i], normals[i]);
        return new Mesh { Vertices = points, Normals = normals, Triangles = mesh.Triangles };
    }
}
