/*
 * Expected meshes for planes and discs, which enclose nothing and so carry no Volume; counts,
 * samples and faces do the checking. The cases turn the shapes along different axes, since the
 * direction decides the vertex order, the normals and the way u runs. Double-sided shapes hold two
 * full sets of vertices, one per side, because a vertex can carry only one normal.
 */
using static Drowsel.Tests.ShapeCase;
using CircleFace = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyCircle.FaceDirection;
using PlaneFace = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyPlane.FaceDirection;

namespace Drowsel.Tests;

/// <summary>Planes and circles.</summary>
internal static class FlatCases
{
    public static Dictionary<string, ShapeCase> All { get; } = new()
    {
        ["plane"] = new(Plane(new()), 4, 2)
        {
            // The two triangles share the diagonal from vertex 0 to vertex 3.
            Samples = [(1, new(0.5f, 0, -0.5f), new(0, 1, 0), new(1, 0))],
            Faces = [(0, 1, 0, 3), (1, 3, 0, 2)],
        },
        ["plane, both ways along X"] = new(
            Plane(new() { doubleSided = true, direction = PlaneFace.Right, widthSegments = 2, heightSegments = 3 }),
            24, 24)
        {
            // Each side has 3 × 4 vertices, so 0 to 11 face -X and 12 to 23 face +X. Vertex 16 is
            // the fifth of its side: column 1, row 1, a third of the way up.
            Samples =
            [
                (0, new(0, -0.5f, 0.5f), new(-1, 0, 0), new(0, 0)),
                (16, new(0, -0.1667f, 0), new(1, 0, 0), new(0.5f, 0.3333f)),
            ],
            Faces = [(12, 13, 12, 16)],
        },
        ["plane, both ways along Z"] = new(
            Plane(new() { doubleSided = true, direction = PlaneFace.Forward, width = 2 }),
            8, 4)
        {
            // Here the first set faces +Z, the chosen direction, unlike the case along X, where
            // the opposite side comes first.
            Samples =
            [
                (0, new(1, -0.5f, 0), new(0, 0, 1), new(0, 0)),
                (4, new(-1, -0.5f, 0), new(0, 0, -1), new(0, 0)),
            ],
        },
        ["plane, down and moved"] = new(Plane(new() { direction = PlaneFace.Down, offset = new(1, 2, 3) }), 4, 2)
        {
            // The offset is added after turning: the corner (-0.5, 0, 0.5) lands on (0.5, 2, 3.5).
            Samples = [(0, new(0.5f, 2, 3.5f), new(0, -1, 0), new(0, 0))],
        },
        ["plane of negative segments"] = new(Plane(new() { widthSegments = -3 }), 0, 0),
        ["circle"] = new(Circle(new()), 9, 8)
        {
            // Vertex 0 is the centre and the rim has no repeated seam: the last triangle returns
            // to vertex 1.
            Samples =
            [
                (1, new(1, 0, 0), new(0, 1, 0), new(1, 0.5f)),
                (3, new(0, 0, 1), new(0, 1, 0), new(0.5f, 1)),
            ],
            Faces = [(0, 1, 0, 2), (7, 8, 0, 1)],
        },
        ["circle, both ways along Z"] = new(Circle(new() { doubleSided = true, direction = CircleFace.Back }), 18, 16)
        {
            // The second side starts at its own centre, vertex 9. Its u is mirrored, so x = 1 maps
            // to 0 there.
            Samples =
            [
                (3, new(0, 1, 0), new(0, 0, -1), new(0.5f, 1)),
                (10, new(1, 0, 0), new(0, 0, 1), new(0, 0.5f)),
                (12, new(0, -1, 0), new(0, 0, 1), new(0.5f, 0)),
            ],
            Faces = [(15, 17, 9, 10)],
        },
        ["circle, right"] = new(Circle(new() { direction = CircleFace.Right, radius = 2 }), 9, 8)
        {
            // UVs do not grow with the radius: the rim at 2 still maps to 0.
            Samples = [(1, new(0, 0, -2), new(1, 0, 0), new(0, 0.5f))],
        },
        ["circle of no segments"] = new(Circle(new() { segments = 0 }), 1, 0),
    };
}
