/*
 * Checks the flat geometry: polygon area and convexity, point and line tests, edge equality, mesh
 * outlines and extracts of a mesh. Points turns a string of coordinate pairs into corners, so each
 * case can be written as text in its attribute. The order of the pairs matters, since it sets the
 * winding and with it the sign of the area.
 */
using System.Globalization;
using Engine.Rendering;
using Zelkor;
using Zelkor.Wendrak;

namespace Drowsel.Tests;

public sealed class PolygonTests
{
    /// <summary>
    /// The same corners in opposite order: Square runs anticlockwise with y up, Backward clockwise.
    /// </summary>
    private const string Square = "0,0 1,0 1,1 0,1", Backward = "0,1 1,1 1,0 0,0";

    /// <summary>
    /// The third case has a corner in the middle of a straight side, which does not spoil
    /// convexity. The notch at 1,1 takes a triangle of area 1 from the 2 by 2 square; it is also
    /// tried as the first corner, where the test must wrap round. Points on a line have no area and
    /// make no polygon.
    /// </summary>
    [Theory]
    [InlineData(Square, 1, true)]
    [InlineData(Backward, -1, true)]
    [InlineData("1,0 2,0 2,2 0,2 0,0", 4, true)]
    [InlineData("1,0 2,0 2,2 1,1 0,2 0,0", 3, false)]
    [InlineData("1,1 0,2 0,0 2,0 2,2", 3, false)]
    [InlineData("0,0 1,1 2,2", 0, true)]
    public void PolygonsAreMeasured(string corners, float area, bool isConvex)
    {
        var polygon = new Polygon2D(Points(corners));

        Assert.Equal(area, AreaPolygon.Area(polygon.vertices));
        Assert.Equal(MathF.Abs(area), AreaPolygon.CalcArea(polygon.vertices));
        Assert.Equal((isConvex, area != 0), (polygon.IsConvex, polygon.CanCreatePolygon()));
    }

    /// <summary>
    /// Counting just the left and lower edges as inside gives a point on the border between two
    /// adjoining squares to one of them, whichever way the corners run.
    /// </summary>
    [Theory]
    [InlineData(Square)]
    [InlineData(Backward)]
    public void OnlyLeftAndLowerEdgesCountAsInside(string corners) => Assert.Equal(
        [true, true, true, false, false, false],
        Points("0.5,0.5 0,0.5 0.5,0 1,0.5 0.5,1 -1,0.5")
            .Select(p => PointInPolygon.WindingNumberAlgorithm(p, Points(corners))));

    /// <summary>
    /// The fixed segment runs from 0,0 to 0,2. Touching its end counts as crossing; reaching it
    /// only when prolonged does not, and neither does lying along it.
    /// </summary>
    [Theory]
    [InlineData("-1,1 1,1", "0,1")]
    [InlineData("0,2 3,3", "0,2")]
    [InlineData("1,1 2,1", null)]
    [InlineData("-1,3 1,3", null)]
    [InlineData("0,1 0,3", null)]
    public void SegmentsCrossOnlyWithinTheirEnds(string other, string? at) => Assert.Equal(
        at is null ? default : (true, Points(at)[0]),
        new LineSegment2D(Vector2.Zero, new(0, 2)).Intersection(Points(other)[0], Points(other)[1]));

    [Fact]
    public void SidesAreThoseOfTheWholeLineOrPlane()
    {
        // The last point lies far beyond the segment's end at 0,1, yet is still on its line.
        var points = Points("1,0 -1,0 0,7");
        Side[] sides = [Side.Right, Side.Left, Side.OnLine];

        Assert.Equal(sides, points.Select(new LineSegment2D(Vector2.Zero, Vector2.UnitY).CheckSide));
        Assert.Equal(
            sides, points.Select(static point => PlaneHelper.CheckSide(point.WithZ(), Vector3.Up, Vector3.Right)));
    }

    [Fact]
    public void OnlyAnUndirectedEdgeEqualsItsReverse()
    {
        // The flag of the edge whose Equals is called decides: the undirected one accepts the
        // reverse, the directed one does not.
        var (edge, arrow) = (new LineSegmentIndex(2, 5, false), new LineSegmentIndex(5, 2, true));

        Assert.Equal((true, false), (edge.Equals(arrow), arrow.Equals(edge)));
        Assert.Single(new HashSet<LineSegmentIndex> { edge, new(5, 2, false) });
        Assert.Equal("(2 - 5) (5 -> 2)", $"{edge} {arrow}");
    }

    [Fact]
    public void AMeshsBorderBecomesOnePolygonALoop()
    {
        var corners = Points($"{Square} 5,5 6,5 5,6");
        var mesh = new Mesh { Vertices = corners.ToVector3Array(), UV = [.. corners] };
        // The diagonal 0-2 belongs to two triangles, so it is no border. The separate triangle
        // stands between the square's two, which mixes the outline edges of both loops and makes
        // the conversion sort them out.
        mesh.Triangles = [0, 1, 2, 4, 5, 6, 0, 2, 3];

        var polygons = MeshConvert.ToPolygon2DList(mesh);

        Assert.Equal("(0 - 1)(1 - 2)(4 - 5)(5 - 6)(4 - 6)(2 - 3)(0 - 3)", string.Concat(MeshOutline.GetOutlines(mesh)));
        Assert.Equal([Points(Backward), Points("5,6 6,5 5,5")], polygons.Select(static polygon => polygon.vertices));
        Assert.All(polygons, static polygon => Assert.Equal(polygon.vertices, polygon.uv));
    }

    [Fact]
    public void AnExtractKeepsTheAttributesThatTheMeshHas()
    {
        var record = new Mesh2D(
            new Mesh { Vertices = [new(0), new(1), new(2)], Colors = [Color.Red, default, Color.Blue] });

        // The extract follows the order of the indices given, so the last vertex comes first.
        var mesh = record.Extract([2, 0]).ExportMesh();

        Assert.Equal((true, false), (record.HasColors32, record.HasNormals));
        Assert.Equal([new(2), new(0)], mesh.Vertices);
        Assert.Equal([Color.Blue, Color.Red], mesh.Colors);
        Assert.Empty(mesh.Normals);
    }

    /// <summary>
    /// The invariant culture keeps 0.5 readable on machines that write a decimal comma.
    /// </summary>
    private static List<Vector2> Points(string pairs) =>
    [
        .. pairs.Split().Select(static pair => new Vector2(
            [.. pair.Split(',').Select(static number => float.Parse(number, CultureInfo.InvariantCulture))])),
    ];
}
