using Engine.Rendering;
using Engine.UI;

namespace Zelkor.Widgets;

/// <summary>
/// A regular polygon or ring whose corners can be pulled in; unturned, corner 0 points left. A change to its fields
/// shows at the next rebuild, which <see cref="Graphic.MarkChanged"/> asks for.
/// </summary>
public sealed class Polygon : Graphic, IUpdate
{
    [SceneData] public bool fill = true;

    /// <summary>The width of the ring when it is not filled.</summary>
    [SceneData] public float thickness = 5;
    [SceneData] public int sides = 3;
    [SceneData] public float rotation;

    /// <summary>Each corner's share of the radius, and one more entry that mirrors the first.</summary>
    [SceneData] public float[] verticesDistances = new float[3];

    [SceneData] private Texture? m_Texture;
    private float size;

    public Texture? texture { get => m_Texture; set => Change(ref m_Texture, value); }

    public Texture mainTexture => m_Texture ?? Texture.White;

    public void DrawPolygon(int sides) => DrawPolygon(sides, Regular(sides));

    /// <summary>Keeps the array itself, which needs one entry more than there are sides.</summary>
    public void DrawPolygon(int sides, float[] distances, float rotation = 0) =>
        (this.sides, verticesDistances, this.rotation) = (sides, distances, rotation);

    public void Update() => Measure();

    protected override void Fill(QuadList quads)
    {
        // The first rebuild may come before the first update.
        Measure();
        if (sides < 1)
            return;

        if (verticesDistances.Length != sides + 1)
            verticesDistances = Regular(sides);
        verticesDistances[sides] = verticesDistances[0];

        for (var side = 0; side < sides; side++)
        {
            var (from, to) = (Corner(side), Corner(side + 1));
            quads.Add(
                new Vertex(from.Outer, Color, new(0, 1)),
                new Vertex(to.Outer, Color, new(1, 1)),
                new Vertex(to.Inner, Color, new(1, 0)),
                new Vertex(from.Inner, Color, new(0, 0)),
                mainTexture);
        }
    }

    private static float[] Regular(int sides) => [.. Enumerable.Repeat(1f, sides + 1)];

    private void Measure()
    {
        size = MathF.Min(Owner.RectTransform.Width, Owner.RectTransform.Height);
        thickness = Scalar.Clamp(thickness, 0, size / 2);
    }

    private (Vector2 Outer, Vector2 Inner) Corner(int index)
    {
        var (sin, cos) = MathF.SinCos((360f / sides * index + rotation) * Scalar.DegToRad);
        var outward = -new Vector2(cos, sin);
        var radius = Owner.RectTransform.Pivot.X * size * verticesDistances[index];
        return (outward * radius, fill ? Vector2.Zero : outward * (radius - thickness));
    }
}
