/*
 * Builds a strip of triangles anew for each draw list, turned towards that list's camera. Submit
 * reuses one mesh, has Resize lay out its arrays when the number of points changes, then writes
 * two vertices a point, pushed apart across the line. They are already in world space, so the
 * draw's matrix is the identity.
 */
namespace Engine.Rendering;

/// <summary>Draws a ribbon that faces the camera through points in the world.</summary>
[SceneData]
public sealed class LineRenderer : Renderer
{
    private Mesh? ribbon;

    public Vector3[] Points { get; set; } = [];

    /// <summary>The width at the first point, in world units.</summary>
    public float StartWidth { get; set; } = 1;

    /// <summary>The width at the last point, in world units.</summary>
    public float EndWidth { get; set; } = 1;

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Around(Points);
            return box with { Size = box.Size + new Vector3(MathF.Max(StartWidth, EndWidth)) };
        }
    }

    internal override void Submit(DrawList draws)
    {
        if (Material is null || Points.Length < 2)
            return;

        ribbon ??= Own(new Mesh { Name = Owner.Name });
        if (ribbon.Vertices.Length != 2 * Points.Length)
            Resize(ribbon, Points.Length);

        var eye = draws.Camera.View.Inverse;
        // The mesh's own arrays are written in place; assigning them back raises its version and
        // drops its cached bounds.
        var (vertices, normals) = (ribbon.Vertices, ribbon.Normals);
        for (var i = 0; i < Points.Length; i++)
        {
            var toEye = (draws.Camera.IsOrthographic ? eye.Z.AsVector3() : eye.Translation - Points[i]).Normalized;
            // An end point stands in for its missing neighbour: of three points, the first takes
            // P1 − P0, the middle P2 − P0.
            var along = Points[Math.Min(i + 1, Points.Length - 1)] - Points[Math.Max(i - 1, 0)];
            var width = Scalar.Mix(StartWidth, EndWidth, i / (Points.Length - 1f));
            var side = Vector3.Cross(along, toEye).Normalized * width / 2;
            (vertices[2 * i], vertices[2 * i + 1]) = (Points[i] - side, Points[i] + side);
            normals[2 * i] = normals[2 * i + 1] = toEye;
        }

        (ribbon.Vertices, ribbon.Normals) = (vertices, normals);
        draws.Add(new Draw(ribbon, Material, Matrix4x4.Identity));
    }

    private static void Resize(Mesh ribbon, int points)
    {
        (ribbon.Vertices, ribbon.Normals) = (new Vector3[2 * points], new Vector3[2 * points]);
        // The whole-number i / 2 gives both vertices of a point the same u: three points give 0,
        // 0, 0.5, 0.5, 1, 1.
        ribbon.UV = [.. Enumerable.Range(0, 2 * points).Select(i => new Vector2(i / 2 / (points - 1f), i % 2))];
        ribbon.Triangles = [.. Enumerable.Range(0, points - 1).SelectMany(static i =>
            new[] { 2 * i, 2 * i + 1, 2 * i + 3, 2 * i, 2 * i + 3, 2 * i + 2 })];
    }
}
