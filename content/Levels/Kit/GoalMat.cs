/*
 * Builds what a goal looks like, without its trigger zone or rules, which the caller adds around
 * it. The mat, the chevrons and the fence of light are made as separate objects under one parent,
 * whose animator plays a single clip to and fro. That clip scales the chevrons and the fence by
 * name, while the mat lies still. All sizes along the floor follow from the width and depth passed
 * in, so goals of other shapes need no changes here.
 */
using Drowsel.Content.Modelling;
using Engine.Animation;
using Engine.Rendering;

namespace Drowsel.Content.Levels;

/// <summary>The look of a goal: a bright mat with a target on it, in a low fence of pulsing light.</summary>
internal static class GoalMat
{
    /// <summary>
    /// The pulse finds its parts by these names, so the objects built below have to carry them too.
    /// </summary>
    private const string Glow = "Glow", Chevrons = "Chevrons";
    private const float Top = 0.04f, Hem = 0.09f, GlowHeight = 0.8f;

    public static SceneObject Build(float width, float depth)
    {
        // Taken from the shorter side, so that the target fits a long mat: 2.6 by 2.2 gives 0.66.
        var radius = MathF.Min(width, depth) * 0.3f;
        var bright = Material.Lit(Color.White);
        bright.Emission = Color.White * 0.07f;
        // The paper base is sunk by 0.008, so that the lime field lies above it and leaves a
        // border as wide as the hem. The halving of i drops its remainder, so the discs shrink to
        // 1, 0.8, 0.5 and 0.3 of the radius; each lies 0.002 higher than the last, or the wider
        // one would hide it.
        var mat = new Model()
            .Box((width, Top, depth), (0, Top / 2 - 0.008f, 0), Palette.Paper, bevel: 0.012f)
            .Box((width - 2 * Hem, Top, depth - 2 * Hem), (0, Top / 2, 0), Palette.Lime, bevel: 0)
            .Repeat(4, (target, i) => target.Cylinder(
                radius * (1 - 0.2f * i - 0.1f * (i / 2)), 0.002f, (0, Top + 0.002f * (i + 1), 0),
                i % 2 == 0 ? Palette.Paper : Palette.Lime))
            .Build("Mat", bright);

        var chevrons = new Model()
            .Repeat(4, (ring, i) => ring.Add(Chevron(radius)).Turned(y: 45 + 90 * i))
            .Build(Chevrons, bright);
        // The fence sinks from 0.8 to 0.36 high as the chevrons draw in towards the middle,
        // keeping their thickness.
        var closedIn = Pose.Rest.Scale(Glow, 1, 0.45f, 1).Scale(Chevrons, 0.8f, 1, 0.8f);
        var pulse = Clip.ToAndFro(1.3f, Pose.Rest, closedIn);
        return new SceneObject("Look")
        {
            Components = [new Animator { States = { ["Pulse"] = pulse } }],
            Children = [mat, chevrons, Fence(width, depth)],
        };
    }

    // It points at the target from the near side.
    private static Model Chevron(float radius) => new Model()
        .Box((0.16f * radius, 0.004f, 0.5f * radius), (0.12f * radius, Top + 0.01f, -1.62f * radius), Palette.Paper, 0)
        .Turned(y: -45).Mirrored();

    private static SceneObject Fence(float width, float depth)
    {
        var (x, z) = (width / 2, depth / 2);
        Vector3[] corners = [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)];
        var light = Color.Mix(Palette.Lime, Palette.Lemon, 0.2f).Lighter(0.2f);
        var fence = new SceneObject(Glow);
        var holder = fence.Add(new MeshHolder());
        // Each corner gives a floor vertex, then a top one, so wall n starts at vertex 2n and the
        // last wall wraps round to 0 and 1. Keep colours in that same order: they fade the light
        // out upwards.
        holder.Mesh = holder.Own(new Mesh
        {
            Vertices = [.. corners.SelectMany(static corner => new[] { corner, corner with { Y = GlowHeight } })],
            Colors = [.. corners.SelectMany(_ => new[] { light with { A = 0.75f }, light with { A = 0 } })],
            Triangles = [0, 1, 2, 2, 1, 3, 2, 3, 4, 4, 3, 5, 4, 5, 6, 6, 5, 7, 6, 7, 0, 0, 7, 1],
        });
        fence.Add(new MeshRenderer { Material = Material.Transparent(Color.White) });
        return fence;
    }
}
