using System.Runtime.InteropServices;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>Tells which of a piece's vertices lie in one place, to within rounding.</summary>
internal sealed class Welder(List<Vector3> vertices)
{
    /// <summary>How far apart two places may lie and count as one.</summary>
    public const float Reach = 1e-5f;

    // A little more than the distance at which two places count as one.
    private const double SlabWidth = 1.1e-5;

    // Space is divided into slabs across a direction that no cut is likely to face, so each holds few vertices.
    private static readonly Vector3 Askew = Vector3.Normalize(new Vector3(1, MathF.E, MathF.PI));

    private readonly Dictionary<long, List<int>> slabs = [];
    private readonly Dictionary<int, int> answers = [];

    /// <summary>
    /// The first vertex that was asked about in this one's place, which stands for all that lie there.
    /// </summary>
    public int SpotOf(int vertex) => answers.TryGetValue(vertex, out var spot) ? spot : answers[vertex] = Weld(vertex);

    private int Weld(int vertex)
    {
        var place = vertices[vertex];
        var slab = (long)Math.Floor(
            ((double)place.X * Askew.X + (double)place.Y * Askew.Y + (double)place.Z * Askew.Z) / SlabWidth);
        for (var step = -1; step <= 1; step++)
        {
            foreach (var known in CollectionsMarshal.AsSpan(slabs.GetValueOrDefault(slab + step)))
            {
                if (vertices[known].IsNear(place))
                    return known;
            }
        }

        (CollectionsMarshal.GetValueRefOrAddDefault(slabs, slab, out _) ??= []).Add(vertex);
        return vertex;
    }
}
