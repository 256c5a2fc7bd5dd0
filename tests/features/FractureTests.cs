/*
 * Breaks meshes into fragments and measures the pieces, both in the running "Fracture" demo and on
 * small sources built by Start. A test gets hold of a fracture domain, sets its limits through
 * sharedData, sets off the break by a tap or through the IGShatter gear, and reads
 * fractureResult.goFragments. That result stays null until the work, which can spread over several
 * frames, is finished. Scenes, clock and physics are reached through the static App, so the
 * CoreApp made for a test must be disposed after it.
 */
using Engine.Physics;
using Engine.Rendering;
using Zelkor.Feature.Fracture;
using Zelkor.Wendrak.MeshSlicer;

namespace Drowsel.Tests;

public sealed class FractureTests : IDisposable
{
    private readonly CoreApp app = CoreApp.Demo("Fracture");

    public void Dispose() => app.Dispose();

    [Fact]
    public void ATapBurstsOnlyTheOrnamentThatItLandsOn()
    {
        app.Run(0.5f);
        var all = App.Scenes.Live<FractureDemoBehaviour>().ToList().ConvertAll(host => host.domain.fractureData);
        // The position is read now because the ornament's transform is gone by the time the
        // fragments' directions are measured from it.
        var (vase, centre) = (all[1], all[1].trFracture.Position);
        vase.sharedData.resultScale = 0.5f;

        app.Tap(Camera.Main!.WorldToScreen(centre).XY);
        app.RunUntil(() => !vase.trFracture.IsAlive);

        var fragments = vase.fractureResult!.goFragments;
        Assert.Equal([false, true, false], all.Select(data => data.isFractured));
        // The source dies before the fragments are sure to have bodies, so this waits for the
        // first one; Get<Body> below relies on it.
        app.RunUntil(() => fragments[0].Find<Body>() is not null);
        Assert.All(fragments, fragment => Assert.Equal(0.5f, fragment.Transform.LocalScale.X, 1e-4f));
        // A positive product of velocity and offset from the old centre means flying outwards.
        // Neither vector is normalized, so 0.1 bounds speed times distance. One in ten may fail:
        // of 20 fragments, 18 must pass.
        var flying = fragments.Count(fragment =>
            Vector3.Dot(fragment.Get<Body>().Velocity, fragment.Get<Renderer>().Bounds.Center - centre) > 0.1f);
        Assert.InRange(flying, fragments.Count * 0.9, fragments.Count);

        app.Run(5);
        Assert.DoesNotContain(fragments, fragment => fragment.IsAlive);
        // This ornament was whole at the check above and nothing has tapped it since, so it must
        // have broken by itself during the wait.
        Assert.True(all[0].isFractured);
    }

    [Fact]
    public void FragmentsOfTheUsualThicknessAreClosedAndFaceOut()
    {
        app.Run(0.5f);
        var all = App.Scenes.Live<FractureDemoBehaviour>().ToList().ConvertAll(host => host.domain);
        foreach (var ornament in all)
        {
            // The settings are replaced before Shatter. With a timeOutMs of 0 the result is read
            // straight afterwards, without running a frame.
            ornament.fractureData.sharedData = new() { timeOutMs = 0 };
            ornament.RequireGear<IGShatter>().Shatter();
        }

        var slabs = all.SelectMany(ornament => ornament.fractureData.fractureResult!.goFragments)
            .Select(fragment => fragment.Get<MeshHolder>().Mesh!)
            .Where(mesh => mesh.Triangles.Length > 0)
            .ToList();
        // The bound is on the sum, an average above ten for the three ornaments, so one that
        // yields fewer can be made up for by another.
        Assert.True(slabs.Count > 3 * 10);
        Assert.All(slabs, slab =>
        {
            slab.AssertClosed();
            Assert.True(slab.Volume > 0);
        });
    }

