/*
 * Expected meshes for round solids that may be tapered, cut to a slice, beveled or hollowed. The
 * volumes come from the smooth formulas, while the meshes have flat facets, so Slack and Lean make
 * room for the difference. At 16 sides to a turn the polygon covers 97.45% of its circle, inside
 * the 3% allowed, and a normal at a facet's edge leans 11.25 degrees. Quarter cases set 4 sides
 * because the count applies to the slice, which keeps the same 22.5-degree step and the same
 * tolerances.
 */
using static Drowsel.Tests.ShapeCase;
using CanOption = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyCylinder.Options;

namespace Drowsel.Tests;

/// <summary>Cylinders, cones, tubes and cups.</summary>
internal static class CylinderCases
{
    // The volume of the default solid.
    private const float Can = MathF.PI / 4;

    /// <summary>
    /// Can is π × 0.5² × 1, for a radius of 0.5 and a height of 1.
    /// </summary>
    public static Dictionary<string, ShapeCase> All { get; } = new()
    {
        ["cylinder"] = new(Cylinder(new()), 70, 64)
        {
            // The seam's vertices are repeated, since u runs from 0 to 2 around the wall: vertex
            // 69 is back at the starting point with u = 2. That makes 17 × 4 + 2 cap centres = 70.
            Volume = Can,
            Slack = 0.03f,
            Lean = 12,
            Samples =
            [
                (6, new(0.4619f, -0.5f, 0.1913f), new(0, -1, 0), new(0.9619f, 0.3087f)),
                (69, new(0.5f, 0.5f, 0), new(1, 0, 0), new(2, 1)),
            ],
            Faces = [(0, 6, 0, 2), (2, 8, 4, 9)],
        },
        ["cylinder, a quarter"] = new(Cylinder(new() { sliceOn = true, sliceTo = 90, sides = 4 }), 30, 20)
        {
            // Two cut faces close the slice, adding 8 vertices and 4 triangles.
            Volume = Can / 4,
            Slack = 0.03f,
            Lean = 12,
            Samples =
            [
                (22, new(0.5f, -0.5f, 0), new(0, 0, -1), new(1, 0)),
                (29, new(0, 0.5f, 0), new(-1, 0, 0), new(0.5f, 1)),
            ],
        },
        ["cylinder, sliced through 0"] = new(Cylinder(new() { sliceOn = true, sliceFrom = 270, sliceTo = 90 }), 78, 68)
        {
            // When the start lies beyond the end the slice passes through 0, so 270 to 90 sweeps
            // 180 degrees.
            Volume = Can / 2,
            Slack = 0.03f,
            Lean = 12,
            Samples = [(36, new(0.5f, -0.5f, 0), new(1, 0, 0), new(1, 0))],
        },
        ["cylinder, sliced by a whole turn"] = new(Cylinder(new() { sliceOn = true, sliceTo = 360 }), 70, 64)
        {
            // A whole turn must give the uncut counts, 70 and 64, with no cut faces inside.
            Volume = Can,
            Slack = 0.03f,
            Lean = 12,
        },
        ["cone"] = new(Cylinder(new() { topRadius = 0 }), 52, 32)
        {
            // A zero top radius drops the top cap and leaves one triangle per side. Each side's
            // tip takes the u of its middle: half of 2/16 is 0.0625.
            Volume = Can / 3,
            Slack = 0.03f,
            Lean = 12,
            Samples = [(3, new(0, 0.5f, 0), new(1, 0.5f, 0), new(0.0625f, 1))],
            Faces = [(1, 5, 2, 3)],
        },
        ["cone, a quarter"] = new(Cylinder(new() { topRadius = 0, sliceOn = true, sliceTo = 90, sides = 4 }), 22, 10)
        {
            // Each cut face is a single triangle here: 4 × 2 + 2 = 10.
            Volume = Can / 12,
            Slack = 0.03f,
            Lean = 12,
        },
        ["cone, truncated"] = new(
            Cylinder(new() { topRadius = 0.25f, sliceOn = true, sliceTo = 90, sides = 4 }),
            30, 20)
        {
            // Frustum: π/3 × (0.25 + 0.125 + 0.0625) equals Can × 1.75 / 3, and a quarter of that
            // divides by 12. The wall's normal rises by 0.25 because the radius shrinks by 0.25
            // over a height of 1.
            Volume = Can * 1.75f / 12,
            Slack = 0.03f,
            Lean = 12,
            Samples =
            [
                (2, new(0.5f, -0.5f, 0), new(0, -1, 0), new(1, 0.5f)),
                (5, new(0.25f, 0.5f, 0), new(1, 0.25f, 0), new(0, 1)),
            ],
        },
        ["cylinder, beveled"] = new(
            Cylinder(new() { option = CanOption.BeveledEdge, beveledEdge = { width = 0.1f } }),
            138, 128)
        {
            // Each bevel removes π × (0.025 - 0.1 × 0.61 / 3) = 0.01466, the gap between a disc
            // 0.1 high and the frustum from 0.5 to 0.4; two make 0.0293.
            Volume = Can - 0.0293f,
            Slack = 0.03f,
            Lean = 12,
            Samples =
            [
                (4, new(0.5f, -0.4f, 0), new(1, 0, 0), new(0, 0.1f)),
                (6, new(0.4f, -0.5f, 0), new(1, -1, 0), new(0, 0)),
            ],
            Faces = [(2, 4, 5, 12)],
        },
        ["cylinder, beveled quarter"] = new(
            Cylinder(new()
            {
                option = CanOption.BeveledEdge,
                beveledEdge = { width = 0.1f },
                sliceOn = true,
                sliceTo = 90,
                sides = 4,
            }),
            54, 40)
        {
            // The beveled profile has six corners, so each cut face takes 6 vertices and 4
            // triangles.
            Volume = (Can - 0.0293f) / 4,
            Slack = 0.03f,
            Lean = 12,
            Samples = [(50, new(0, -0.5f, 0.4f), new(-1, 0, 0), new(0.1f, 0))],
        },
        ["tube"] = new(
            Cylinder(new() { option = CanOption.Hollow, hollow = { thickness = 0.1f, height = 1 } }),
            136, 128)
        {
            // An inner radius of 0.4 leaves 1 - 0.8² = 0.36 of the can. Ring-shaped ends need no
            // centre vertices, hence 136 rather than 138.
            Volume = Can * 0.36f,
            Slack = 0.03f,
            Lean = 12,
            Samples =
            [
                (32, new(0, -0.5f, 0.4f), new(0, -1, 0), new(0.5f, 0.1f)),
                (35, new(0, 0.5f, 0.4f), new(0, 1, 0), new(0.5f, 0.9f)),
            ],
        },
        ["tube, a quarter"] = new(
            Cylinder(new()
            {
                option = CanOption.Hollow,
                hollow = { thickness = 0.1f, height = 1 },
                sliceOn = true,
                sliceTo = 90,
                sides = 4,
            }),
            48, 36)
        {
            // Each cut leaves one rectangle of wall, 0.1 wide.
            Volume = Can * 0.36f / 4,
            Slack = 0.03f,
            Lean = 12,
            Samples = [(43, new(0.4f, -0.5f, 0), new(0, 0, -1), new(0.9f, 0))],
        },
        ["cup"] = new(
            Cylinder(new() { option = CanOption.Hollow, hollow = { thickness = 0.1f, height = 0.4f } }),
            138, 128)
        {
            // The hollow is measured down from the top, so the floor lies at 0.5 - 0.4 = 0.1, and
            // 0.64 × 0.4 of the can is removed.
            Volume = Can * (1 - 0.64f * 0.4f),
            Slack = 0.03f,
            Lean = 12,
            Samples = [(1, new(0, 0.1f, 0), new(0, 1, 0), new(0.5f, 0.5f))],
        },
        ["cup, a conical quarter"] = new(
            Cylinder(new()
            {
                topRadius = 0.3f,
                option = CanOption.Hollow,
                hollow = { thickness = 0.1f, height = 0.5f },
                sliceOn = true,
                sliceTo = 90,
                sides = 4,
            }),
            54, 40)
        {
            // The inner wall follows the taper: at the floor, y = 0, the outer radius is 0.4 and
            // the inner one 0.3; at the top they are 0.3 and 0.2. Their squares and products sum
            // to 0.49 for the outside and 0.19 for the hollow, which is 0.5 deep.
            Volume = MathF.PI * (0.49f - 0.5f * 0.19f) / 12,
            Slack = 0.03f,
            Lean = 17,
            Samples =
            [
                (9, new(0.3f, 0, 0), new(-1, 0, 0), new(0, 1)),
                (46, new(0, 0, 0), new(0, 0, -1), new(0.5f, 0.5f)),
            ],
        },
    };
}
