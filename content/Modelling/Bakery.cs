/*
 * Flattens a tree of parts into one set of vertex and triangle lists, plus a list of boxes for
 * colliders. The constructor does all the work: the Add overloads go from a list of parts to one
 * part and on to its mesh, and recurse into children with the matrices multiplied on the way.
 * Matrices apply from left to right, so a part's own placement comes first. ToMesh then copies the
 * lists out.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Drowsel.Content.Modelling;

/// <summary>Puts a model's parts in their places, and gathers their triangles and their solids.</summary>
internal sealed class Bakery
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];
    private readonly Dictionary<(Vector3 Point, Vector3 Normal), int> welded = [];
    private readonly float detail;

    public Bakery(IEnumerable<Part> parts, float detail)
    {
        this.detail = detail;
        Add(parts, Matrix4x4.Identity);
    }

    public List<Bulk> Bulks { get; } = [];

    public Mesh ToMesh(string name = "Model") => new()
    {
        Name = name,
        Vertices = [.. vertices],
        Normals = [.. normals],
        Colors = [.. colors],
        Triangles = [.. triangles],
    };

    private void Add(IEnumerable<Part> parts, Matrix4x4 toModel)
    {
        foreach (var part in parts)
        {
            var placement = Matrix4x4.Placement(part.Position, part.Rotation, part.Scale);
            Add(part, placement * toModel);
            if (part.IsMirrored)
                Add(part, placement * Mirror * toModel);
        }
    }

    private void Add(Part part, Matrix4x4 toModel)
    {
        // Whatever is added from here on, children included, belongs to this part, so ExtentSince
        // can box it in.
        var first = vertices.Count;
        if (part.Shape is { } shape)
        {
            // The longest axis decides: a part scaled by (1, 3, 1) is made as fine as one enlarged
            // three times.
            var zoom = MathF.Max(toModel.X.Length(), MathF.Max(toModel.Y.Length(), toModel.Z.Length()));
            Add(shape(zoom * detail), part.Color, toModel);
        }

        Add(part.Children, toModel);
        if (part.IsSolid)
            Bulks.Add(new Bulk(part.Extent ?? ExtentSince(first, toModel.Inverse), toModel, part.IsRound));
    }

    // The generators repeat vertices for the sake of textures, and close some seams with triangles of no area.
    private void Add(Mesh shape, Color color, Matrix4x4 toModel)
    {
        // The inverse transpose keeps normals upright under uneven scale: at (2, 1, 1), a normal
        // along (1, 1, 0) turns to (0.5, 1, 0).
        var normalToModel = Matrix4x4.Transpose(toModel.Inverse);
        var (points, facings, corners) = (shape.Vertices, shape.Normals, shape.Triangles);
        var indices = new int[points.Length];
        // Cleared for each mesh, since a vertex shared between parts would carry the first one's
        // colour.
        welded.Clear();
        for (var i = 0; i < points.Length; i++)
        {
            var vertex = (points[i], facings[i]);
            // Only an equal point and normal are merged, so hard edges keep their separate
            // normals. The reference holds only until the next insertion.
            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(welded, vertex, out var known);
            if (!known)
            {
                index = vertices.Count;
                vertices.Add(Vector3.Transform(points[i], toModel));
                normals.Add(Vector3.TransformNormal(facings[i], normalToModel).Normalized);
                colors.Add(color);
            }

            indices[i] = index;
        }

        // A mirroring matrix turns triangles inside out, so two corners are swapped below;
        // mirroring twice cancels out.
        var isReflected = toModel.GetDeterminant() < 0;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            if (!points[a].IsNear(points[b]) && !points[b].IsNear(points[c]) && !points[c].IsNear(points[a]))
                triangles.AddRange(indices[a], indices[isReflected ? c : b], indices[isReflected ? b : c]);
        }
    }

    private Bounds ExtentSince(int first, Matrix4x4 toPart) =>
        Bounds.Around([.. vertices.Skip(first).Select(point => Vector3.Transform(point, toPart))]);
}