    /// <summary>
    /// The first case is the unmirrored control. The others have one or three negative axes, an odd
    /// number, which turns the winding of triangles inside out unless the slicing makes up for it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(-1, 1, 1)]
    [InlineData(1, -1, 0.5f)]
    [InlineData(-1, -1, -1)]
    public void FragmentsOfAMirroredSourceFaceOutOfItToo(float x, float y, float z)
    {
        var host = Start(Cube.Create(Vector3.One, Vector3.Zero), new() { timeOutMs = 0 });
        var source = host.fractureData.trFracture;
        source.LocalScale = new Vector3(x, y, z);
        // Slab vertices carry the source's world scale, parent included, so the unit cube's half
        // extents are taken from it without sign: (1, -1, 0.5) under the doubling parent gives (1,
        // 1, 0.5).
        var half = Vector3.Abs(source.WorldScale) / 2;

        host.RequireGear<IGShatter>().Shatter();

        var slabs = host.fractureData.fractureResult!.goFragments
            .Select(fragment => fragment.Get<MeshHolder>().Mesh!)
            .Where(mesh => mesh.Triangles.Length > 0)
            .ToList();
        Assert.NotEmpty(slabs);
        Assert.All(slabs, slab =>
        {
            slab.AssertClosed();
            Assert.True(slab.Volume > 0);

            // Each slab lies within the box, its front on the box's face with a normal that points out of it.
            foreach (var (corner, normal) in slab.Vertices.Zip(slab.Normals))
            {
                var depth = Vector3.Abs(corner) / half;
                Assert.InRange(MathF.Max(depth.X, MathF.Max(depth.Y, depth.Z)), 0, 1.0001f);
                // A corner on a face has a coordinate of about 1, which the clamp lowers to
                // 0.9999. One further in comes back unchanged and is skipped, as the normals of
                // backs may point anywhere.
                if (depth.IsNear(Vector3.Clamp(depth, Vector3.Zero, new Vector3(0.9999f))))
                    continue;
                Assert.True(Vector3.Dot(normal, corner / half) > 0, $"{normal} at {corner}");
            }
        });
    }

    [Fact]
    public void APatchBecomesASlabWithSidesOnlyAtItsOpenEdges()
    {
        // Six triangles make the quota at least 5, so the two of the first submesh stay together.
        var square = Square([0, 1, 2, 0, 2, 3], [0, 1, 2, 0, 1, 2, 0, 1, 2, 0, 1, 2]);
        // An area limit of 99 leaves the triangles whole, and equal thickness bounds leave nothing
        // to chance, so the counts and positions below are exact.
        var host = Start(square, new() { maxNumFragments = 1, maxArea = 99, minThickness = 1, maxThickness = 1 });
        var materials = host.fractureData.reFracture.Materials;

        host.RequireGear<IGShatter>().Shatter();
        // The repeat must do nothing; a second break would show as further children beside "1" and
        // "2".
        host.RequireGear<IGShatter>().Shatter();

        var fragments = host.fractureData.fractureResult!.goFragments;
        Assert.Equal(["Source", "1", "2"], host.goSelf.Children.Select(child => child.Name));
        Assert.Equal(materials, fragments.Select(fragment => fragment.Get<Renderer>().Material));
        var slab = fragments[0].Get<MeshHolder>().Mesh!;
        // Four front corners and four back ones make 8 vertices. Front and back have 2 triangles
        // each and the four outer edges 2 each; the diagonal that both triangles share gets no
        // side.
        Assert.Equal((8, 2 + 2 + 8), (slab.Vertices.Length, slab.Triangles.Length / 3));
        // Vertex 4 is the back counterpart of vertex 0, which lies at the origin. It sits one
        // thickness behind and 0.2 further in on x and y, so the slab tapers.
        Assert.True(slab.Vertices[4].IsNear(new Vector3(0.2f, 0.2f, 1)));
        Assert.True(fragments[0].Get<Collider>().Bounds.Size.IsNear(new Vector3(2, 2, 1) * 0.45f));
        Assert.Equal(new Vector4[8], slab.Tangents);
    }

