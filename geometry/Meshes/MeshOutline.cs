using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Zelkor.Wendrak;

/// <summary>Finds the border of a mesh.</summary>
public static class MeshOutline
{
    /// <summary>The edges that only one triangle uses, in the order of the triangles.</summary>
    public static List<LineSegmentIndex> GetOutlines(Mesh mesh)
    {
        var triangles = TriangleIndex.AllOf(mesh.Triangles);
        var uses = new Dictionary<LineSegmentIndex, int>(2 * triangles.Length, LineSegmentIndex.EitherWay);
        foreach (var (a, b, c) in triangles)
        {
            Count(a, b);
            Count(b, c);
            Count(a, c);
        }

        return [.. uses.Where(static edge => edge.Value == 1).Select(static edge => edge.Key)];

        void Count(int from, int to) =>
            CollectionsMarshal.GetValueRefOrAddDefault(uses, new LineSegmentIndex(from, to, directed: false), out _)++;
    }
}
