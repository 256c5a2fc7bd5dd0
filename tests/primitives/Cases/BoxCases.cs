/*
 * Lists box settings with the mesh each must give, keyed by a readable name. Building the table
 * creates the generators and binds their CreateMesh methods, but a mesh is made only when a case's
 * Create is called. The two numbers after the generator are the vertex and triangle totals;
 * Samples pins single vertices by index and Faces pins single triangles by index, so a change in
 * the order of generation breaks a case even if the shape stays the same. Volumes are written as
 * formulas, to show which solid is meant.
 */
using static Drowsel.Tests.ShapeCase;
using BoxOption = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyBox.Options;

namespace Drowsel.Tests;

/// <summary>Boxes.</summary>
internal static class BoxCases
{
    /// <summary>
    /// Entries are set through the indexer, so a repeated name would silently replace the earlier
    /// case instead of throwing.
    /// </summary>
    public static Dictionary<string, ShapeCase> All { get; } = new()
    {
        ["box"] = new(Box(new()), 24, 12)
        {
            // Six faces with four vertices of their own give 24, which lets normals stay sharp at
            // the edges.
            Volume = 1,
            Samples =
            [
                (0, new(-0.5f, -0.5f, 0.5f), new(0, -1, 0), new(0, 0)),
                (12, new(0.5f, -0.5f, 0.5f), new(0, 0, 1), new(1, 1)),
            ],
            Faces = [(0, 1, 0, 3), (11, 23, 20, 22)],
        },
        ["box, divided and wrapped"] = new(
            Box(new() { width = 2, widthSegments = 2, depthSegments = 3, heightSegments = 4, textureWrapped = true }),
            94, 104)
        {
            // Vertices are counted per pair of faces: 2 × (3×4 + 3×5 + 4×5) = 94. Triangles: 4 ×
            // (2×3 + 2×4 + 3×4) = 104.
            Volume = 2,
            Samples =
            [
                (0, new(-1, -0.5f, 0.5f), new(0, -1, 0), new(0, 0.5f)),
                (39, new(1, -0.5f, 0.5f), new(0, 0, 1), new(1, 0)),
                (93, new(1, 0.5f, 0.5f), new(1, 0, 0), new(0.5f, 1)),
            ],
        },
        ["box with a bevel of no width"] = new(Box(new() { option = BoxOption.BeveledEdge }), 24, 12)
        {
            // Choosing the bevel without setting its width must give the plain box, with no empty
            // strips along the edges.
            Volume = 1,
        },
        ["box, slanted"] = new(
            Box(new()
            {
                option = BoxOption.SlantedSides,
                slantedSides = { size = new(0.25f, 0.1f) },
                textureWrapped = true,
            }),
            24, 12)
        {
            // Prismatoid rule, (near + 4 × middle + far) / 6: the end at z = -0.5 shrinks to 0.5
            // by 0.8, so the middle section is 0.75 by 0.9.
            Volume = (1 + 4 * 0.75f * 0.9f + 0.5f * 0.8f) / 6,
            Samples =
            [
                (3, new(0.25f, -0.4f, -0.5f), new(0, -1, -0.1f), new(0.5976f, 0.3576f)),
                (4, new(-0.25f, 0.4f, -0.5f), new(0, 1, -0.1f), new(0.4024f, 0.6424f)),
                (17, new(-0.25f, -0.4f, -0.5f), new(-1, 0, -0.25f), new(0.4024f, 0.3576f)),
                (22, new(0.25f, 0.4f, -0.5f), new(1, 0, -0.25f), new(0.5976f, 0.6424f)),
            ],
        },
        ["box, hollow"] = new(
            Box(new()
            {
                width = 2,
                option = BoxOption.Hollow,
                hollow = { thickness = 0.1f, height = 0.25f },
                textureWrapped = true,
            }),
            56, 28)
        {
            // The pocket opens at the top and is 0.25 deep, so its floor lies at y = 0.5 - 0.25.
            // Walls of 0.1 leave it 1.8 by 0.8.
            Volume = 2 - 1.8f * 0.8f * 0.25f,
            Samples =
            [
                (6, new(-0.9f, 0.5f, 0.4f), new(0, 1, 0), new(0.05f, 0.9f)),
                (16, new(-0.9f, 0.25f, -0.4f), new(0, 0, 1), new(0.05f, 0.35f)),
                (29, new(0.9f, 0.25f, 0.4f), new(-1, 0, 0), new(0.7f, 0.9f)),
                (32, new(-1, -0.5f, 0.5f), new(0, -1, 0), new(0, 0)),
            ],
            Faces = [(8, 18, 19, 17), (19, 36, 38, 37)],
        },
        ["box, open at both ends"] = new(
            Box(new() { option = BoxOption.Hollow, hollow = { thickness = 0.1f, height = 1 }, textureWrapped = true }),
            64, 32)
        {
            // A hollow as high as the box has no floor: a second rim replaces both floor and base,
            // and 1 - 0.8 × 0.8 = 0.36 remains.
            Volume = 0.36f,
            Samples = [(42, new(-0.4f, -0.5f, -0.4f), new(0, -1, 0), new(0.1f, 0.9f))],
            Faces = [(16, 34, 35, 33), (24, 49, 48, 51)],
        },
        ["box, beveled"] = new(Box(new() { option = BoxOption.BeveledEdge, beveledEdge = { width = 0.1f } }), 96, 44)
        {
            // Each of 12 edges loses a prism of section 0.1 × 0.1 / 2 and length 0.8. Each of 8
            // corner cubes keeps a tetrahedron, a sixth of it, and loses the rest.
            Volume = 1 - 12 * 0.005f * 0.8f - 8 * 0.001f * 5 / 6,
            Samples =
            [
                (35, new(-0.5f, -0.4f, 0.4f), new(-1, -1, 0), new(0, 1)),
                (50, new(-0.4f, -0.4f, -0.5f), new(-1, -1, -1), new(1, 1)),
                (72, new(-0.4f, -0.5f, 0.4f), new(0, -1, 0), new(0, 0)),
            ],
            Faces = [(0, 3, 2, 0), (24, 48, 49, 50)],
        },
        ["box, beveled and wrapped"] = new(
            Box(new()
            {
                height = 2,
                heightSegments = 3,
                option = BoxOption.BeveledEdge,
                beveledEdge = { width = 0.1f },
                textureWrapped = true,
            }),
            112, 60)
        {
            // Eight edges are 0.8 long and the four upright ones 1.8. Height segments divide only
            // the four side faces, not the upright bevels, which adds 16 vertices and 16 triangles
            // to the 96 and 44 of the undivided bevel. Wrapped UVs span the whole box: y = 0.9
            // gives (0.9 + 1) / 2 = 0.95.
            Volume = 2 - 0.005f * (8 * 0.8f + 4 * 1.8f) - 8 * 0.001f * 5 / 6,
            Samples =
            [
                (58, new(0.5f, 0.9f, -0.4f), new(1, 1, -1), new(1, 0.95f)),
                (87, new(0.4f, 0.9f, -0.5f), new(0, 0, -1), new(0.9f, 0.95f)),
            ],
        },
    };
}
