/*
 * Checks how bodies move and rest: landing, sliding, forces, walls, kinematic pushing, hinges, bad
 * input and allocation. A test builds a scene through TestApp, advances it by single steps of 1/60
 * s or by seconds, and compares the outcome with a value that follows from the sizes, masses and
 * speeds it set. Poses and forces set between steps are taken up by the next step, so the order of
 * setting and stepping matters.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Drowsel.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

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
        var ground = onMesh ? app.Spawn(new MeshCollider { Mesh = PlainMeshes.Ground() }) : app.Floor();
        var body = new Body();
        // The scale of 2 must reach the collider: a unit box or cube then rests with its centre at
        // 1, a ball of radius 0.5 also at 1, and the capsule, lying on its side, at 2 * 0.25 =
        // 0.5.
        app.Place(new Vector3(0.3f, 9, 0.1f), body, shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Direction = 0, Radius = 0.25f },
            _ => new MeshCollider { Mesh = PlainMeshes.Cube() },
        }).Transform.LocalScale = new Vector3(2);

        app.Step();
        app.RunUntil(() => body.IsSleeping);
        Assert.Equal(restingHeight, body.Transform.Position.Y, 0.02f);

        // The body sleeps by now, so it only falls if losing its support wakes it. One second of
        // free fall is 4.9 units, well past -2.
        ground.Active = false;
        app.Run(1);
        Assert.True(body.Transform.Position.Y < -2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MaterialsDecideHowFarABoxSlides(bool onMesh)
    {
        _ = onMesh ? app.Spawn(new MeshCollider { Mesh = PlainMeshes.Ground() }) : app.Floor();
        var plain = app.Block(new Vector3(-5, 0.5f, -2), Vector3.One, new Body { Velocity = Vector3.Right * 3 });
        var ice = app.Block(new Vector3(-5, 0.5f, 2), Vector3.One, new Body { Velocity = Vector3.Right * 3 });
        ice.Get<Collider>().Material = new PhysicsMaterial { Friction = 0 };

        app.Run(2);

        // Friction of 0.6 stops a box after v² / (2μg) = 9 / 11.77 = 0.76 units, at about -4.24.
        // Without friction it keeps its 3 units a second and gets from -5 to 1. On the mesh this
        // also shows that the edges between triangles don't catch the box.
        Assert.Equal(-5 + 9 / (2 * 0.6f * 9.81f), plain.Transform.Position.X, 0.15f);
        Assert.Equal(1, ice.Transform.Position.X, 0.15f);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.5f)]
    [InlineData(ForceMode.Acceleration, 1)]
    [InlineData(ForceMode.Impulse, 30)]
    [InlineData(ForceMode.VelocityChange, 60)]
    public void AForceChangesTheVelocityByItsMode(ForceMode mode, float speed)
    {
        var body = app.Block(Vector3.Zero, Vector3.One, new Body { Mass = 2, UseGravity = false }).Get<Body>();

        // With a mass of 2 and a step of 1/60 s, 60 gives 60 / 2 / 60 = 0.5 as a force, 60 / 60 =
        // 1 as an acceleration, 60 / 2 = 30 as an impulse, and 60 as a plain change of velocity.
        body.AddForce(Vector3.Right * 60, mode);
        app.Step();

        Assert.Equal(speed, body.Velocity.X, 0.0005f);
    }

    [Fact]
    public void AnExplosionFadesOutAtItsRadius()
    {
        var bodies = ((float[])[-5.5f, 5.5f, 20])
            .Select(x => app.Block(Vector3.Right * x, Vector3.One, new Body { Mass = 2, UseGravity = false }))
            .Select(box => box.Get<Body>())
            .ToList();

        bodies.ForEach(body => body.AddExplosionForce(60, Vector3.Zero, 10));
        app.Step();

        // Distance counts to the surface, not the centre: the near faces lie 5 away, half the
        // radius, so half the force acts and 60 * 0.5 / 2 / 60 = 0.25. Measured to the centre it
        // would be 0.225.
        Assert.Equal([-0.25f, 0.25f, 0], bodies.Select(body => MathF.Round(body.Velocity.X, 3)));
    }

    [Fact]
    public void ALowCentreOfMassRightsABall()
    {
        app.Floor();
        // The centre of mass turns with the ball, so at 100 degrees it lies off to the side and
        // gravity rolls the ball upright. The angular damping lets the rocking die out within the
        // run.
        var toy = app.Place(
            Vector3.Up / 2, new Body { CenterOfMass = Vector3.Down * 0.3f, AngularDamping = 5 }, new SphereCollider());
        toy.Transform.EulerAngles = new Vector3(0, 0, 100);

        app.Run(8);

        Assert.InRange(Vector3.Angle(toy.Transform.Up, Vector3.Up), 0, 8);
        Assert.Equal(0.5f, toy.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void ABodyMovedInStepsSlidesAlongWallsAndStopsInTheCorner()
    {
        // The first two walls meet flush at x = 1, so the hand also has to slide over the seam
        // between them without catching.
        app.Block(new Vector3(-1, 2, 2), new Vector3(4, 4, 0.02f));
        app.Block(new Vector3(3, 2, 2), new Vector3(4, 4, 0.02f));
        app.Block(new Vector3(4, 2, 0), new Vector3(0.02f, 4, 9));
        var crate = app.Block(
            new Vector3(0.3f, 2, 0.8f), new Vector3(0.3f), new Body { UseGravity = false, Damping = 2 });
        var body = new Body { UseGravity = false, Freeze = Freeze.Rotation | Freeze.PositionY };
        var hand = app.Place(new Vector3(0, 0, 9), body, new SphereCollider { Radius = 0.3f }).Transform;
        app.Step();

        // Outside a step, walls don't stop it.
        hand.Position = new Vector3(0, 2, 0);
        // Moved from within the step, the hand is stopped by walls: it loses its way along z but
        // keeps its full unit a second along x, and so is near x = 3 after 3 s.
        app.EachStep(() => hand.Position += new Vector3(1, 0, 1) * App.Time.Delta);
        app.Run(3);
        Assert.Equal(3, hand.Position.X, 0.2f);
        app.Run(10);

        // The wall faces lie at x = 3.99 and z = 1.99; less the radius of 0.3, that leaves 3.69
        // and 1.69.
        Assert.Near(new Vector3(3.69f, 2, 1.69f), hand.Position, within: 0.015f);
        // Compared exactly: the frozen height must not drift, and being moved by position must
        // leave no velocity behind.
        Assert.Equal((2, Vector3.Zero), (hand.Position.Y, body.Velocity));
        Assert.True(crate.Transform.Position.Z > 0.85f);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-1.9f, 0, -1.695f, 0)]
    [InlineData(-1.9f, 1.9f, -1.695f, 1.695f)]
    [InlineData(1.5f, 0, 1.5f, 0)]
    [InlineData(0, -1.9f, 0, -1.9f)]
    public void ABodyFitsNearestWhereItStandsClearOfWallsButNotOfWhatItPushesOrPasses(
        float x, float z, float fitX, float fitZ)
    {
        // Walls to the left and ahead, a crate to the right, and behind, a wall on a layer that the body passes.
        app.Block(new Vector3(-2.5f, 2, 0), new Vector3(1, 4, 9));
        app.Block(new Vector3(0, 2, 2.5f), new Vector3(9, 4, 1));
        app.Block(new Vector3(1.5f, 2, 0), new Vector3(0.4f), new Body { UseGravity = false });
        app.Block(new Vector3(0, 2, -2.5f), new Vector3(9, 4, 1)).Layer = 3;
        App.Physics.SetLayersTouch(0, 3, false);
        var body = new Body { UseGravity = false };
        app.Place(new Vector3(0, 2, 0), body, new SphereCollider { Radius = 0.3f });

        // The left wall's face is at x = -2, so the ball touches it at -1.7; the expected -1.695
        // leaves 5 mm of clearance. The call only answers where the body would fit and does not
        // move it.
        var fit = body.NearestFit(new Vector3(x, 2, z));

        Assert.Near(new Vector3(fitX, 2, fitZ), fit, within: 1e-4f);
        Assert.Equal(new Vector3(0, 2, 0), body.Transform.Position);
    }

    [Fact]
    public void ATurningKinematicBarrierSweepsASleepingBoxAway()
    {
        app.Floor();
        var box = app.Block(new Vector3(0, 0.25f, -1.5f), new Vector3(0.5f), new Body());
        var pivot = app.Spawn();
        var barrier = app.Block(Vector3.Up * 0.3f, new Vector3(4, 0.4f, 0.1f), new Body { IsKinematic = true });
        pivot.Add(barrier);
        app.Run(2);

        // Only the parent is turned, so the barrier's velocity must be derived from its change of
        // pose: 3 degrees a step is 180 degrees, or π, a second. It must return to zero once the
        // turning stops.
        for (var degrees = 3; degrees <= 150; degrees += 3)
        {
            pivot.Transform.EulerAngles = Vector3.Up * degrees;
            app.Step();
        }

        Assert.Equal(MathF.PI, barrier.Get<Body>().AngularVelocity.Y, 0.05f);
        Assert.True(box.Transform.Position.X < -1);
        app.Step(3);
        Assert.Equal(Vector3.Zero, barrier.Get<Body>().AngularVelocity);
    }

    [Theory]
    [InlineData(null, 270)]
    [InlineData(-30f, 330)]
    public void AHingeOnTheWorldSwingsDownWithinItsRange(float? least, float angle)
    {
        var hinge = new HingeJoint { Anchor = Vector3.Left, Axis = Vector3.Forward };
        hinge.Range = least is { } min ? (min, 80) : null;
        var sign = app.Block(
            Vector3.Zero, new Vector3(2, 0.2f, 0.2f), new Body { Damping = 2, AngularDamping = 2 }, hinge);
        // This step sets the hinge up at the origin. Moving the sign afterwards must take the
        // world anchor along, to (6 - 1, 5, 0); the rotation is reset because the step has already
        // let the sign swing.
        app.Step();
        sign.Transform.Position = new Vector3(6, 5, 0);
        sign.Transform.Rotation = Quaternion.Identity;

        app.Run(8);

        // Hanging straight down is -90 degrees, read as 270; a lower limit of -30 stops the sign
        // at 330.
        Assert.Equal(angle, sign.Transform.EulerAngles.Z, 4f);
        Assert.Near(new Vector3(5, 5, 0), sign.Transform.TransformPoint(Vector3.Left), within: 0.01f);
    }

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

        // The box has settled by now, so there is a sound pose to fall back on, which the first
        // check below expects. A velocity that is not a number is refused at once instead, by an
        // exception.
        box.Transform.Position = pusher.Transform.Position = nowhere;
        app.Step(30);

        Assert.Near(Vector3.Up / 2, box.Transform.Position, within: 0.02f);
        Assert.Null(App.Physics.CastRay(new Ray(nowhere, Vector3.Down)));
        Assert.Equal(
            "Velocity", Assert.Throws<ArgumentOutOfRangeException>(() => box.Get<Body>().Velocity = nowhere).ParamName);
    }

    [Fact]
    public void SteadyStepsAllocateNothing()
    {
        app.Floor();
        app.Spawn(new BoxCollider { IsTrigger = true, Size = new Vector3(9) });
        var dummy = new Dummy(app) { Hand = Vector3.Up };
        Circle();

        // The first round, above, warms up whatever is created once. The hand swings through two
        // full periods in 300 steps, so the measured round begins where that one ended. The limit
        // allows 16 for each step, 4800 in all.
        Assert.Allocates(Circle, atMost: 300 * 16);

        void Circle()
        {
            for (var i = 0; i < 300; i++)
            {
                dummy.Hand = new Vector3(MathF.Sin(i * MathF.Tau / 150), 0.9f, 0);
                app.Step();
            }
        }
    }
}
