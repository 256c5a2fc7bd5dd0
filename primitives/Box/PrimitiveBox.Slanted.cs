/*
 * Builds the slanted box's vertices and texture coordinates; its triangles come from the plain
 * box's GenerateTriangles, since the face grids have the same rows and columns. Both methods must
 * therefore take the faces in the order of AllFaces. The drawing-in grows evenly from nothing at
 * the front to its full size at the back.
 */
namespace Zelkor.Feature.Procedural.Primitive;

// The back face is drawn in on all four sides, which makes trapezoids of the faces around it.
public sealed partial class PrimitiveBox
{
    private void GenerateVerticesSlanted()
    {
        var (w, h, d) = (properties.width, properties.height, properties.depth);
        var (sx, sy) = (properties.slantedSides.size.X, properties.slantedSides.size.Y);

        // The bottom rises by sy over the depth d, so (0, -d, -sy) is at right angles to its slope
        // (0, sy, -d).
        AddFace(Bottom, new Vector3(0, -d, -sy).Normalized, (r, c) =>
            new(X(c, r.Share), r.Of(sy) - h / 2, -r.Across(d)));
        AddFace(Top, new Vector3(0, d, -sy).Normalized, (r, c) =>
            new(X(c, 1 - r.Share), h / 2 - (1 - r.Share) * sy, r.Across(d)));
        AddFace(Back, Back.Normal, (r, c) =>
            new(c.Across(w - 2 * sx), r.Across(h - 2 * sy), -d / 2));
        AddFace(Front, Front.Normal, (r, c) =>
            new(-c.Across(w), r.Across(h), d / 2));
        AddFace(Left, new Vector3(-d, 0, -sx).Normalized, (r, c) =>
            new(c.Of(sx) - w / 2, Y(r, c.Share), -c.Across(d)));
        AddFace(Right, new Vector3(d, 0, -sx).Normalized, (r, c) =>
            new(w / 2 - (1 - c.Share) * sx, Y(r, 1 - c.Share), c.Across(d)));

        void AddFace(Facing face, Vector3 normal, Func<Step, Step, Vector3> position) =>
            AddGridCorners(GridOf(face), normal, position);

        float X(Step column, float towardBack) => Narrowed(column, w, sx, towardBack);

        float Y(Step row, float towardBack) => Narrowed(row, h, sy, towardBack);

        // With size 4 and slant 1, the steps run from -2 to 2 where towardBack is 0 (the front),
        // from -1.5 to 1.5 at 0.5, and from -1 to 1 at 1 (the back).
        static float Narrowed(Step step, float size, float slant, float towardBack) =>
            step.Of((size - 2 * slant) * towardBack + size * (1 - towardBack)) + towardBack * slant - size / 2;
    }

    // Wrapped, the texture is the net of the box, unfolded around the back face.
    private void SetTextureCoordsSlanted()
    {
        if (!properties.textureWrapped)
        {
            AddWholeTextures(AllFaces);
            return;
        }

        var e = Margin(properties.width, properties.slantedSides.size.X);
        var g = Margin(properties.height, properties.slantedSides.size.Y);
        AddFaceUVs(Bottom, (u, v) => new(Inset(u, e * v), g * v));
        AddFaceUVs(Top, (u, v) => new(Inset(u, e * (1 - v)), 1 - g + g * v));
        AddFaceUVs(Back, (u, v) => new(Inset(u, e), Inset(v, g)));
        AddFaceUVs(Front, (u, v) => new(1 - u, v));
        AddFaceUVs(Left, (u, v) => new(e * u, Inset(v, g * u)));
        AddFaceUVs(Right, (u, v) => new(1 - e + e * u, Inset(v, g * (1 - u))));

        // With size 10, slant 3 and depth 4, a sloping side is 5 long and the back 4, so each
        // margin is 5 / 14 and the back keeps 4 / 14.
        float Margin(float size, float slant)
        {
            var length = new Vector2(slant, properties.depth).Length();
            return length / (2 * length + (size - 2 * slant));
        }
    }

    /// <summary>Maps 0..1 to what is left of it between two margins.</summary>
    private static float Inset(float share, float margin) => margin + (1 - 2 * margin) * share;
}
