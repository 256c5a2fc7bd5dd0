/*
 * Checks sight and marker features by running real scenes step by step and reading back meshes,
 * lists, materials and screenshot pixels. The fan tests go through Watch, which spawns a
 * LineOfSightVision and steps until its mesh can be read. The demo tests load the "Sight" scene,
 * find objects through Named and wait for a condition instead of counting frames. The marker tests
 * use a small Studio picture whose pixel positions are worked out by hand.
 */
using Engine.Physics;
using Engine.Rendering;
using Zelkor;
using Zelkor.Feature.OffscreenMarker;
using Zelkor.Feature.Transparent;
using Zelkor.Lorvesk;

namespace Drowsel.Tests;

public sealed class SightTests
{
    /// <summary>
    /// The last row crosses zero: 30 - 330 is -300, which Repeat turns into 60, so its ten steps
    /// are 6 degrees each, as for -30 to 30.
    /// </summary>
    [Theory]
    [InlineData(0, -30, 30)]
    [InlineData(200, -30, 30)]
    [InlineData(350, -175, 175)]
    [InlineData(95, 100, 300)]
    [InlineData(10, 330, 30)]
    public void AnEmptyFanIsASectorInOrderWhateverItsHeadingAndWidth(float heading, float begin, float end)
    {
        using var app = new TestApp();
        var vision = Watch(app, new LineOfSightVision { fovBegin = begin, fovEnd = end }, heading);

        var (mesh, step) = (vision.mfSelf.Mesh!, Scalar.Repeat(end - begin, 360) / 10);
        // The heading plays no part in the expected points, because the mesh is in the object's
        // own space and turns with it. Eleven rim points at radius 25 bound ten slices.
        var rim = Enumerable.Range(0, 11).Select(i => Quaternion.Euler(0, begin + i * step, 0) * Vector3.Forward * 25);
        Assert.Equal([Vector3.Zero, .. rim], mesh.Vertices, static (a, b) => Vector3.Distance(a, b) < 1e-3f);
        Assert.Equal([1, 0, 2, 2, 0, 3], mesh.Triangles[..6]);
        // Vertex 0 is the centre, so slice i is (i, 0, i + 1) and the tenth is (10, 0, 11). One
        // more triangle of zeros follows, which has no area.
        Assert.Equal([10, 0, 11, 0, 0, 0], mesh.Triangles[^6..]);
        Assert.Equal(mesh.Vertices[3].XZ / 50 - new Vector2(0.5f), mesh.UV[3]);
        Assert.Empty(vision.goHitList);
    }

    /// <summary>
    /// Each row pairs a depth with the largest angle by which the fan may miss the wall's edge; a
    /// greater depth must come closer.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 0.6f)]
    [InlineData(8, 0.02f)]
    public void RefinementClosesInOnTheEdgeOfWhatHidesTheRest(int depth, float degreesOff)
    {
        using var app = new TestApp();
        // The near face lies at z = 10 and ends on the right at x = 1.2, since -9 + 20.4 / 2 =
        // 1.2. The box spawned next is behind it: the line to (-3, 15) crosses z = 10 at x = -2,
        // so it must not be listed as hit.
        var wall = app.Spawn(new BoxCollider { Center = new(-9, 0, 10.5f), Size = new(20.4f, 4, 1) });
        app.Spawn(new BoxCollider { Center = new(-3, 0, 15) });
        var vision = Watch(app, new LineOfSightVision { maxIterations = depth }, heading: 0);

        var rim = vision.mfSelf.Mesh!.Vertices[1..];
        var onWall = rim.TakeWhile(static point => MathF.Abs(point.Z - 10) < 0.01f).ToArray();
        Assert.Equal([wall], vision.goHitList);
        Assert.All(rim[onWall.Length..], static point => Assert.Equal(25, point.Length(), 0.01f));
        // The first rim point past the wall is measured against the direction of the wall's end,
        // about 6.8 degrees right of straight ahead.
        Assert.InRange(Vector3.Angle(new Vector3(1.2f, 0, 10), rim[onWall.Length]), 0, degreesOff + 0.02f);
        // Refinement must not leave neighbouring rim points that all but coincide.
        Assert.All(rim.Zip(rim[1..]), static pair => Assert.True(Vector3.Distance(pair.First, pair.Second) > 0.003f));
    }

    [Fact]
    public void TheGuardsFanIsDrawnAndReddensWhenTheStrollerWalksIntoIt()
    {
        using var app = CoreApp.Demo("Sight");
        var (vision, stroller) = (App.Scenes.Live<LineOfSightVision>().ToList().Single(), Named("Stroller"));

        app.RunUntil(() => vision.goHitList.Contains(stroller));
        // The colour is sampled a while after the hit is listed, at a point 0.9 ahead of the guard
        // and so inside the fan.
        app.Run(0.8f);
        var inFan = app.Screenshot().At(Camera.Main!, vision.trSelf.TransformPoint(Vector3.Forward * 0.9f));
        Assert.True(inFan.R > inFan.G + 0.15f, $"{inFan}");
        app.RunUntil(() => !vision.goHitList.Contains(stroller));
    }

