/*
 * Drives the slicing and soft-body demos by touch and simulated time, then inspects the live scene
 * objects by count, name, height and speed. Each test boots its own demo and disposes of it, so no
 * cut carries over to the next. In the 3D demo Stroke turns two world points into a drag, while
 * the shard test drags between fractions of the screen.
 */
using Engine.Physics;
using Engine.Physics.Planar;
using Engine.Rendering;
using Zelkor.Wendrak.MeshSlicer;
using Zelkor.Wendrak.MeshSlicer2D;

namespace Drowsel.Tests;

public sealed class GeometryDemoTests
{
    [Fact]
    public void StrokesChopAMelonIntoQuartersThatLieOnTheFloor()
    {
        using var app = CoreApp.Demo("Slicer3D");

        Stroke(app, new(0, 1.9f, 0), new(0, 0, 0));
        // This level stroke crosses both halves left by the upright one, so two strokes make four
        // pieces.
        Stroke(app, new(-1.5f, 0.9f, 0), new(1.5f, 0.9f, 0));
        app.Run(3);

        var pieces = App.Scenes.Live<SliceableObject>().ToList()
            .FindAll(static food => food.Owner.Name.StartsWith("Melon"));
        Assert.Equal(4, pieces.Count);
        Assert.All(pieces, static piece => Assert.InRange(piece.Get<MeshCollider>().Bounds.Center.Y, 0.1f, 1.2f));
    }

    [Fact]
    public void HalvesOfRoundFoodRestOnTheFloorNotInIt()
    {
        using var app = CoreApp.Demo("Slicer3D");

        Stroke(app, new(0, 1.9f, 0), new(0, 0, 0));
        // The second stroke lies at z = -2.5, away from the melon, and halves the aubergine. With
        // the cheese uncut that makes 2 + 2 + 1 = 5 pieces.
        Stroke(app, new(0.2f, 1.2f, -2.5f), new(-0.2f, -0.3f, -2.5f));
        var pieces = App.Scenes.Live<SliceableObject>().ToList();
        Assert.Equal(
            ["Aubergine_neg", "Aubergine_pos", "Cheese", "Melon_neg", "Melon_pos"],
            pieces.Select(static piece => piece.Owner.Name).Order());
        // The pieces are measured only once they sleep, since a falling or rocking piece says
        // nothing about where it rests.
        app.RunUntil(() => pieces.TrueForAll(static piece => piece.Get<Body>().IsSleeping), withinSeconds: 20);

        // The lowest vertex is taken in world space, so a tilted piece is measured by its real
        // shape.
        Assert.All(pieces, static piece => Assert.InRange(
            piece.Get<MeshHolder>().Mesh!.Vertices.Min(point => piece.Transform.TransformPoint(point).Y),
            -0.005f,
            1));
    }

    [Fact]
    public void LeftAloneTheScissorsCutTheCupAndTheRope()
    {
        using var app = CoreApp.Demo("Slicer2D");
        // Counted before any time passes, because the cut is judged by how many hinges go missing.
        var hinges = App.Scenes.Live<PlanarHinge>().ToList().Count;

        app.Run(6);

        Assert.Equal(3, App.Scenes.Live<SliceableMesh2D>().ToList().Count);
        Assert.InRange(App.Scenes.Live<PlanarHinge>().ToList().Count, hinges - 2, hinges - 1);
        Assert.All(
            App.Scenes.Live<PlanarBody>().ToList(),
            static body => Assert.True(
                body.Get<MeshHolder>().Mesh!.Vertices.Min(point => body.Transform.TransformPoint(point).Y) > -0.05f));
    }

    [Fact]
    public void AHeapOfShardsComesToRest()
    {
        using var app = CoreApp.Demo("Slicer2D");
        // The fixed seed gives the same twelve strokes in each run, so a failure can be repeated.
        var (random, screen) = (new SeededRandom(3), Camera.Main!.PixelRect);
        for (var i = 0; i < 12; i++)
        {
            var (from, to) = (new Vector2(0.01f, random.Value * 0.4f), new Vector2(0.99f, random.Value * 0.4f));
            app.Drag(screen.PointAt(from), screen.PointAt(to), frames: 3);
            app.Run(0.3f);
        }

        app.Run(5);

        var shards = App.Scenes.Live<SliceableMesh2D>().ToList();
        Assert.True(shards.Count > 20);
        Assert.All(shards, static shard => Assert.InRange(shard.Get<Body>().Velocity.Length(), 0, 0.2f));
    }

    [Fact]
    public void JelliesSagOnTheFloorAndHopAtATap()
    {
        using var app = CoreApp.Demo("SoftBody");
        var jellies = App.Scenes.Live<Renderer>().ToList().FindAll(static renderer => renderer.Owner.Name == "Jelly");

        app.Run(2.5f);
        Assert.InRange(jellies[^1].Bounds.Max.Y, 0.5f, 1.6f);
        // One tap must lift the whole list of jellies. They are checked 0.4 seconds later, when
        // even the lowest point has to be 0.5 above the floor.
        app.Tap(new Vector2(100));
        app.Run(0.4f);
        Assert.All(jellies, static jelly => Assert.InRange(jelly.Bounds.Min.Y, 0.5f, 4));
    }

    /// <summary>
    /// Only the screen position of each point is used; depth is dropped, so the stroke runs along
    /// the line of sight through both points.
    /// </summary>
    private static void Stroke(TestApp app, Vector3 from, Vector3 to) =>
        app.Drag(Camera.Main!.WorldToScreen(from).XY, Camera.Main.WorldToScreen(to).XY, frames: 3);
}
