using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>
/// One slice of one mesh by a plane in the world, into two capped pieces. It copies the mesh when it is made, so
/// <see cref="Slice"/> may run on any thread; all else belongs on the main one.
/// </summary>
public sealed class MeshDissector(Mesh mesh, Plane plane, Material[]? materials, ISliceAdaptor adapter)
{
    /// <summary>A piece must reach farther than this from the plane.</summary>
    public const float MinWidth = 0.001f;

    private const float Rounding = 2e-6f;

    /// <summary>The material of the caps. Without one they take the piece's last.</summary>
    public Material? materialSection;

    private readonly ISliceAdaptor _adapter = adapter;
    private readonly Plane _plane = plane;
    private readonly DetailMesh _meshDataNeg = new(mesh, materials);
    private readonly DetailMesh _meshDataPos = new(mesh, materials);
    private readonly int[][] _subMeshes = Array.ConvertAll(mesh.SubMeshes, static indices => indices.ToArray());
    private bool _sliced;

    /// <summary>The left piece, which the plane's normal points away from. Points on the plane are its.</summary>
    public DetailMesh SliceResultNeg => _meshDataNeg;

    /// <summary>The right piece, which the plane's normal points to.</summary>
    public DetailMesh SliceResultPos => _meshDataPos;

    /// <summary>The caps of the left piece.</summary>
    public List<SlicedMesh> slicedMeshLefts { get; private set; } = [];

    /// <summary>The caps of the right piece.</summary>
    public List<SlicedMesh> slicedMeshRights { get; private set; } = [];

    /// <summary>Makes the pieces, once.</summary>
    public Side Slice()
    {
        if (_sliced)
            throw new InvalidOperationException("Object already sliced");
        _sliced = true;

        var isPositive = new bool[_meshDataNeg.Vertices.Count];
        for (var i = 0; i < isPositive.Length; i++)
            isPositive[i] = Clearance(_plane, _adapter.GetWorldPos(i)) > 0;

        var left = new AssistDetailMesh(_meshDataNeg, _plane, _adapter);
        var right = new AssistDetailMesh(_meshDataPos, new Plane(-_plane.Normal, -_plane.D), _adapter);
        for (var i = 0; i < _subMeshes.Length; i++)
            (_meshDataNeg.SubMeshes[i], _meshDataPos.SubMeshes[i]) = Divide(_subMeshes[i], isPositive, left, right);

        (slicedMeshLefts, slicedMeshRights) = (left.CapSlice(materialSection), right.CapSlice(materialSection));
        left.DeleteUnusedVertices();
        right.DeleteUnusedVertices();
        return !CheckNewMesh(_meshDataNeg) ? Side.Right : CheckNewMesh(_meshDataPos) ? Side.OnLine : Side.Left;
    }

    public void RebuildNegMesh(Renderer meshRenderer) =>
        _adapter.RebuildMesh(_meshDataNeg.GenerateMesh(), _meshDataNeg.Materials, meshRenderer);

    public void RebuildPosMesh(Renderer meshRenderer) =>
        _adapter.RebuildMesh(_meshDataPos.GenerateMesh(), _meshDataPos.Materials, meshRenderer);

    /// <summary>
    /// The signed distance from the plane, and 0 within rounding. The two vertices of a seam that the plane runs along
    /// would otherwise fall on different sides, and leave the cut's outline open.
    /// </summary>
    internal static float Clearance(Plane plane, Vector3 point) =>
        plane.DistanceTo(point) is var distance and not (> -Rounding and < Rounding) ? distance : 0;

    private static int[] Flatten(ReadOnlySpan<TriangleIndex> kept, List<TriangleIndex> cut) =>
        [.. MemoryMarshal.Cast<TriangleIndex, int>(kept), .. cut.ToIntArray()];

    // The whole triangles share one array: the left ones fill it from the front, the right ones from the back.
    private (int[] Left, int[] Right) Divide(
        int[] indices, bool[] isPositive, AssistDetailMesh left, AssistDetailMesh right)
    {
        var kept = new TriangleIndex[indices.Length / 3].AsSpan();
        var (keptLeft, keptRight, firstEdge) = (0, 0, left.CapEdges.Count);
        List<TriangleIndex> cutLeft = new(indices.Length / 30), cutRight = new(indices.Length / 30);
        foreach (var triangle in MemoryMarshal.Cast<int, TriangleIndex>(indices.AsSpan()))
        {
            var (side1, side2, side3) = (isPositive[triangle.i1], isPositive[triangle.i2], isPositive[triangle.i3]);
            if (side1 != side2 || side2 != side3)
                triangle.DivideByPlane(left, right, cutLeft, cutRight, side1, side2, side3);
            else if (side1)
                kept[^++keptRight] = triangle;
            else
                kept[keptLeft++] = triangle;
        }

        kept[^keptRight..].Reverse();
        CutRim.OptimizeEdgeTriangles(left, _meshDataNeg, cutLeft, firstEdge);
        CutRim.OptimizeEdgeTriangles(right, _meshDataPos, cutRight, firstEdge);
        return (Flatten(kept[..keptLeft], cutLeft), Flatten(kept[^keptRight..], cutRight));
    }

    private bool CheckNewMesh(DetailMesh meshData) =>
        meshData.SubMeshes is not [] && CheckMinWidth(meshData) && _adapter.Check(meshData);

    private bool CheckMinWidth(DetailMesh meshData) => meshData.Vertices.Count > 2
        && Enumerable.Range(0, meshData.Vertices.Count)
            .Any(index => MathF.Abs(_plane.DistanceTo(_adapter.GetWorldPos(meshData, index))) > MinWidth);
}
