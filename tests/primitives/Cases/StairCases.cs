/*
 * Expected results for the stair generator, keyed by a name that GeneratorTests turns into one
 * theory run. An entry holds a call that builds the mesh, then its vertex and triangle counts, and
 * where useful a volume, sampled vertices and whole triangles. The expected values are worked out
 * from the geometry, so a change of default size or step count in the stair parameters shifts many
 * of them together.
 */
using static Drowsel.Tests.ShapeCase;
using Build = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyStair.Types;
using Winding = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyStair.WindingDirection;

namespace Drowsel.Tests;

/// <summary>Straight and spiral stairs.</summary>
internal static class StairCases
{
    // The volume of the default solid.
    private const float Pentagon = 0.59441f;

    /// <summary>
    /// The straight solid stair has 14 vertices and 6 triangles, plus as many again for each step:
    /// five steps give 84 and 36, none give 14 and 6. Names must stay unique across the case
    /// classes, since GeneratorTests joins them into one dictionary and a duplicate key throws.
    /// </summary>
    public static Dictionary<string, ShapeCase> All { get; } = new()
    {
        ["stair"] = new(Stair(new()), 84, 36)
        {
            // Five steps 0.2 deep and 0.2 to 1 high: 0.2 * (0.2 + 0.4 + 0.6 + 0.8 + 1) = 0.6.
            Volume = 0.6f,
            Samples =
            [
                (4, new(-0.5f, 1, 0.5f), new(0, 0, 1), new(0, 1)),
                (8, new(-0.5f, 0, -0.5f), new(-1, 0, 0), new(1, 0)),
                (74, new(-0.5f, 1, 0.3f), new(0, 1, 0), new(0, 0.9f)),
            ],
            Faces = [(4, 8, 10, 9), (11, 26, 27, 25)],
        },
        ["stair of no steps"] = new(Stair(new() { steps = 0 }), 14, 6),
        ["stair, closed"] = new(Stair(new() { type = Build.Closed }), 90, 40)
        {
            // The sloping underside cuts a prism with two legs of 0.8 from the solid: 0.8 * 0.8 /
            // 2 = 0.32.
            Volume = 0.6f - 0.32f,
            Samples = [(6, new(0.5f, 0.8f, 0.5f), new(0, -1, 1), new(0, 0.8694f))],
            Faces = [(2, 4, 5, 7)],
        },
        ["stair, open"] = new(Stair(new() { type = Build.Open, treadDepth = 0.1f, treadThickness = 0.05f }), 120, 60)
        {
            // Five separate treads, 1 wide: 5 * 0.1 * 0.05 = 0.025.
            Volume = 0.025f,
            Samples = [(36, new(-0.5f, 0.4f, -0.2f), new(0, 0, 1), new(1, 1))],
            Faces = [(2, 4, 7, 5)],
        },
        ["spiral"] = new(Stair(new() { spiral = true }), 104, 52)
        {
            // Pentagon is for a circumradius of 0.5, so a radius of 1 takes four times the area.
            // The steps average 0.6 in height.
            Volume = Pentagon * 4 * 0.6f,
            Lean = 37,
            Samples =
            [
                (5, new(0.309f, 0, 0.9511f), new(0.309f, 0, 0.9511f), new(0.2f, 0)),
                (8, new(1, 0.2f, 0), new(0, 1, 0), new(0.9f, 1)),
                (103, new(1, 1, 0), new(0, 0, 1), new(0, 1)),
            ],
        },
        ["spiral, clockwise and closed"] = new(
            Stair(new()
            {
                spiral = true,
                type = Build.Closed,
                windingDirection = Winding.Clockwise,
                innerRadius = 1,
                steps = 12,
            }),
            244, 122)
        {
            // A 30-degree sector between radii 1 and 2 has area 1 - 0.25 = 0.75. The first step is
            // one riser high, the other eleven count as one and a half, and a riser is 1/12.
            Volume = 0.75f * (1 + 11 * 1.5f) / 12,
            Slack = 0.05f,
            Lean = 16,
            Samples =
            [
                (41, new(0, 0.1667f, -1), new(0, 0, 1), new(0.25f, 0.1667f)),
                (53, new(1, 0.0833f, -1.7321f), new(0, -1, 0), new(0.8462f, 1)),
                (240, new(1, 0.9167f, 0), new(0, 0, -1), new(0.0769f, 0)),
            ],
        },
        ["spiral, open and conical"] = new(
            Stair(new()
            {
                spiral = true,
                conical = true,
                radius = 2,
                rotations = 1.25f,
                type = Build.Open,
                treadDepth = 0.1f,
                treadThickness = 0.05f,
            }),
            120, 60)
        {
            // Treads stay rectangular here, so the sum is that of the straight open stair.
            Volume = 0.025f,
            Samples =
            [
                (29, new(0.05f, 0.35f, 1.5f), new(1, 0, 0), new(1, 0)),
                (104, new(2, 1, -0.05f), new(0, 1, 0), new(0, 0)),
            ],
        },
        ["spiral, conical of one step"] = new(
            Stair(new()
            {
                spiral = true,
                conical = true,
                steps = 1,
                innerRadius = 1,
                radius = 2,
                type = Build.Open,
                treadDepth = 0.1f,
                treadThickness = 0.05f,
            }),
            24, 12)
        {
            // One tread reaching from radius 1 to 2: 1 * 0.1 * 0.05.
            Volume = 0.005f,
            Samples = [(8, new(1, 1, -0.05f), new(0, 1, 0), new(0, 0))],
        },
        ["spiral of an unknown type"] = new(Stair(new() { spiral = true, type = (Build)9 }), 0, 0),
    };
}
