using System.Runtime.InteropServices;

namespace Zelkor.Wendrak.MeshSlicer2D;

/// <summary>Sorts triangles into the pieces that hang together by a vertex, or by twins of one.</summary>
internal static class TriangleIslands
{
    private const int None = -1;

    /// <summary>Floods each piece breadth first from its earliest triangle, taking later neighbours first.</summary>
    public static List<List<TriangleIndex>> GroupTriangles(
        List<TriangleIndex> triangles, Mesh2D mesh, OverlapVertexResolver twins)
    {
        // The corners at each vertex form a chain, which the first triangle to reach the vertex uses up.
        var corners = MemoryMarshal.Cast<TriangleIndex, int>(CollectionsMarshal.AsSpan(triangles));
        var (chains, links) = (new int[mesh.vertices.Count], new int[corners.Length]);
        Array.Fill(chains, None);
        for (var corner = 0; corner < corners.Length; corner++)
        {
            ref var chain = ref chains[twins.FirstAtPlaceOf(corners[corner])];
            (links[corner], chain) = (chain, corner);
        }

        var (groups, queue, taken) = (new List<List<TriangleIndex>>(), new List<int>(), new bool[triangles.Count]);
        for (var seed = 0; seed < triangles.Count; seed++)
        {
            if (taken[seed])
                continue;

            queue.Clear();
            Enqueue(seed);
            for (var head = 0; head < queue.Count; head++)
            {
                var known = queue.Count;
                foreach (var vertex in corners.Slice(3 * queue[head], 3))
                {
                    for (ref var chain = ref chains[twins.FirstAtPlaceOf(vertex)]; chain != None; chain = links[chain])
                        Enqueue(chain / 3);
                }

                CollectionsMarshal.AsSpan(queue)[known..].Sort(static (a, b) => b - a);
            }

            groups.Add(queue.ConvertAll(place => triangles[place]));
        }

        return groups;

        void Enqueue(int place)
        {
            if (!taken[place])
                queue.Add(place);
            taken[place] = true;
        }
    }
}
