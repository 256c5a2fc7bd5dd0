namespace Zelkor.Wendrak.MeshSlicer2D;

/// <summary>
/// One cut through a flat mesh, triangle by triangle, so the mesh may be concave or have holes. The new vertices are
/// appended to the mesh, one for each side, so that the two sides share none.
/// </summary>
public sealed class ConcaveMeshSlicer2D(Mesh2D mesh2D, int[] triangles)
{
    private readonly TriangleIndex[] triangleIndexes = TriangleIndex.AllOf(triangles);
    private readonly List<TriangleIndex> triangleTemporaries = new(triangles.Length / 3 + triangles.Length / 30);
    private readonly Dictionary<LineSegmentIndex, int> generatedLineDict = new(LineSegmentIndex.OneWay);
    private LineSegment2D lineSlice;

    /// <summary>
    /// The triangles after a stroke in the mesh's own X-Y plane. It cuts those whose edges it crosses.
    /// </summary>
    public List<TriangleIndex> Slice(Vector3 startLocalPos, Vector3 endLocalPos)
    {
        lineSlice = new LineSegment2D(startLocalPos.XY, endLocalPos.XY);
        triangleTemporaries.Clear();
        generatedLineDict.Clear();
        foreach (var triangle in triangleIndexes)
        {
            var (i1, i2, i3) = triangle;
            var (right1, right2, right3) = (IsRight(i1), IsRight(i2), IsRight(i3));
            if ((right1 != right2 || right2 != right3) && (Crosses(i1, i2) || Crosses(i2, i3) || Crosses(i1, i3)))
                Divide(triangle, right1, right2, right3);
            else
                triangleTemporaries.Add(triangle);
        }

        return triangleTemporaries;
    }

    private Vector2 Point(int index) => mesh2D.vertices[index].XY;

    private bool IsRight(int index) => lineSlice.CheckSide(Point(index)) == Side.Right;

    private bool Crosses(int from, int to) => lineSlice.Intersection(Point(from), Point(to)).found;

    // What lies on the left comes first. A corner on the line makes the pieces beside it flat, and those are left
    // out: they would hold a side together by nothing but that corner, or stand alone as a piece of no area.
    private void Divide(TriangleIndex triangle, bool right1, bool right2, bool right3)
    {
        var ((lone, a, b), loneIsRight) = triangle.FromLoneCorner(right1, right2, right3);
        var (loneOnLine, aOnLine, bOnLine) = (IsOnLine(lone), IsOnLine(a), IsOnLine(b));
        if (!loneIsRight && !loneOnLine)
            AddTip();
        var nearB = CutVertex(b, lone);
        if (!bOnLine)
            triangleTemporaries.Add(new TriangleIndex(b, nearB, a));
        if (!aOnLine && !loneOnLine)
            triangleTemporaries.Add(new TriangleIndex(a, nearB, CutVertex(a, lone)));
        if (loneIsRight)
            AddTip();

        void AddTip() => triangleTemporaries.Add(new TriangleIndex(lone, CutVertex(lone, a), CutVertex(lone, b)));
    }

    private bool IsOnLine(int index) => lineSlice.CheckSide(Point(index)) == Side.OnLine;

    /// <summary>The vertex for the side of <paramref name="from"/>, where the stroke's line crosses the edge.</summary>
    private int CutVertex(int from, int to)
    {
        var edge = new LineSegmentIndex(from, to, directed: true);
        if (generatedLineDict.TryGetValue(edge, out var known))
            return known;

        var (near, far) = (lineSlice.Rightness(Point(from)), lineSlice.Rightness(Point(to)));
        return generatedLineDict[edge] = mesh2D.Lists.AddBetween(from, to, near / (near - far));
    }
}
