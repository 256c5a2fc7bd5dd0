using Engine.Rendering;

namespace Engine.UI;

/// <summary>A sprite or, without one, a plain colour. A sprite with a border stretches only inside it.</summary>
[SceneData]
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>How large the sprite's border is drawn. It shrinks further where the rectangle is too small.</summary>
    public float BorderScale { get; set => Change(ref field, Check.AtLeast(value, 0.01f)); } = 1;

    /// <summary>The share of the picture that shows, 0..1 from the left.</summary>
    public float FillAmount { get; set => Change(ref field, Scalar.Clamp01(value)); } = 1;

    internal override bool SnapsToPixels => true;

    protected override void Fill(QuadList quads)
    {
        var area = Owner.RectTransform.Rect;
        if (area is not { Width: > 0, Height: > 0 } || !area.Size.AllFinite)
            return;

        if (Sprite is not { IsAlive: true } sprite)
        {
            Add(quads, area, Window(area), null, Rect.Unit);
            return;
        }

        if (sprite.Border == Vector4.Zero)
        {
            var (texture, uv) = PictureOf(sprite, area.Size);
            Add(quads, area, Window(area), texture, uv);
        }
        else
        {
            AddSlices(quads, area, sprite);
        }
    }

    private void AddSlices(QuadList quads, Rect area, Sprite sprite)
    {
        var border = sprite.Border;
        var (low, high) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));
        var room = area.Size / (low + high);
        var scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        var (texture, uv) = PictureOf(sprite, sprite.Size * scale);

        // The stretched middle stays half a pixel inside the picture, or it would smear what lies around it.
        var inset = new Vector2(0.5f / (scale * Density));
        var (first, last) = (Vector2.Max(low, inset) / sprite.Size, Vector2.Max(high, inset) / sprite.Size);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.PointAt(first), uv.PointAt(Vector2.One - last), uv.Max];
        for (var slice = 0; slice < 9; slice++)
            Add(quads, Slice(cuts, slice), Window(area), texture, Slice(uvCuts, slice));
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int slice)
    {
        var (row, column) = Math.DivRem(slice, 3);
        return Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    // A shader of its own expects a whole texture, not a piece of the atlas.
    private (Texture Texture, Rect UV) PictureOf(Sprite sprite, Vector2 size) =>
        sprite is VectorSprite vector && Material is null && App.Canvases.Atlas.Of(vector, size * Density) is var piece
            ? (piece.Page, piece.UV)
            : (sprite.Texture, Rect.Unit);

    /// <summary>The part of the area that the fill amount leaves in sight.</summary>
    private Rect Window(Rect area) => area with { Width = area.Width * FillAmount };

    private void Add(QuadList quads, Rect area, Rect window, Texture? texture, Rect uv)
    {
        var shown = area.Overlap(window);
        quads.Add(shown, Color, texture, new Rect(uv.Min, uv.Size * shown.Size / area.Size));
    }
}
