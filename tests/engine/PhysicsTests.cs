/*
 * Drives the physics engine through a small test app: a test places objects, steps time forward
 * and compares positions, velocities or reported events with values worked out by hand. xUnit
 * builds a new instance for each case, so the app and the event list start fresh and Dispose
 * closes the app afterwards. Listener components write what they are told into that shared list,
 * which makes the order of events testable as well. One step lasts a sixtieth of a second, and
 * many of the expected numbers rest on that. Changes made between steps are picked up by the next
 * step.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Drowsel.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestApp app = new();
    /// <summary>
    /// Shared by the listeners of a test, so entries from different objects stand in the order they
    /// were reported.
    /// </summary>
    private readonly List<string> events = [];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The scale of 2 must reach the collider as well as the transform. A unit box then rests with
    /// its centre at 1, and a capsule lying along X with radius 0.25 rests at 0.5.
    /// </summary>
    [Theory]
    [InlineData("box", false, 1)]
    [InlineData("sphere", false, 1)]
    [InlineData("capsule", false, 0.5f)]
    [InlineData("hull", false, 1)]
    [InlineData("box", true, 1)]
    [InlineData("sphere", true, 1)]
    [InlineData("capsule", true, 0.5f)]
    public void AScaledBodyLandsAndSleepsUntilTheGroundGoes(string shape, bool onMesh, float restingHeight)
    {
        var ground = onMesh ? app.Spawn(new MeshCollider { Mesh = Ground() }) : app.Floor();
        var body = new Body();
        app.Place(new Vector3(0.3f, 9, 0.1f), body, shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Direction = 0, Radius = 0.25f },
            _ => new MeshCollider { Mesh = Cube() },
        }).Transform.LocalScale = new Vector3(2);

        app.Step();
        app.RunUntil(() => body.IsSleeping);
        Assert.Equal(restingHeight, body.Transform.Position.Y, 0.02f);

        // A sleeping body has to wake when its support vanishes. Falling freely for a second takes
        // it about 4.9 down, well past -2.
        ground.Active = false;
        app.Run(1);
        Assert.True(body.Transform.Position.Y < -2);
    }

    /// <summary>
    /// The mesh ground is cut into cells of one unit, so the sliding boxes also cross inner
    /// triangle edges, which must not catch them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MaterialsDecideHowFarABoxSlides(bool onMesh)
    {
        _ = onMesh ? app.Spawn(new MeshCollider { Mesh = Ground() }) : app.Floor();
        var plain = app.Block(new Vector3(-5, 0.5f, -2), Vector3.One, new Body { Velocity = Vector3.Right * 3 });
        var ice = app.Block(new Vector3(-5, 0.5f, 2), Vector3.One, new Body { Velocity = Vector3.Right * 3 });
        // Zero friction on one side is enough: the ground keeps its own material and the box still
        // isn't slowed.
        ice.Get<Collider>().Material = new PhysicsMaterial { Friction = 0 };

        app.Run(2);

        // Friction of 0.6 stops a box after v² / (2μg), here 9 / 11.77 = 0.76 units. That takes
        // about half a second, so two seconds leave it at rest near -4.24.
        Assert.Equal(-5 + 9 / (2 * 0.6f * 9.81f), plain.Transform.Position.X, 0.15f);
        // Without friction it keeps its speed of 3 for two seconds: -5 + 6 = 1.
        Assert.Equal(1, ice.Transform.Position.X, 0.15f);
    }

    [Fact]
    public void ABouncyBallBouncesAndReportsEachImpact()
    {
        app.Floor().Name = "floor";
        var ball = app.Place(
            Vector3.Up * 3.5f,
            new Body(),
            new SphereCollider { Material = new PhysicsMaterial { Bounce = 0.7f } },
            new Listener(events));

        // The second event comes as the ball leaves the floor again, so it is on its way up when
        // this wait ends.
        app.RunUntil(() => events.Count == 2);
        Assert.Equal(["hit floor", "left floor"], events);
        Assert.Equal(1, ball.Get<Listener>().LastHit.Normal.Y, 0.01f);
        // The velocity turns negative just past the top of the bounce, which is where the height
        // is read.
        app.RunUntil(() => ball.Get<Body>().Velocity.Y < 0);
        // The centre falls 3 units, from 3.5 to the radius of 0.5. Bouncing back with 0.7 of the
        // speed gives 0.7² = 0.49 of the height, so the top is near 1.97.
        Assert.Equal(0.5f + 3 * 0.49f, ball.Transform.Position.Y, 0.3f);

        app.RunUntil(() => ball.Get<Body>().IsSleeping);
        app.Run(1);
        // Falling asleep must not count as leaving the floor, so the last contact stays the last
        // event even a second later.
        Assert.Equal("hit floor", events[^1]);
    }

    /// <summary>
    /// With a mass of 2 and a push of 60, Force gives 60 / 2 / 60 = 0.5 and Acceleration leaves out
    /// the mass for 1. Impulse leaves out the time for 30, and VelocityChange leaves out both for
    /// 60.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.5f)]
    [InlineData(ForceMode.Acceleration, 1)]
    [InlineData(ForceMode.Impulse, 30)]
    [InlineData(ForceMode.VelocityChange, 60)]
    public void AForceChangesTheVelocityByItsMode(ForceMode mode, float speed)
    {
        var body = app.Block(Vector3.Zero, Vector3.One, new Body { Mass = 2, UseGravity = false }).Get<Body>();

        body.AddForce(Vector3.Right * 60, mode);
        app.Step();

        Assert.Equal(speed, body.Velocity.X, 0.0005f);
    }

    /// <summary>
    /// The push falls off evenly with the distance to the nearest surface, not to the centre. A box
    /// at 5.5 has its face at 5, half the radius, so it gets 30 of the 60. Divided by the mass of 2
    /// and over one step, that is 0.25. The box at 20 is out of reach.
    /// </summary>
    [Fact]
    public void AnExplosionFadesOutAtItsRadius()
    {
        var bodies = ((float[])[-5.5f, 5.5f, 20])
            .Select(x => app.Block(Vector3.Right * x, Vector3.One, new Body { Mass = 2, UseGravity = false }))
            .Select(box => box.Get<Body>())
            .ToList();

        bodies.ForEach(body => body.AddExplosionForce(60, Vector3.Zero, 10));
        app.Step();

        Assert.Equal([-0.25f, 0.25f, 0], bodies.Select(body => MathF.Round(body.Velocity.X, 3)));
    }

    [Fact]
    public void ALowCentreOfMassRightsABall()
    {
        app.Floor();
        var toy = app.Place(
            Vector3.Up / 2, new Body { CenterOfMass = Vector3.Down * 0.3f, AngularDamping = 5 }, new SphereCollider());
        // At 100 degrees the ball lies past its side, and only the weight below its middle can
        // turn it upright. The angular damping lets the rocking die down within the eight seconds.
        toy.Transform.EulerAngles = new Vector3(0, 0, 100);

        app.Run(8);

        Assert.InRange(Vector3.Angle(toy.Transform.Up, Vector3.Up), 0, 8);
        Assert.Equal(0.5f, toy.Transform.Position.Y, 0.02f);
    }

    /// <summary>
    /// The collider sits on a child of the body, so three listeners hear of one contact: the zone,
    /// the child with the collider, and the body above it. The zone is told of the child's collider
    /// by its owner's name, not of the body.
    /// </summary>
    [Fact]
    public void ATriggerTellsBothCollidersAndTheBody()
    {
        var zone = app.Spawn(new BoxCollider { IsTrigger = true }, new Listener(events, "zone"));
        var faller = app.Place(Vector3.Up * 2, new Body(), new Listener(events, "body"));
        faller.Add(new SceneObject("part") { Components = [new SphereCollider(), new Listener(events, "part")] });
        zone.Name = "zone";

        app.Run(2);

        Assert.Equal(
            ["zone: in part", "part: in zone", "body: in zone", "zone: out part", "part: out zone", "body: out zone"],
            events);
        // The sphere touches the zone after falling 1 unit and leaves it after 3, at about 0.45
        // and 0.78 seconds. That is roughly 20 steps in between.
        Assert.InRange(zone.Get<Listener>().Stays, 15, 25);
    }

    [Fact]
    public void ATriggerSeesKinematicAndSleepingBodiesButNoFixedOnes()
    {
        app.Floor();
        // Reaches 2 units from the origin each way, so it also overlaps the floor, which has no
        // body and must not be reported.
        app.Spawn(new BoxCollider { IsTrigger = true, Size = new Vector3(4) }, new Listener(events));
        var sleeper = app.Block(Vector3.Up / 2, Vector3.One, new Body());
        var visitor = app.Block(new Vector3(9, 2, 0), Vector3.One, new Body { IsKinematic = true });
        (sleeper.Name, visitor.Name) = ("sleeper", "visitor");
        // Long enough for the resting box to fall asleep inside the zone, which must not be
        // reported as leaving.
        app.Run(2);

        // First puts the kinematic box inside the zone, then back outside, with one step each for
        // the trigger to notice.
        foreach (var x in (float[])[1.5f, 9])
        {
            visitor.Transform.Position = new Vector3(x, 2, 0);
            app.Step();
        }

        Assert.True(sleeper.Get<Body>().IsSleeping);
        Assert.Equal(["in sleeper", "in visitor", "out visitor"], events);
    }

    [Fact]
    public void AColliderSwitchedOffGetsNoMoreEventsEvenInTheSameStep()
    {
        var key = app.Spawn(new SphereCollider { IsTrigger = true });
        // Two colliders on one body overlap the trigger at once, so two events would be due in the
        // same step.
        app.Spawn(new Body { IsKinematic = true }, new BoxCollider(), new SphereCollider());
        // Added after the trigger was spawned because the callback needs the object it switches
        // off. The first event turns it off, and neither the second entry nor an exit may follow.
        key.Add(new Listener(events) { Entered = () => key.Active = false });

        app.Step(3);
        Assert.Single(events);

        // Switching it on again starts afresh: the overlap is reported as new, once more only
        // once.
        key.Active = true;
        app.Step(3);
        Assert.Equal(["in Object", "in Object"], events);
    }

    [Fact]
    public void PartedLayersNeitherCollideNorTrigger()
    {
        app.Floor();
        app.Spawn(new BoxCollider { IsTrigger = true }, new Listener(events));
        var ghost = app.Block(Vector3.Up * 2, Vector3.One, new Body());
        ghost.Layer = 9;
        // Layer 9 now passes through everything on layer 0, the floor and the trigger alike. Two
        // seconds of free fall carry the box about 19.6 units down.
        App.Physics.SetLayersTouch(0, 9, touch: false);

        app.Run(2);

        Assert.True(ghost.Transform.Position.Y < -5);
        Assert.Empty(events);
    }

    /// <summary>
    /// A body moved through its transform during a step is swept against what is in its way, and
    /// the part of the move that runs along a wall is kept.
    /// </summary>
    [Fact]
    public void ABodyMovedInStepsSlidesAlongWallsAndStopsInTheCorner()
    {
        app.Block(new Vector3(-1, 2, 2), new Vector3(4, 4, 0.02f));
        // Meets the first wall at x = 1, in the middle of the hand's path along them, so a seam
        // that caught the sphere would hold it there.
        app.Block(new Vector3(3, 2, 2), new Vector3(4, 4, 0.02f));
        app.Block(new Vector3(4, 2, 0), new Vector3(0.02f, 4, 9));
        var crate = app.Block(
            new Vector3(0.3f, 2, 0.8f), new Vector3(0.3f), new Body { UseGravity = false, Damping = 2 });
        var body = new Body { UseGravity = false, Freeze = Freeze.Rotation | Freeze.PositionY };
        var hand = app.Place(new Vector3(0, 0, 9), body, new SphereCollider { Radius = 0.3f }).Transform;
        app.Step();

        // Outside a step, walls don't stop it.
        hand.Position = new Vector3(0, 2, 0);
        // One unit a second along both X and Z. The walls use up the Z part first, and the sphere
        // slides along X until the side wall stops that too.
        app.EachStep(() => hand.Position += new Vector3(1, 0, 1) * App.Time.Delta);
        app.Run(3);
        // Three seconds at one unit a second, so neither the crate, the wall nor the seam has held
        // it up much.
        Assert.Equal(3, hand.Position.X, 0.2f);
        app.Run(10);

        // The wall's half thickness of 0.01 and the radius of 0.3 come off both sides: 4 - 0.31 =
        // 3.69 and 2 - 0.31 = 1.69.
        Assert.Equal(0, Vector3.Distance(hand.Position, new Vector3(3.69f, 2, 1.69f)), 0.015f);
        // Compared exactly: the frozen axis may not drift at all, and being moved by hand must not
        // leave a velocity behind.
        Assert.Equal((2, Vector3.Zero), (hand.Position.Y, body.Velocity));
        // The crate stood in the hand's way and has to be pushed along rather than passed through.
        Assert.True(crate.Transform.Position.Z > 0.85f);
    }

    [Fact]
    public void ATurningKinematicBarrierSweepsASleepingBoxAway()
    {
        app.Floor();
        var box = app.Block(new Vector3(0, 0.25f, -1.5f), new Vector3(0.5f), new Body());
        // The barrier is turned only through this parent, so its motion must be worked out from
        // its place in the world, not from its own local values.
        var pivot = app.Spawn();
        var barrier = app.Block(Vector3.Up * 0.3f, new Vector3(4, 0.4f, 0.1f), new Body { IsKinematic = true });
        pivot.Add(barrier);
        app.Run(2);

        // Three degrees a step is 180 degrees a second, the π radians checked below. The arm that
        // starts along +X swings towards -Z and drives the box to -X.
        for (var degrees = 3; degrees <= 150; degrees += 3)
        {
            pivot.Transform.EulerAngles = Vector3.Up * degrees;
            app.Step();
        }

        Assert.Equal(MathF.PI, barrier.Get<Body>().AngularVelocity.Y, 0.05f);
        Assert.True(box.Transform.Position.X < -1);
        app.Step(3);
        // A kinematic body's velocity comes from its latest movement, so it has to drop to zero
        // once the parent stands still.
        Assert.Equal(Vector3.Zero, barrier.Get<Body>().AngularVelocity);
    }

    [Theory]
    [InlineData(null, 270)]
    [InlineData(-30f, 330)]
    public void AHingeOnTheWorldSwingsDownWithinItsRange(float? least, float angle)
    {
        var hinge = new HingeJoint { Anchor = Vector3.Left, Axis = Vector3.Forward };
        // Without a range the sign hangs straight down from its left end, at -90 or 270 degrees. A
        // lower limit of -30 stops it at 330.
        hinge.Range = least is { } min ? (min, 80) : null;
        var sign = app.Block(
            Vector3.Zero, new Vector3(2, 0.2f, 0.2f), new Body { Damping = 2, AngularDamping = 2 }, hinge);
        app.Step();
        // Moving the sign between steps takes the hinge's point in the world along: its left end,
        // one unit from the centre, now hangs at (5, 5, 0). The rotation is reset too, as the
        // first step may already have swung it.
        sign.Transform.Position = new Vector3(6, 5, 0);
        sign.Transform.Rotation = Quaternion.Identity;

        app.Run(8);

        Assert.Equal(angle, sign.Transform.EulerAngles.Z, 4f);
        Assert.Equal(0, Vector3.Distance(sign.Transform.TransformPoint(Vector3.Left), new Vector3(5, 5, 0)), 0.01f);
    }

    /// <summary>
    /// Positions that are not numbers, sizes of zero and empty meshes must neither throw nor
    /// disturb the sound objects around them.
    /// </summary>
    [Fact]
    public void NonsenseDoesNotBringTheFrameDown()
    {
        app.Floor();
        var nowhere = new Vector3(float.NaN);
        var box = app.Block(Vector3.Up / 2, Vector3.One, new Body());
        app.Block(nowhere, Vector3.One, new Body(), new HingeJoint());
        app.Block(nowhere, Vector3.One);
        app.Block(Vector3.Up, Vector3.Zero, new Body());
        app.Spawn(new MeshCollider(), new MeshCollider { Mesh = new Mesh(), Convex = true });
        app.Spawn(new SphereCollider { Radius = 0 });
        var pusher = app.Block(Vector3.Right * 5, Vector3.One, new Body { IsKinematic = true });
        app.Step(5);

        // Spoils the place of a dynamic and of a kinematic body that the engine already knows, not
        // just of new ones.
        box.Transform.Position = pusher.Transform.Position = nowhere;
        app.Step(30);

        // The box is back on the floor at half its height, so the bad position was dropped and not
        // carried into the simulation.
        Assert.Equal(0, Vector3.Distance(box.Transform.Position, Vector3.Up / 2), 0.02f);
        Assert.Null(App.Physics.CastRay(new Ray(nowhere, Vector3.Down)));
        // A velocity is checked when it is set, unlike a position, and the exception names the
        // property.
        Assert.Equal(
            "Velocity", Assert.Throws<ArgumentOutOfRangeException>(() => box.Get<Body>().Velocity = nowhere).ParamName);
    }

    [Fact]
    public void RaysFindCollidersInOrderWhereTheyAreNow()
    {
        var ground = app.Spawn(new MeshCollider { Mesh = Ground() }).Get<MeshCollider>();
        var box = app.Block(Vector3.Right * 9, Vector3.One).Get<Collider>();
        var ball = app.Place(Vector3.Up * 4, new SphereCollider(), new Body()).Get<Collider>();
        app.Place(Vector3.Up * 6, new BoxCollider { IsTrigger = true });
        app.Place(Vector3.Up * 9, new SphereCollider());
        var down = new Ray(Vector3.Up * 9, Vector3.Down);
        // Only the ball and the ground count. The trigger at 6 is passed over, as is the sphere at
        // 9 that the ray starts inside, and the box still stands off to the side.
        Assert.Equal(2, App.Physics.CastRayAll(down).Length);

        (box.Transform.Position, box.Owner.Layer) = (Vector3.Up * 2, 3);
        // No step has run since the box was moved, so the cast itself must take up the new
        // position and layer.
        var hits = App.Physics.CastRayAll(down, float.PositiveInfinity);

        Assert.Equal([ball, box, ground], hits.Select(hit => hit.Collider));
        // Measured from 9 down to the upper surfaces: the ball's top at 4.5, the box's at 2.5 and
        // the ground at 0.
        Assert.Equal([4.5f, 6.5f, 9], hits.Select(hit => MathF.Round(hit.Distance, 3)));
        Assert.All(hits, hit => Assert.Equal(1, hit.Normal.Y, 0.001f));
        Assert.Equal(box, App.Physics.CastRay(down, layers: LayerMask.Of(3))?.Collider);
        // Stops 0.1 short of the ball's top, the nearest hit.
        Assert.Null(App.Physics.CastRay(down, 4.4f));

        // Assigning the vertices is what tells the collider of a new shape. After a step the
        // ground lies at -1.
        ground.Mesh!.Vertices = [.. ground.Mesh.Vertices.Select(vertex => vertex + Vector3.Down)];
        app.Step();
        Assert.Equal(-1, App.Physics.CastRayAll(down)[^1].Point.Y, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SweepsAndOverlapsMeasureATurnedWall(bool asMesh)
    {
        var wall = app.Place(Vector3.Forward * 5, asMesh ? new MeshCollider { Mesh = Cube() } : new BoxCollider());
        (wall.Transform.EulerAngles, wall.Transform.LocalScale) = (Vector3.Up * 30, new Vector3(9, 9, 2));
        var normal = -wall.Transform.Forward;
        // The scale of 2 in depth puts the face one unit, the length of the normal, from the
        // centre.
        var face = wall.Transform.Position + normal;
        // Has room for two, so a count of one below shows that a wall made of twelve triangles is
        // still reported as one overlap.
        var overlaps = new Penetration[2];

        var hit = Sweep(Capsule(face + normal * 3), -normal)!.Value;
        // The axis starts 3 from the face and the radius is 0.5, so 2.5 remain. A sweep of 2.4
        // falls short.
        Assert.Equal(2.5f, hit.Distance, 0.001f);
        Assert.Equal(0, Vector3.Distance(hit.Normal, normal), 0.001f);
        Assert.Null(Sweep(Capsule(face + normal * 3), -normal, 2.4f));
        Assert.False(App.Physics.Overlaps(Capsule(face + normal * 0.51f)));

        var sunk = Capsule(face + normal * 0.3f);
        Assert.Equal(1, App.Physics.Penetrations(sunk, overlaps));
        // Direction times depth is the shortest way out: 0.5 of radius less 0.3 of distance is 0.2
        // along the normal.
        Assert.Equal(0, Vector3.Distance(overlaps[0].Direction * overlaps[0].Depth, normal * 0.2f), 0.001f);
        Assert.Equal(0, Sweep(sunk, -normal)?.Distance);
        // A solid that starts inside the wall is stopped at once going deeper, but free to move
        // out.
        Assert.Null(Sweep(sunk, normal));

        static Solid Capsule(Vector3 at) => Solid.Capsule(at + Vector3.Down, at + Vector3.Up, 0.5f);

        static Hit? Sweep(Solid solid, Vector3 direction, float distance = 100)
        {
            // One slot is enough, as the wall is the only collider in the scene.
            var hits = new Hit[1];
            return App.Physics.SweepAll(solid, direction, hits, distance) > 0 ? hits[0] : null;
        }
    }

    [Fact]
    public void SteadyStepsAllocateNothing()
    {
        app.Floor();
        app.Spawn(new BoxCollider { IsTrigger = true, Size = new Vector3(9) });
        var dummy = new Dummy(app) { Hand = Vector3.Up };
        // A first round lets buffers grow to their lasting size, so that only the steady state is
        // measured.
        Circle();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Circle();

        // The average over 300 steps in whole bytes, so a few stray allocations pass but one in
        // every step does not.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 300, 0, 16);

        void Circle()
        {
            for (var i = 0; i < 300; i++)
            {
                // Sways between -1 and 1 along X, one full swing in 150 steps and so two in a
                // round.
                dummy.Hand = new Vector3(MathF.Sin(i * MathF.Tau / 150), 0.9f, 0);
                app.Step();
            }
        }
    }

    /// <summary>
    /// A unit cube around the origin. The bits of a corner's index choose its side on X, Y and Z:
    /// corner 5 is 101 in binary, so (0.5, -0.5, 0.5). Triangles run clockwise seen from outside.
    /// </summary>
    private static Mesh Cube() => new()
    {
        Vertices =
            [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f))],
        Triangles =
        [
            0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 1, 5, 0, 5, 4,
            2, 6, 7, 2, 7, 3, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5,
        ],
    };

    // Twenty units square, in cells of one.
    private static Mesh Ground() => new()
    {
        Vertices = [.. Enumerable.Range(0, 21 * 21).Select(i => new Vector3(i % 21 - 10, 0, i / 21 - 10))],
        Triangles =
        [
            .. Enumerable.Range(0, 20 * 21).Where(i => i % 21 < 20)
                .SelectMany(i => new[] { i, i + 21, i + 22, i, i + 22, i + 1 }),
        ],
    };

    /// <summary>
    /// Turns callbacks into lines such as "zone: in part", or "in part" when it has no name. The
    /// name after the verb is that of the other collider's owner.
    /// </summary>
    private sealed class Listener(List<string> events, string? name = null)
        : Component, ITriggerListener, ICollisionListener
    {
        public Action? Entered { get; init; }

        public int Stays { get; private set; }

        public Collision LastHit { get; private set; }

        public void TriggerEntered(Collider other)
        {
            Note("in", other);
            // Runs after the event is noted, so the entry is there even if the callback switches
            // this object off.
            Entered?.Invoke();
        }

        public void TriggerStayed(Collider other) => Stays++;

        public void TriggerExited(Collider other) => Note("out", other);

        /// <summary>
        /// Keeps the collision before noting it, so a test can look at the latest impact's normal.
        /// </summary>
        public void CollisionEntered(Collision collision) => Note("hit", (LastHit = collision).Other);

        public void CollisionExited(Collision collision) => Note("left", collision.Other);

        private void Note(string what, Collider other) =>
            events.Add($"{(name is null ? "" : $"{name}: ")}{what} {other.Owner.Name}");
    }
}
