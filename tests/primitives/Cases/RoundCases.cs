/*
 * Expected meshes for spheres, built either from an icosahedron or from rings, and for tori. The
 * formulas describe smooth solids, so Slack and Lean grow as the facets get coarser. Slices and
 * cut spheres are closed with extra faces, whose vertices follow those of the curved surface in
 * the sliced cases.
 */
using static Drowsel.Tests.ShapeCase;
using Method = Zelkor.Feature.Procedural.Primitive.PrimitivePropertySphere.MeshGenMethod;

namespace Drowsel.Tests;

/// <summary>Spheres and tori.</summary>
internal static class RoundCases
{
    // The volumes of the default solids.
    private const float Ball = MathF.PI / 6;
    /// <summary>
    /// Pappus: tube area π × 0.2² times the path 2π × 1 of its centre.
    /// </summary>
    private const float Tyre = 2 * MathF.PI * MathF.PI * 0.04f;

    public static Dictionary<string, ShapeCase> All { get; } = new()
    {
        ["icosphere"] = new(Sphere(new()), 162, 320)
        {
            // Two splits turn 20 faces into 20 × 4² = 320; with shared vertices Euler's formula
            // gives 320 / 2 + 2 = 162.
            Volume = Ball,
            Slack = 0.04f,
            Lean = 11,
            Samples = [(6, new(0, -0.2629f, -0.4253f), new(0, -1, -1.618f), new(-0.25f, 0.2371f))],
        },
        ["icosphere, split once"] = new(Sphere(new() { icosphere = { subdivisions = 1 } }), 42, 80)
        {
            // Triangle (0, 11, 5) becomes three corner triangles and a middle one, and its edge
            // midpoints are added as 12, 13 and 14.
            Volume = Ball,
            Slack = 0.13f,
            Lean = 21,
            Faces = [(0, 0, 12, 14), (1, 11, 13, 12), (2, 5, 14, 13), (3, 12, 13, 14)],
        },
        ["globe"] = new(Sphere(new() { meshGenMethod = Method.UVSphere }), 289, 480)
        {
            // 17 rings of 17 vertices. Rows at the poles have one triangle per segment: 2 × 16 +
            // 14 × 32 = 480. Pole vertices take the u of the segment's middle, 1/32.
            Volume = Ball,
            Slack = 0.04f,
            Lean = 13,
            Samples =
            [
                (0, new(0, 0.5f, 0), new(0, 1, 0), new(0.0312f, 1)),
                (136, new(0.5f, 0, 0), new(1, 0, 0), new(0, 0.5f)),
            ],
            Faces = [(0, 18, 17, 0), (16, 17, 18, 35), (464, 255, 256, 272)],
        },
        ["globe, sliced through 0"] = new(
            Sphere(new()
            {
                meshGenMethod = Method.UVSphere,
                uvSphere = { sliceOn = true, sliceFrom = 300, sliceTo = 30 },
            }),
            353, 540)
        {
            // From 300 through 0 to 30 is 90 degrees. Each cut adds 32 vertices and 30 triangles
            // after the shell's 289 and 480.
            Volume = Ball / 4,
            Slack = 0.04f,
            Lean = 13,
            Samples = [(290, new(0, 0.5f, 0), new(-0.5f, 0, 0.866f), new(0, 0))],
            Faces = [(480, 291, 292, 289), (539, 349, 350, 352)],
        },
        ["bowl"] = new(Sphere(new() { meshGenMethod = Method.UVSphere, uvSphere = { hemisphere = 0.5f } }), 187, 256)
        {
            // Spherical cap, π × h² × (3r - h) / 3: the flat top lies at y = -0.0868, so h = 0.5 -
            // 0.0868 = 0.4132.
            Volume = MathF.PI * 0.4132f * 0.4132f * (1.5f - 0.4132f) / 3,
            Slack = 0.04f,
            Lean = 13,
            Samples =
            [
                (0, new(0, -0.0868f, 0), new(0, 1, 0), new(0.0312f, 0.75f)),
                (153, new(0.0868f, -0.4924f, 0), new(0.1736f, -0.9848f, 0), new(0, 0.125f)),
            ],
        },
        ["bowl, a half"] = new(
            Sphere(new()
            {
                meshGenMethod = Method.UVSphere,
                uvSphere = { hemisphere = 0.5f, sliceOn = true, sliceTo = 180 },
            }),
            223, 288)
        {
            // Half the bowl; each cut face adds 18 vertices and 16 triangles.
            Volume = MathF.PI * 0.4132f * 0.4132f * (1.5f - 0.4132f) / 6,
            Slack = 0.04f,
            Lean = 13,
        },
        ["torus"] = new(Torus(new()), 425, 800)
        {
            // 25 rings of 17 vertices: the last ring joins back to the first, as face 799 shows
            // with vertex 16, while the seam around the tube is repeated.
            Volume = Tyre,
            Slack = 0.04f,
            Lean = 14,
            Samples =
            [
                (0, new(1, 0.2f, 0), new(0, 1, 0), new(0, 1)),
                (4, new(1.2f, 0, 0), new(1, 0, 0), new(0, 0.75f)),
            ],
            Faces = [(0, 0, 17, 18), (799, 423, 16, 424)],
        },
        ["torus, sliced"] = new(
            Torus(new() { sliceOn = true, sliceFrom = 30, sliceTo = 300, torusSegments = 6, ringSegments = 5 }),
            56, 72)
        {
            // The slice sweeps 270 degrees. Seven rings of 6 vertices come first, so the end caps
            // start at 42. The wide Slack is needed because a five-sided tube covers only 75.7% of
            // its circle.
            Volume = Tyre * 0.75f,
            Slack = 0.33f,
            Lean = 43,
            Samples = [(42, new(0.866f, 0, 0.5f), new(0.5f, 0, -0.866f), new(0, 0))],
            Faces = [(60, 42, 42, 43), (71, 49, 55, 54)],
        },
    };
}
