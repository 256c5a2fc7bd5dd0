using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

public sealed partial class AssistDetailMesh
{
    private readonly Welder welder = new(meshData.Vertices);

    /// <summary>
    /// Closes the cut with flat caps, all in one new submesh, and hands the caps back. A loop round a hollow is cut out
    /// of the cap of the loop round it, so a cut tube shows its hollow; a loop round material has a cap of its own,
    /// wherever it lies.
    /// </summary>
    public List<SlicedMesh> CapSlice(Material? capMaterial)
    {
        var outward = _adapter.IsMirrored ? -_planeLocal.Normal : _planeLocal.Normal;
        List<SlicedMesh> caps =
        [
            .. from polygon in DetailPolygon.Fill(_meshData, GetEdgeLoops(), outward, _adapter)
               where polygon.Created
               select polygon.GetMeshData(),
        ];
        if (caps is [])
            return caps;

        AddMeshes(caps);
        if (_meshData.Materials is [.., var last] materials)
            _meshData.Materials = [.. materials, capMaterial ?? last];
        return caps;
    }

    /// <summary>Appends caps as one submesh. Each cap keeps its own triangles, over its own vertices.</summary>
    public void AddMeshes(List<SlicedMesh> meshes)
    {
        List<int> triangles = [];
        foreach (var cap in meshes)
        {
            var offset = _meshData.Vertices.Count;
            triangles.AddRange(cap.triangles.Select(index => index + offset));
            for (var i = 0; i < cap.vertices.Length; i++)
            {
                var skin = cap.boneWeights.ElementAtOrDefault(i);
                AddVertex(cap.vertices[i], cap.normals[i], uv: cap.uv[i], boneWeight: skin);
            }
        }

        _meshData.SubMeshes = [.. _meshData.SubMeshes, [.. triangles]];
    }

    /// <summary>
    /// The loops that caps are made from, each run the way its cut edges run, without repeated places, of three corners
    /// or more. Two edges that run both ways along one stretch cancel: the piece is closed there by its own faces, as
    /// where a cut holds the rim of a hollow.
    /// </summary>
    public List<LinkedLoop<int>> GetEdgeLoops()
    {
        var turn = Quaternion.FromTo(_planeLocal.Normal, Vector3.Forward);
        var loops = new CutLoops(welder, vertex => (turn * _adapter.GetWorldPos(_meshData, vertex)).XY);
        return [.. loops.Of(CapEdges).Where(static loop => loop.size >= 3)];
    }

    /// <summary>The cut edges chained by their indices. A chain that closes has the same index at both ends.</summary>
    /// <param name="firstEdge">How many of <see cref="CapEdges"/> to pass over.</param>
    public LinkedList<LinkedLoop<int>> GetEdgeLoopsByIndex(int firstEdge = 0)
    {
        var (edges, loops) = (new EdgeStock(CapEdges[firstEdge..]), new LinkedList<LinkedLoop<int>>());
        while (edges.TakeFirst() is { } first)
        {
            var loop = new LinkedLoop<int>([first.indexA, first.indexB]);
            while (edges.TakeTouching([loop.first!.value, loop.last!.value], edges.LastPlace) is { } next)
                TryAttachEdgeToList(next, loop);
            loops.AddLast(loop);
        }

        return loops;
    }

    /// <summary>Lengthens a chain by an edge that touches its front or, failing that, its back.</summary>
    public static bool TryAttachEdgeToList(LineSegmentIndex segment, LinkedLoop<int> toList)
    {
        if (Beyond(toList.first) is { } front)
            toList.AddFirst(front);
        else if (Beyond(toList.last) is { } back)
            toList.AddLast(back);
        else
            return false;
        return true;

        int? Beyond(LoopNode<int>? end) =>
            end?.value == segment.indexA ? segment.indexB : end?.value == segment.indexB ? segment.indexA : null;
    }

    /// <summary>Joins chains whose ends lie in one place, as they do at hard edges and at a texture's seams.</summary>
    public void EdgeLoops_JoinBySameValue(LinkedList<LinkedLoop<int>> edgeLoops)
    {
        LinkedLoop<int>[] chains = [.. edgeLoops];
        var spans = new EdgeStock(
            [.. chains.Select(chain => new LineSegmentIndex(SpotOf(chain.first), SpotOf(chain.last), false))]);
        edgeLoops.Clear();
        while (spans.TakeFirst() is not null)
        {
            var loop = chains[spans.LastPlace];
            while (spans.TakeTouching([SpotOf(loop.first), SpotOf(loop.last)]) is not null)
                loop = Join(loop, chains[spans.LastPlace]);
            edgeLoops.AddLast(loop);
        }
    }

    private LinkedLoop<int> Join(LinkedLoop<int> own, LinkedLoop<int> other)
    {
        if (Meet(own.last, other.first))
            return Splice(own, other);
        if (Meet(own.first, other.last))
            return Splice(other, own);

        var atFront = Meet(own.first, other.first);
        other.Reverse();
        return atFront ? Splice(other, own) : Splice(own, other);

        bool Meet(LoopNode<int>? a, LoopNode<int>? b) => SpotOf(a) == SpotOf(b);

        static LinkedLoop<int> Splice(LinkedLoop<int> front, LinkedLoop<int> back)
        {
            back.first!.Remove();
            return LinkedLoop.ConcatList(front, back);
        }
    }

    private int SpotOf(LoopNode<int>? node) => welder.SpotOf(node!.value);
}
