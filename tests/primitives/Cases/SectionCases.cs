/*
 * Expected meshes for extruded L, I, C and T profiles and for a lattice of bars. Profiles stand on
 * y = 0 and are 0.2 thick unless tapered; their volume is the profile's area times the height. A
 * tapered arm thins from 0.2 to 0.1 towards its tip, so it averages 0.15.
 */
using static Drowsel.Tests.ShapeCase;
using Profile = Zelkor.Feature.Procedural.Primitive.PrimitivePropertySection.Types;

namespace Drowsel.Tests;

/// <summary>Structural sections and lattices.</summary>
internal static class SectionCases
{
    public static Dictionary<string, ShapeCase> All { get; } = new()
    {
        ["section L"] = new(Section(new()), 40, 24)
        {
            // One full arm and the rest of the other: 0.2 + 0.8 × 0.2. The ends take the first 16
            // vertices and 12 triangles, which is why triangle 12 is the first of the walls.
            Volume = 0.36f,
            Samples =
            [
                (1, new(-0.3f, 0, -0.5f), new(0, -1, 0), new(0.2f, 1)),
                (33, new(-0.3f, 0, 0.3f), new(1, 0, 0), new(0.8f, 0)),
            ],
            Faces = [(12, 17, 16, 18), (18, 28, 31, 29)],
        },
        ["section of an unknown type"] = new(Section(new() { type = (Profile)7 }), 40, 24)
        {
            // A type outside the enum must fall back to the L profile instead of failing.
            Volume = 0.36f,
        },
        ["section I"] = new(Section(new() { type = Profile.IType }), 96, 60)
        {
            // Two flanges of 0.2 and a web of 0.6 × 0.2.
            Volume = 0.52f,
        },
        ["section C"] = new(Section(new() { type = Profile.CType }), 56, 36)
        {
            // The area equals that of the I, as only the web's place differs, but fewer corners
            // give a smaller mesh.
            Volume = 0.52f,
            Samples = [(37, new(-0.3f, 0, -0.3f), new(0, 0, 1), new(0.2f, 0))],
        },
        ["section T"] = new(Section(new() { type = Profile.TType, width = 2, height = 3 }), 60, 36)
        {
            // The flange takes 2 × 0.2 and the stem 0.8 × 0.2; width does not widen the stem.
            Volume = 0.56f * 3,
        },
        ["section L, tapered"] = new(
            Section(new() { capThickness = true, frontCap = 0.1f, backCap = 0.1f, sideCap = 0.1f }),
            40, 24)
        {
            // The corner keeps 0.2 × 0.2 and each arm adds 0.8 × 0.15. Thinning by 0.1 over 0.8
            // tilts the inner normal by 0.125.
            Volume = 0.28f,
            Samples = [(20, new(-0.3f, 0, 0.3f), new(0.124f, 0, -0.9923f), new(0.1111f, 0))],
        },
        ["section I, tapered"] = new(
            Section(new()
            {
                type = Profile.IType,
                capThickness = true,
                frontCap = 0.1f,
                backCap = 0.1f,
                sideCap = 0.1f,
            }),
            96, 60)
        {
            // The web gives 0.12 and each flange 0.04 + 2 × 0.4 × 0.15 = 0.16. Over the shorter
            // 0.4 overhang the slope is 0.25.
            Volume = 0.44f,
            Samples =
            [
                (64, new(0.5f, 0, -0.4f), new(0.2425f, 0, 0.9701f), new(0, 0)),
                (77, new(-0.1f, 0, -0.3f), new(-1, 0, 0), new(0.8889f, 0)),
            ],
        },
        ["section C, tapered"] = new(
            Section(new()
            {
                type = Profile.CType,
                capThickness = true,
                frontCap = 0.1f,
                backCap = 0.1f,
                sideCap = 0.1f,
            }),
            56, 36)
        {
            // A full web of 0.2 and two arms of 0.8 × 0.15.
            Volume = 0.44f,
        },
        ["section T, tapered"] = new(
            Section(new()
            {
                type = Profile.TType,
                capThickness = true,
                frontCap = 0.1f,
                backCap = 0.1f,
                sideCap = 0.1f,
            }),
            60, 36)
        {
            // The flange gives 0.16 and the stem 0.12. The stem thins on both sides, ending at x =
            // 0.05, so each side slopes by only 0.05 / 0.8.
            Volume = 0.28f,
            Samples =
            [
                (21, new(0.05f, 0, -0.5f), new(0, 0, -1), new(0.55f, 0)),
                (52, new(0.05f, 0, -0.5f), new(0.9981f, 0, -0.0624f), new(0, 0)),
            ],
        },
        ["grid"] = new(Grid(new() { depth = 0.5f, borderWidth = 0.1f, borderHeight = 0.1f }), 152, 76)
        {
            // Three bars each way leave four openings of 0.35 by 0.35, so the area is 1 - 0.7² =
            // 0.51. The outer rim and the openings have 20 wall quads, adding 80 vertices and 40
            // triangles to the flat grid's 72 and 36.
            Volume = 0.51f * 0.5f,
            Samples =
            [
                (2, new(0.5f, 0.5f, 0.25f), new(0, 1, 0), new(1, -0.5f)),
                (26, new(-0.05f, -0.4f, 0.25f), new(0, 1, 0), new(0.45f, 0.5f)),
                (151, new(0.4f, 0.4f, 0.25f), new(-1, 0, 0), new(1.4f, 0.9f)),
            ],
            Faces = [(0, 0, 3, 1), (6, 13, 12, 14), (10, 20, 21, 23)],
        },
        ["grid, flat"] = new(Grid(new() { depth = 0, borderWidth = 0.1f, borderHeight = 0.1f }), 72, 36),
        ["grid of negative rows"] = new(Grid(new() { rowCount = -1 }), 16, 8),
    };
}
