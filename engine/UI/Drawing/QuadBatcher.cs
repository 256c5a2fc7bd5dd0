/*
 * Collects quads from many lists into shared vertex arrays, with draws that each cover a range of
 * the index buffer. Callers run Begin, then Add for each list in painting order, then End, which
 * hands the arrays to the mesh. The arrays grow but never shrink, so later rounds reuse them.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Gathers quads into one mesh, and into as few draws as their order allows.</summary>
internal sealed class QuadBatcher
{
    private const int FirstCapacity = 32;

    // Off the exact half, where float noise would round the two edges of one glyph in different directions.
    private static readonly Vector2 SnapBias = new(0.4871f);

    private static readonly Material Straight = Material.Transparent(Color.White);
    private static readonly Material Premultiplied =
        new(Shader.Unlit) { Blend = Blend.Premultiplied, IsDoubleSided = true };

    private readonly List<Draw> draws = [];
    private Vector3[] positions = [];
    private Color[] colors = [];
    private Vector2[] uvs = [];
    private int count;

    /// <summary>The quads, in pixels.</summary>
    public Mesh Mesh { get; } = new() { Name = "Interface" };

    /// <summary>The draws in order, still to be placed.</summary>
    public ReadOnlySpan<Draw> Draws => CollectionsMarshal.AsSpan(draws);

    public void Begin()
    {
        draws.Clear();
        count = 0;
    }

    public void Add(QuadList quads, in Matrix4x4 toPixels, Color tint, Rect? clip, bool snap, Material? material = null)
    {
        Reserve(count + quads.Count);
        for (var quad = 0; quad < quads.Count; quad++, count++)
        {
            var texture = quads.TextureOf(quad);
            var used = material ?? (texture is AtlasPage ? Premultiplied : Straight);
            for (var corner = 0; corner < 4; corner++)
            {
                var (vertex, index) = (quads.Vertices[4 * quad + corner], 4 * count + corner);
                var (position, color) = (Vector3.Transform(vertex.Position.WithZ(), toPixels), vertex.Color * tint);
                positions[index] = snap ? Snapped(position) : position;
                // The colour, already tinted, is scaled by its resulting alpha for premultiplied
                // blending: (1, 0.5, 0, 0.5) becomes (0.5, 0.25, 0, 0.5).
                colors[index] = used == Premultiplied ? (color * color.A) with { A = color.A } : color;
                uvs[index] = vertex.UV;
            }

            Join(used, texture, clip);
        }
    }

    /// <summary>
    /// Slots past count may hold leftovers of a longer round; no draw's index range reaches them.
    /// </summary>
    public void End() => (Mesh.Vertices, Mesh.Colors, Mesh.UV) = (positions, colors, uvs);

    /// <summary>
    /// Rounding down after the bias sends 10.5 to 10 and 10.52 to 11; depth is left alone.
    /// </summary>
    private static Vector3 Snapped(Vector3 position) =>
        Vector2.Round(position.XY + SnapBias, MidpointRounding.ToNegativeInfinity).WithZ(position.Z);

    private void Join(Material material, Texture? texture, Rect? clip)
    {
        var (start, end) = (6 * count, 6 * count + 6);
        // Looks at the last draw alone, since joining an earlier one would paint this quad beneath
        // those between.
        if (draws is [.., var last] && last.Material == material && last.Texture == texture && last.Clip == clip)
            draws[^1] = last with { Indices = last.Indices.Start..end };
        else
            draws.Add(new Draw(Mesh, material, default) { Texture = texture, Clip = clip, Indices = start..end });
    }

    private void Reserve(int quads)
    {
        if (4 * quads <= positions.Length)
            return;

        // Asking for 33 quads makes room for 66, so small additions seldom reallocate. Resizing
        // keeps what this round has written.
        var capacity = Math.Max(FirstCapacity, 2 * quads);
        Array.Resize(ref positions, 4 * capacity);
        Array.Resize(ref colors, 4 * capacity);
        Array.Resize(ref uvs, 4 * capacity);

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[6 * capacity];
        // Each quad is two triangles over four vertices: the second quad takes 4, 5, 6 and 4, 6,
        // 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        Mesh.Triangles = indices;
    }
}
