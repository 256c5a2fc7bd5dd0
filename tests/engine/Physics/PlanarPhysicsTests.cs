/*
 * Checks planar physics, in which polygon outlines collide and are queried in the XY plane. The
 * first test only queries colliders that stand still; the other two let planar bodies fall, stack
 * and hang from hinges. Outlines come from the fixed Cup and from Square, and the expected numbers
 * follow from their corners.
 */
using Engine.Physics;
using Engine.Physics.Planar;

namespace Drowsel.Tests;

public sealed class PlanarPhysicsTests : IDisposable
{
    /// <summary>
    /// Walls and floor are 1 thick, around a hollow from x = -2 to 2 that is open above y = 1.
    /// </summary>
    private static readonly Vector2[] Cup =
        [new(-3, 0), new(3, 0), new(3, 4), new(2, 4), new(2, 1), new(-2, 1), new(-2, 4), new(-3, 4)];

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void RaysAndPointsRespectHollowsHolesAndScale()
    {
        // Lies 30 units deeper than the ring, which must make no difference to planar queries.
        var cup = app.Place(Vector3.Forward * 30, new PolygonCollider { Paths = [Cup] }).Get<PolygonCollider>();
        // Scaled by 2, the ring spans x from 6 to 10 with a hole from 7 to 9.
        var ring = app.Place(new Vector3(8, 2, 0), new PolygonCollider { Paths = [Square(1), Square(0.5f)] })
            .Get<PolygonCollider>();
        ring.Transform.LocalScale = new Vector3(2);

        Assert.Equal([(cup, 2), (ring, 11)], Cast(-5, 1, 99));
        Assert.Equal([(cup, 2)], Cast(-5, 1, 10));
        // This ray starts inside the cup's left wall, which is not reported. It next enters solid
        // at the right wall, x = 2, after 4.5. Cast to the left from there, it only leaves the
        // wall and finds nothing.
        Assert.Equal([(cup, 4.5f), (ring, 8.5f)], Cast(-2.5f, 1, 99));
        Assert.Empty(Cast(-2.5f, -1, 99));
        Assert.Equal([ring], App.Physics.PolygonsAt(new Vector2(9.5f, 2)));
        Assert.Empty(App.Physics.PolygonsAt(new Vector2(8, 2)));
        Assert.Empty(App.Physics.PolygonsAt(new Vector2(0, 2)));

        static IEnumerable<(PolygonCollider, float)> Cast(float x, float direction, float distance) => App.Physics
            .CastPlanarRay(new Vector2(x, 2), new Vector2(direction, 0), distance)
            .Select(hit => (hit.Collider, hit.Distance));
    }

    [Fact]
    public void ASquareTumblesIntoALooseCupAndStaysInThePlane()
    {
        app.Floor().Transform.Position += Vector3.Down;
        var cup = app.Spawn(new PlanarBody { Mass = 9 }, new PolygonCollider { Paths = [Cup] }).Transform;
        var square = app.Place(Vector3.Up * 6, new PlanarBody(), new PolygonCollider { Paths = [Square(0.5f)] });
        square.Transform.EulerAngles = Vector3.Forward * 25;

        app.Run(5);

        Assert.Equal(-1, cup.Position.Y, 0.03f);
        // The floor was lowered to -1 and the cup fell with it, so the top of the cup's base is at
        // 0 and the square's centre half a unit above.
        Assert.Equal(0.5f, square.Transform.Position.Y, 0.04f);
        Assert.Equal(0, square.Transform.Position.Z, 1e-4f);
        Assert.True(square.Get<Body>().IsSleeping);
    }

    [Fact]
    public void ARopeHangsUntilAHingeIsDestroyed()
    {
        var links = new List<Body>();
        for (var i = 0; i < 6; i++)
        {
            // The link is added to the list only after this line, so LastOrDefault gives the
            // previous one, or null for the first, which then hangs from the world.
            var hinge = new PlanarHinge { Connected = links.LastOrDefault(), Anchor = Vector3.Left / 2 };
            links.Add(new PlanarBody { Damping = 1.5f });
            app.Place(Vector3.Right * (i + 0.5f), links[i], new PolygonCollider { Paths = [Square(0.3f)] }, hinge);
        }

        app.Run(12);
        Assert.Near(Vector3.Down * 5.5f, links[5].Transform.Position, within: 0.1f);

        links[3].Get<PlanarHinge>().Destroy();
        app.Run(2);
        // Links 0 to 2 still hang, the last with its centre at -2.5, while 3 to 5 drop together.
        Assert.Equal(-2.5f, links[2].Transform.Position.Y, 0.1f);
        Assert.True(links[3].Transform.Position.Y < -9);
    }

    private static Vector2[] Square(float half) =>
        [new(-half, -half), new(-half, half), new(half, half), new(half, -half)];
}
