/*
 * Checks the queries that ask about colliders without moving them: rays, sweeps, overlap tests and
 * penetrations. Scenes are mostly queried before any step has run, so the answers must reflect the
 * transforms as they are at that moment.
 */
using Engine.Physics;

namespace Drowsel.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void RaysFindCollidersInOrderWhereTheyAreNow()
    {
        var ground = app.Spawn(new MeshCollider { Mesh = PlainMeshes.Ground() }).Get<MeshCollider>();
        var box = app.Block(Vector3.Right * 9, Vector3.One).Get<Collider>();
        var ball = app.Place(Vector3.Up * 4, new SphereCollider(), new Body()).Get<Collider>();
        app.Place(Vector3.Up * 6, new BoxCollider { IsTrigger = true });
        app.Place(Vector3.Up * 9, new SphereCollider());
        var down = new Ray(Vector3.Up * 9, Vector3.Down);
        // Only the ball and the ground count: the box is still off to the side, the trigger is
        // passed over, and so is the sphere that the ray starts in.
        Assert.Equal(2, App.Physics.CastRayAll(down).Length);

        (box.Transform.Position, box.Owner.Layer) = (Vector3.Up * 2, 3);
        var hits = App.Physics.CastRayAll(down, float.PositiveInfinity);

        Assert.Equal([ball, box, ground], hits.Select(hit => hit.Collider));
        // From y = 9 the ray meets the ball's top at 4.5, the box's at 2.5 and the ground at 0.
        // The ball has not fallen, since no step has run.
        Assert.Equal([4.5f, 6.5f, 9], hits.Select(hit => MathF.Round(hit.Distance, 3)));
        Assert.All(hits, hit => Assert.Equal(1, hit.Normal.Y, 0.001f));
        Assert.Equal(box, App.Physics.CastRay(down, layers: LayerMask.Of(3))?.Collider);
        Assert.Null(App.Physics.CastRay(down, 4.4f));

        // Replacing the vertices of a mesh in use must reach its collider by the next step.
        ground.Mesh!.Vertices = [.. ground.Mesh.Vertices.Select(vertex => vertex + Vector3.Down)];
        app.Step();
        Assert.Equal(-1, App.Physics.CastRayAll(down)[^1].Point.Y, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SweepsAndOverlapsMeasureATurnedWall(bool asMesh)
    {
        var wall = app.Place(
            Vector3.Forward * 5, asMesh ? new MeshCollider { Mesh = PlainMeshes.Cube() } : new BoxCollider());
        (wall.Transform.EulerAngles, wall.Transform.LocalScale) = (Vector3.Up * 30, new Vector3(9, 9, 2));
        var normal = -wall.Transform.Forward;
        // The unit shape is 2 thick after scaling, so the face lies one normal's length from the
        // centre.
        var face = wall.Transform.Position + normal;
        var overlaps = new Penetration[2];

        // The axis starts 3 from the face and the radius is 0.5, so contact comes after 2.5.
        var hit = Sweep(Capsule(face + normal * 3), -normal)!.Value;
        Assert.Equal(2.5f, hit.Distance, 0.001f);
        Assert.Near(normal, hit.Normal, within: 0.001f);
        Assert.Null(Sweep(Capsule(face + normal * 3), -normal, 2.4f));
        Assert.False(App.Physics.Overlaps(Capsule(face + normal * 0.51f)));

        var sunk = Capsule(face + normal * 0.3f);
        // Sunk to 0.3 from the face, the capsule is 0.5 - 0.3 = 0.2 deep. The buffer has room for
        // two, yet a mesh must count once, not once for each triangle. Sweeping further in hits at
        // 0, while sweeping out is free.
        Assert.Equal(1, App.Physics.Penetrations(sunk, overlaps));
        Assert.Near(normal * 0.2f, overlaps[0].Direction * overlaps[0].Depth, within: 0.001f);
        Assert.Equal(0, Sweep(sunk, -normal)?.Distance);
        Assert.Null(Sweep(sunk, normal));

        static Solid Capsule(Vector3 at) => Solid.Capsule(at + Vector3.Down, at + Vector3.Up, 0.5f);

        static Hit? Sweep(Solid solid, Vector3 direction, float distance = 100)
        {
            var hits = new Hit[1];
            return App.Physics.SweepAll(solid, direction, hits, distance) > 0 ? hits[0] : null;
        }
    }
}