    [Fact]
    public void AScreenIsSeeThroughJustWhileItHidesTheStroller()
    {
        using var app = CoreApp.Demo("Sight");
        var (left, right) = (Named("Left screen").Get<MeshRenderer>(), Named("Right screen").Get<MeshRenderer>());
        Assert.False(right.Material!.IsTransparent);

        // The stroller passes behind the right screen first, then the left. Each wait is followed
        // by a check that the other screen is opaque.
        app.RunUntil(() => right.Material.IsTransparent);
        Assert.False(left.Material!.IsTransparent);
        app.RunUntil(() => left.Material.IsTransparent);
        Assert.False(right.Material.IsTransparent);

        // No step follows the destruction, so the left screen has to turn opaque again during
        // DestroyNow itself.
        Named("Stroller").DestroyNow();
        Assert.False(left.Material.IsTransparent);
    }

    [Fact]
    public void AnOccluderIsListedForEachColliderAndMayBeDestroyedWhileItHides()
    {
        using var app = CoreApp.Demo("Sight");
        var screen = Named("Right screen");
        // A second collider on a child makes the one screen count twice in the list.
        screen.Add(new SceneObject()).Add(new BoxCollider { Size = new(2.2f, 6, 0.2f) });
        var subject = Named("Stroller").GetDomain<BaseDomain>()!;

        // Until the gear exists the count is null, which does not equal 2, so the wait simply goes
        // on.
        app.RunUntil(() => subject.Gear<GInterceptChecker>()?.unitDomainList.Count == 2);
        screen.DestroyNow();
        app.Step();
        Assert.Empty(subject.RequireGear<GInterceptChecker>().unitDomainList);
    }

    /// <summary>
    /// Columns and rows run from 0 to 280 with the middle at 140, so 260 and 20 both put the
    /// marker's centre 20 pixels inside an edge. The last two numbers are the outward direction.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 5, 260, 140, 1, 0)]
    [InlineData(-50, 0, -10, 20, 140, -1, 0)]
    [InlineData(0, 50, -5, 140, 260, 0, 1)]
    [InlineData(0, -50, 5, 140, 20, 0, -1)]
    public void AMarkerStandsAtTheEdgeWithItsArrowPointingOut(
        float x, float y, float z, int column, int row, int right, int up)
    {
        using var studio = new Studio();
        studio.Resize(280, 280);
        studio.Camera.Owner.Tag = Camera.MainTag;
        var marked = studio.AddSquare(Color.Blue, at: new(x, y, z)).Owner;
        // The arrow's two pixels tell its ends apart. Multiplied by the yellow tint, green stays
        // green and white becomes yellow, which also keeps the arrow out of the count of white
        // pixels.
        var tipped = new Texture(1, 2) { IsSmooth = false, Pixels = [Color.Green, Color.White] };
        marked.Add(new OffscreenMarker { Icon = Texture.White, Arrow = tipped, Color = new Color(1, 1, 0) });
        studio.Step(2);

        var picture = studio.Screenshot();
        Assert.Equal(20 * 20, picture.Count(Color.White));
        Assert.Equal(Color.White, (Color)picture[column, row]);
        // The icon is 20 pixels wide and reaches 10 from its centre, so 12 and 18 pixels outward
        // both fall on the arrow.
        Assert.Equal(Color.Green, (Color)picture[column + 12 * right, row + 12 * up]);
        Assert.Equal(new Color(1, 1, 0), (Color)picture[column + 18 * right, row + 18 * up]);

        // At the origin the object is in view, so its marker must vanish.
        marked.Transform.Position = Vector3.Zero;
        studio.Step();
        Assert.Equal(0, studio.Screenshot().Count(Color.White));
    }

    [Fact]
    public void MarkersAreTrackedOnceAndOnlyByAMainCamera()
    {
        using var studio = new Studio();
        // This marker starts while no camera has the main tag, so it reports an error. It is not
        // picked up later either: the tracked list below holds just the second one.
        studio.Spawn(new OffscreenMarker());
        studio.Step();
        Assert.Contains("Couldn't find main camera.", studio.ErrorOutput.ToString());

        studio.Camera.Owner.Tag = Camera.MainTag;
        var marker = new OffscreenMarker();
        studio.Spawn(marker);
        studio.Step();
        var tracker = OffscreenMarkersCamera.Instance()!;
        tracker.Register(marker);
        Assert.Contains("already contains OffscreenMarker", studio.ErrorOutput.ToString());
        Assert.Equal([marker], tracker._trackedObjects);

        marker.Owner.Destroy();
        studio.Step();
        Assert.Empty(tracker._trackedObjects);
    }

    /// <summary>
    /// Single throws when the name is missing or occurs twice, so a changed demo scene fails here
    /// and not in a later assertion.
    /// </summary>
    private static SceneObject Named(string name) =>
        App.Scenes.Active.Roots.SelectMany(static root => root.Tree()).Single(node => node.Name == name);

    private static LineOfSightVision Watch(TestApp app, LineOfSightVision vision, float heading)
    {
        // The heading is set before the first step, so the fan is built with it already in place.
        app.Spawn(new MeshHolder(), vision).Transform.EulerAngles = new Vector3(0, heading, 0);
        app.Step(2);
        return vision;
    }
}
