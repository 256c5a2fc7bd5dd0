using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>The quads of one graphic, drawn in the order they are added and seen from both sides.</summary>
public sealed class QuadList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<Texture?> textures = [];

    public int Count => textures.Count;

    /// <summary>Four for each quad.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Adds a quad by its corners, in order around it. One that can't be seen is left out.</summary>
    public void Add(Vertex a, Vertex b, Vertex c, Vertex d, Texture? texture = null)
    {
        var isFinite = (a.Position + b.Position + c.Position + d.Position).AllFinite;
        if (!isFinite || a.Color.A + b.Color.A + c.Color.A + d.Color.A <= 0)
            return;

        vertices.AddRange(a, b, c, d);
        textures.Add(texture == Texture.White ? null : texture);
    }

    /// <summary>Adds an upright quad that shows the stretch <paramref name="uv"/> of a texture.</summary>
    internal void Add(Rect area, Color color, Texture? texture = null, Rect uv = default)
    {
        if (area is { Width: > 0, Height: > 0 })
            Add(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0), texture);

        Vertex Corner(float x, float y) => new(area.PointAt(new(x, y)), color, uv.PointAt(new(x, y)));
    }

    internal Texture? TextureOf(int quad) => textures[quad];

    internal void Clear()
    {
        vertices.Clear();
        textures.Clear();
    }
}
