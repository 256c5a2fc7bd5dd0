/*
 * Checks how strokes cut flat sheets, from whole scenes down to single triangles. The scene tests
 * spawn a sheet with a mesh and a collider, cut it through MeshSlicer2D.Slice or the sheet's own
 * Slice, and step the app before asking which pieces are live. Area is the main measure: the
 * pieces must add up to the outline they came from, and triangles wound the wrong way count as
 * negative. Rounds within a test share one scene, so each destroys its pieces before the next. Two
 * tests call the slicer and the triangulation directly, without spawning anything.
 */
using Engine.Physics.Planar;
using Engine.Rendering;
using Zelkor;
using Zelkor.Feature.Procedural.Primitive;
using Zelkor.Wendrak;
using Zelkor.Wendrak.MeshSlicer2D;

namespace Drowsel.Tests;

public sealed class LineSlicerTests : IDisposable
{
    /// <summary>
    /// Runs counter-clockwise, whereas the triangles made from it run clockwise.
    /// </summary>
    private static readonly List<Vector2> Square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    /// <summary>
    /// A 3 by 3 square less a notch 1 wide and 2 deep, so its area is 9 - 2 = 7, the total the
    /// tests look for.
    /// </summary>
    private static readonly List<Vector2> Cup =
        [new(0, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// xUnit builds a new instance for each test, so each starts with an app of its own, which
    /// Dispose then ends.
    /// </summary>
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void RandomStrokesKeepTheAreaOfMeshesAndColliders()
    {
        var random = new SeededRandom(5);
        for (var round = 0; round < 15; round++)
        {
            // The turn reaches 42 degrees in the last round. Areas are read from local corners, so
            // it leaves the expected 7 as it is.
            Spawn(Cup).Transform.EulerAngles = new Vector3(0, 0, 3 * round);
            for (var stroke = 0; stroke < 3; stroke++)
            {
                var through = Vector2.One + random.InsideUnitSphere.XY / 2;
                // Nine units each way outreach the cup, whose farthest corner is about 4.24 from
                // the origin, so no stroke ends inside a piece.
                var reach = random.OnUnitSphere.XY.Normalized * 9;
                Assert.NotEmpty(MeshSlicer2D.Slice(through - reach, through + reach)!);
            }

            app.Step();
            var pieces = App.Scenes.Live<Paper>().ToList();
            // Each of the three strokes parts at least one piece in two, hence no fewer than 1 + 3
            // pieces.
            Assert.True(pieces.Count >= 4);
            Assert.Equal(7, pieces.Sum(static piece => AreaOf(piece.Get<MeshHolder>().Mesh!)), 1e-4f);
            var paths = pieces.SelectMany(static piece => piece.Get<PolygonCollider>().Paths);
            Assert.Equal(7, paths.Sum(AreaPolygon.CalcArea), 1e-4f);
            pieces.ForEach(static piece => piece.Owner.DestroyNow());
        }
    }

    [Fact]
    public void StrokesThroughCornersAndAlongEdgesLeaveNoPieceWithoutArea()
    {
        const int Size = 4;
        var random = new SeededRandom(11);
        List<Vector2> outline = [new(0, 0), new(Size, 0), new(Size, Size), new(0, Size)];

        // Past a corner and along an outer edge with the sheet on either side, along a grid line, along diagonals;
        // then any line through two corners of cells.
        List<(Vector2 Through, Vector2 Along)> lines =
        [
            (new(0, 0), new(1, -1)), (new(0, 0), new(-1, 1)), (new(0, 2), new(0, 1)), (new(0, 2), new(0, -1)),
            (new(2, 0), new(0, 1)), (new(0, 0), new(1, 1)), (new(1, 0), new(1, 1)), (new(Size, 1), new(-1, 1)),
        ];
        for (var round = 0; round < 40; round++)
        {
            var along = new Vector2(random.Range(-2, 3), random.Range(-2, 3));
            // A zero direction gives no line to cut along, so that draw is dropped.
            if (along != Vector2.Zero)
                lines.Add((new Vector2(random.Range(0, Size + 1), random.Range(0, Size + 1)), along));
        }

        foreach (var (through, along) in lines)
        {
            var sheet = Spawn(Grid(Size, random), outline).Get<Paper>();

            // Whole numbers all the way, so that the corners on the line lie exactly on it.
            var made = sheet.Slice((through - along * 3 * Size).WithZ(), (through + along * 3 * Size).WithZ())!;
            app.Step();

            var pieces = App.Scenes.Live<Paper>().ToList();
            // The line parts the square only if corners lie strictly on both sides of it. Through
            // (2, 0) along (0, 1) the cross products are 2 and -2 in size, so two parts; through
            // (0, 0) along (1, -1) they are 0, 4, 8 and 4, all of one sign, so the sheet stays in
            // one part.
            float[] sides = [.. outline.Select(corner => Vector2Math.Cross2D(corner - through, along))];
            var parts = sides.Min() < 0 && sides.Max() > 0 ? 2 : 1;
            Assert.True(pieces.Count == parts, $"{pieces.Count} pieces through {through} along {along}");
            Assert.Equal(made.goChildren, pieces.Select(static piece => piece.Owner));
            var triangles = pieces.SelectMany(static piece => TrianglesOf(piece.Get<MeshHolder>().Mesh!)).ToList();
            // Checked one by one, since a flat or flipped triangle could hide in the sum.
            Assert.All(triangles, static area => Assert.True(area > 0));
            Assert.Equal(Size * Size, triangles.Sum(), 1e-3f);
            pieces.ForEach(static piece => piece.Owner.DestroyNow());
        }
    }

    [Fact]
    public void AStrokeThroughBothArmsOfACupLeavesThreePieces()
    {
        var cup = Spawn(Cup);
        // Both of these strokes start inside the cup and cut nothing, but the first gives null and
        // the second an empty list, though it crosses the whole right arm.
        Assert.Null(MeshSlicer2D.Slice(new(0.5f, 0.5f), new(5, 0.5f)));
        Assert.Empty(MeshSlicer2D.Slice(new(0.5f, 2), new(5, 2))!);

        var pieces = Assert.Single(MeshSlicer2D.Slice(new(-1, 2), new(5, 2))!).goChildren;
        app.Step();

        Assert.False(cup.IsAlive);
        // The two arm tips above the stroke are 1 each; the base of 3 and the two stumps of 1 stay
        // joined as 5.
        Assert.Equal(
            [1, 1, 5], pieces.Select(static piece => MathF.Round(AreaOf(piece.Get<MeshHolder>().Mesh!), 4)).Order());
        Assert.All(pieces, static piece => Assert.Single(piece.Get<PolygonCollider>().Paths));
        Assert.All(pieces, static piece => Assert.Equal("slicedMesh", piece.Get<MeshHolder>().Mesh!.Name));
    }

    [Fact]
    public void ASeamDoesNotPartAPiece()
    {
        var sheet = Spawn(Square);
        var mesh = sheet.Get<MeshHolder>().Mesh!;
        // Gives each triangle corners of its own, so the two halves share places but no indices.
        // This must read the old triangles before the next line replaces them.
        mesh.Vertices = [.. mesh.Triangles.Select(index => mesh.Vertices[index])];
        mesh.Triangles = [0, 1, 2, 3, 4, 5];

        Assert.Equal("\n0 -> 5\n2 -> 3\n3 -> 2\n5 -> 0", new OverlapVertexResolver(mesh.Vertices).ToString());
        // The stroke at x = 5 misses the square, so a second piece could only come from taking the
        // seam for a gap.
        Assert.Single(sheet.Get<Paper>().Slice(new(5, 0, 0), new(5, 1, 0))!.goChildren);
    }

    [Fact]
    public void APieceKeepsItsShapeThoughItsGeneratorWakesAgain()
    {
        var generator = new PrimitivePlane();
        generator.properties.direction = PrimitivePropertyPlane.FaceDirection.Forward;
        var sheet = app.Spawn(generator, new PolygonCollider(), new Paper());

        var pieces = sheet.Get<Paper>().Slice(new(-1, 0, 0), new(1, 0, 0))!.goChildren;

        // A piece whose generator had rebuilt the full plane would measure 1, not 0.5.
        Assert.Equal([0.5f, 0.5f], pieces.Select(static piece => AreaOf(piece.Get<MeshHolder>().Mesh!)));
    }

    [Fact]
    public void ACutLinkFalls()
    {
        var link = app.Spawn(
            new PlanarBody(), new PolygonCollider { Paths = [[.. Square]] }, new PlanarHinge(), new Link());
        link.Get<PlanarHinge>().Anchor = new Vector3(0.5f, 1, 0);
        app.Run(0.5f);

        // The hinge at the middle of the top edge must hold first, or the later fall would prove
        // nothing about the cut.
        Assert.Equal(0, link.Transform.Position.Y, 0.02f);
        Assert.Empty(MeshSlicer2D.Slice(new(-1, 0.5f), new(2, 0.5f))!);
        app.Run(0.5f);
        Assert.True(link.Transform.Position.Y < -1);
    }

    [Fact]
    public void EachSideGetsItsOwnVerticesOnTheStrokesLineAndTheLeftComesFirst()
    {
        var mesh = new Mesh2D(new Mesh { Vertices = Square.ToVector3Array(), UV = [.. Square] });

        // The stroke ends within the first triangle, short of the diagonal.
        var triangles = new ConcaveMeshSlicer2D(mesh, [0, 1, 2, 0, 2, 3]).Slice(new(2, 0.25f, 0), new(0.9f, 0.25f, 0));

        // The stroke heads towards negative x, so its left is below: the first two triangles. The
        // third is the tip above, and 0 2 3, which the stroke never reaches, stays whole.
        Assert.Equal("1 4 0, 0 4 5, 2 6 7, 0 2 3", string.Join(", ", triangles));
        // Corners 4 and 5 serve the left, 6 and 7 the right, at the same two places.
        Assert.Equal([new(1, 0.25f), new(0.25f), new(0.25f), new(1, 0.25f)], mesh.uv![4..]);
        // The texture coordinates began equal to the positions, so they must still match after the
        // cut.
        Assert.Equal(mesh.uv, mesh.vertices.Select(static point => point.XY));
    }

    [Fact]
    public void TrianglesRunClockwiseWhicheverWayTheOutlineDoes()
    {
        Assert.Equal([3, 2, 1, 1, 0, 3], Triangulation2D.Triangulate(Square));
        Assert.Equal(7, AreaOf(MeshOf([.. Cup.AsEnumerable().Reverse()])));
        // Corners on one line enclose nothing.
        Assert.Empty(Triangulation2D.Triangulate([new(0), new(1), new(2)]));
    }

    private static Mesh MeshOf(List<Vector2> outline) =>
        new() { Vertices = outline.ToVector3Array(), Triangles = Triangulation2D.Triangulate(outline) };

    /// <summary>Square cells of side 1, each split along one or the other diagonal.</summary>
    private static Mesh Grid(int size, SeededRandom random)
    {
        var vertices = new List<Vector3>();
        for (var y = 0; y <= size; y++)
        {
            for (var x = 0; x <= size; x++)
                vertices.Add(new Vector3(x, y, 0));
        }

        var triangles = new List<int>();
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Rows hold size + 1 corners. With size 4, the cell at x = 1, y = 2 has a = 11, b
                // = 12, c = 17 and d = 16, going round from the lower left.
                var (a, b) = (y * (size + 1) + x, y * (size + 1) + x + 1);
                var (c, d) = (b + size + 1, a + size + 1);
                triangles.AddRange(random.Value < 0.5f ? [a, d, c, a, c, b] : [a, d, b, b, d, c]);
            }
        }

        return new Mesh { Vertices = [.. vertices], Triangles = [.. triangles] };
    }

    /// <summary>The area of each triangle. Those that face away from the camera count against it.</summary>
    private static IEnumerable<float> TrianglesOf(Mesh mesh) =>
        mesh.Triangles.Select(index => mesh.Vertices[index].XY).Chunk(3).Select(static t => -AreaPolygon.Area(t));

    /// <summary>The area of all triangles together.</summary>
    private static float AreaOf(Mesh mesh) => TrianglesOf(mesh).Sum();

    private SceneObject Spawn(List<Vector2> outline) => Spawn(MeshOf(outline), outline);

    /// <summary>
    /// The collider gets a copy of the outline, so changes to its path cannot reach the shared
    /// lists.
    /// </summary>
    private SceneObject Spawn(Mesh mesh, List<Vector2> outline) =>
        app.Spawn(new MeshHolder { Mesh = mesh }, new PolygonCollider { Paths = [[.. outline]] }, new Paper());

    private sealed class Paper : SliceableMesh2D;

    private sealed class Link : SliceableRope2D;
}
