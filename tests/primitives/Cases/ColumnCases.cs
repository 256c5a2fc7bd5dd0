/*
 * Expected meshes for prisms and pyramids with a small number of sides, whose volumes are exact
 * because the facets are the shape itself. The side count also decides the footprint: five or six
 * corners lie on the ellipse, while three or four reach the edges of the width by depth rectangle.
 */
using static Drowsel.Tests.ShapeCase;

namespace Drowsel.Tests;

/// <summary>Columns and pyramids.</summary>
internal static class ColumnCases
{
    // The volume of the default solid.
    private const float Pentagon = 0.59441f;

    /// <summary>
    /// Pentagon is 5/2 × 0.5² × sin 72°, the area of a regular pentagon of circumradius 0.5, times
    /// a height of 1.
    /// </summary>
    public static Dictionary<string, ShapeCase> All { get; } = new()
    {
        ["column"] = new(Column(new()), 34, 20)
        {
            // With n sides a solid column has 6n + 4 vertices and 4n triangles: two cap centres, n
            // + 1 corner pairs for the caps and four vertices per wall.
            Volume = Pentagon,
            Samples = [(2, new(0, -0.5f, 0.5f), new(0, -1, 0), new(0.5f, 0.75f))],
            Faces = [(0, 6, 0, 2), (1, 3, 1, 7), (2, 8, 4, 9), (7, 15, 10, 11)],
        },
        ["column of four"] = new(Column(new() { sides = 4, width = 2 }), 28, 16)
        {
            Volume = 2,
            Samples = [(11, new(1, 0.5f, -0.5f), new(1, 0, 0), new(0.75f, 1))],
        },
        ["column of six, stretched"] = new(Column(new() { sides = 6, width = 2 }), 40, 24)
        {
            // A regular hexagon of radius 0.5 covers 0.6495, and doubling the width doubles that.
            Volume = 1.299f,
            Lean = 36,
            Samples = [(4, new(1, -0.5f, 0), new(0.866f, 0, 0.25f), new(0, 0))],
        },
        ["column, hollow"] = new(Column(new() { sides = 4, hollow = { enabled = true, ratio = 0.5f } }), 52, 32)
        {
            // Ratio scales the hole's sides, so its area is 0.5² of the footprint and 0.75
            // remains.
            Volume = 0.75f,
            Samples = [(0, new(-0.25f, -0.5f, -0.25f), new(0, -1, 0), new(0.25f, 0.25f))],
            Faces = [(0, 8, 0, 9), (6, 14, 6, 15)],
        },
        ["column, a hollow triangle"] = new(
            Column(new() { sides = 3, hollow = { enabled = true, ratio = 0.5f } }),
            40, 24)
        {
            // The hole shrinks towards the triangle's centroid at x = -1/6, not towards the
            // origin: the corner at x = -0.5 moves halfway, to -0.3333. The solid triangle covers
            // 0.5.
            Volume = 0.375f,
            Samples = [(6, new(-0.3333f, 0.5f, -0.25f), new(-0.5f, 0, 1), new(0.3333f, 1))],
        },
        ["pyramid"] = new(Pyramid(new()), 27, 10)
        {
            // The tip is repeated per side, so that each wall has its own normal and UV there.
            Volume = Pentagon / 3,
            Lean = 42,
            Samples = [(3, new(0, 0.5f, 0), new(-0.2939f, 1, 0.4045f), new(0.2f, 1))],
            Faces = [(0, 4, 0, 1), (1, 5, 2, 3), (3, 10, 7, 8)],
        },
        ["pyramid of four"] = new(Pyramid(new() { sides = 4 }), 22, 8)
        {
            // Four sides fill the unit square, so the volume is a third of the unit cube.
            Volume = 1 / 3f,
            Lean = 19,
            Samples = [(2, new(-0.5f, -0.5f, -0.5f), new(0, 1, -1), new(0, 0))],
        },
    };
}