    [Fact]
    public void LargeTrianglesAreSplitAndNoneOfTheSurfaceIsLost()
    {
        var host = Start(Square([0, 1, 2, 0, 2, 3]), new());

        host.RequireGear<IGShatter>().Shatter();

        // Fronts are picked out by having all three corners on the source's plane, z = 0. Their
        // winding gives a cross product along −z, hence the minus sign; a flipped triangle would
        // come out negative and fail the range.
        var fronts = host.fractureData.fractureResult!.goFragments
            .Select(fragment => fragment.Get<MeshHolder>().Mesh!)
            .SelectMany(mesh => mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3))
            .Where(corners => corners.All(corner => corner.Z == 0))
            .Select(p => -Vector3.Cross(p[1] - p[0], p[2] - p[0]).Z / 2)
            .ToList();
        // The doubled square consists of two triangles of area 2, so each has to be split several
        // times to get down to 0.4, while the sum must stay 2 × 2 = 4.
        Assert.All(fronts, area => Assert.InRange(area, 0, 0.4f));
        Assert.Equal(4, fronts.Sum(), 1e-3f);
        app.Run(0.2f);
    }

    [Fact]
    public void AFrameEndsWithTheFragmentThatOverrunsItsBudgetAndTheWorkEndsWithItsObject()
    {
        var host = Start(Square([0, 1, 2, 0, 2, 3]), new() { timeOutMs = 5 });
        var before = App.Scenes.Live<BoxCollider>().Count;

        // The clock is read once a fragment, so each seems to take this long.
        app.Clock.AutoAdvanceAmount = TimeSpan.FromMilliseconds(2);
        host.RequireGear<IGShatter>().Shatter();
        // At 2 ms a fragment the elapsed time reads 2, 4, 6, and the third passes the budget of 5.
        // The first batch is made within Shatter itself, so three colliders exist before any frame
        // is stepped.
        Assert.Equal(before + 3, App.Scenes.Live<BoxCollider>().Count);
        app.Step();
        Assert.Equal(before + 6, App.Scenes.Live<BoxCollider>().Count);

        host.goSelf.DestroyNow();
        app.Step(3);
        // Back to the starting count after three more frames: the fragments went with the host,
        // and the unfinished work added none.
        Assert.Equal(before, App.Scenes.Live<BoxCollider>().Count);
    }

    [Fact]
    public void AFractureThatHasBegunBurstsEvenIfItsDomainLeavesWork()
    {
        // A budget of 1 ms against 2 ms a fragment stops each frame after one, so the break is
        // still under way when the state changes below.
        var host = Start(Square([0, 1, 2, 0, 2, 3]), new() { timeOutMs = 1 });
        app.Clock.AutoAdvanceAmount = TimeSpan.FromMilliseconds(2);
        host.RequireGear<IGShatter>().Shatter();

        host.RequestNextStateImmediate<FractureDemoStateReady>();
        Assert.Null(host.fractureData.fractureResult);

        // While the result is null the whole pattern is false, so the wait goes on. The last
        // fragment is watched because it is the final one to be made.
        app.RunUntil(() => host.fractureData.fractureResult?.goFragments[^1].Find<Body>() is not null);
        Assert.False(host.fractureData.trFracture.IsAlive);
    }

    /// <summary>
    /// NaN has its own case because every ordering comparison with it is false, so a plain "not
    /// above zero" test would let it through.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "maxNumFragments")]
    [InlineData(1, 0, "maxArea")]
    [InlineData(1, float.NaN, "maxArea")]
    public void ImpossibleSettingsAreRefusedBeforeAnythingBreaks(int fragments, float area, string culprit)
    {
        var host = Start(Square([0, 1, 2]), new() { maxNumFragments = fragments, maxArea = area });

        Assert.Throws<ArgumentOutOfRangeException>(culprit, host.RequireGear<IGShatter>().Shatter);
        Assert.False(host.fractureData.isFractured);
    }

    /// <summary>
    /// Each array is a submesh over the same four corners. The order 0, 1, 2 makes the front face
    /// −z, so slabs grow towards +z.
    /// </summary>
    private static Mesh Square(params int[][] subMeshes) =>
        new() { Vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)], SubMeshes = subMeshes };

    // The source stands under a parent that doubles it.
    private FractureDemo Start(Mesh mesh, FractureSharedData settings)
    {
        var renderer = new MeshRenderer { Materials = [Material.Lit(Color.Red), Material.Lit(Color.Blue)] };
        var source = new SceneObject("Source") { Components = [new MeshHolder { Mesh = mesh }, renderer] };
        var host = new FractureDemoBehaviour();
        host.domain.fractureData = new() { trFracture = source.Transform, sharedData = settings };
        // The domain is filled in before the spawn, and the caller gets it once its shatter gear
        // exists. With a scale of 2 the unit square measures 2 by 2 in the world.
        App.Scenes.Spawn(new SceneObject { Scale = new(2), Components = [host], Children = [source] });
        app.RunUntil(host.domain.HasGear<IGShatter>);
        return host.domain;
    }
}
