/*
 * Checks which contact events the physics reports, to whom and in what order, by building small
 * scenes in a TestApp, stepping it and comparing a log of short texts. Listener components write
 * to the shared list as they are called, so the order of entries is the order of the calls. The
 * crowd test counts with Headcount instead, since Listener builds strings and would spoil the
 * allocation check. xUnit makes a new instance for each test case, so the app and the log start
 * fresh.
 */
using Engine.Physics;

namespace Drowsel.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> events = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void ABouncyBallBouncesAndReportsEachImpact()
    {
        app.Floor().Name = "floor";
        var ball = app.Place(
            Vector3.Up * 3.5f,
            new Body(),
            new SphereCollider { Material = new PhysicsMaterial { Bounce = 0.7f } },
            new Listener(events));

        app.RunUntil(() => events.Count == 2);
        Assert.Equal(["hit floor", "left floor"], events);
        Assert.Equal(1, ball.Get<Listener>().LastHit.Normal.Y, 0.01f);
        app.RunUntil(() => ball.Get<Body>().Velocity.Y < 0);
        // The centre falls 3 units, from 3.5 to the radius of 0.5, before the ball touches. A
        // bounce of 0.7 gives back 0.7 * 0.7 = 0.49 of that height, so the top lies at 0.5 + 1.47
        // = 1.97.
        Assert.Equal(0.5f + 3 * 0.49f, ball.Transform.Position.Y, 0.3f);

        app.RunUntil(() => ball.Get<Body>().IsSleeping);
        // A further second at rest must not log "left floor": falling asleep does not end a
        // contact.
        app.Run(1);
        Assert.Equal("hit floor", events[^1]);
    }

    [Fact]
    public void ATriggerTellsBothCollidersAndTheBody()
    {
        var zone = app.Spawn(new BoxCollider { IsTrigger = true }, new Listener(events, "zone"));
        var faller = app.Place(Vector3.Up * 2, new Body(), new Listener(events, "body"));
        // The collider sits on a child of the body, so the zone logs the collider's owner, "part",
        // while both the part and the body above it log the zone.
        faller.Add(new SceneObject("part") { Components = [new SphereCollider(), new Listener(events, "part")] });
        zone.Name = "zone";

        app.Run(2);

        Assert.Equal(
            ["zone: in part", "part: in zone", "body: in zone", "zone: out part", "part: out zone", "body: out zone"],
            events);
        // Ball and zone overlap while the centre falls from y = 1 to y = -1, that is from 0.45 s
        // to 0.78 s, which makes about 20 steps of 1/60 s.
        Assert.InRange(zone.Get<Listener>().Stays, 15, 25);
    }

    [Fact]
    public void ATriggerSeesKinematicAndSleepingBodiesButNoFixedOnes()
    {
        app.Floor();
        app.Spawn(new BoxCollider { IsTrigger = true, Size = new Vector3(4) }, new Listener(events));
        var sleeper = app.Block(Vector3.Up / 2, Vector3.One, new Body());
        var visitor = app.Block(new Vector3(9, 2, 0), Vector3.One, new Body { IsKinematic = true });
        (sleeper.Name, visitor.Name) = ("sleeper", "visitor");
        app.Run(2);

        // At 1.5 the visitor spans x from 1 to 2 and overlaps the trigger, which ends at 2; at 9
        // it is out again.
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
        app.Spawn(new Body { IsKinematic = true }, new BoxCollider(), new SphereCollider());
        // Both colliders of the body overlap the key, so two entries are due in one step.
        // Switching the key off during the first must suppress the second.
        key.Add(new Listener(events) { Entered = () => key.Active = false });

        app.Step(3);
        Assert.Single(events);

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
        App.Physics.SetLayersTouch(0, 9, touch: false);

        app.Run(2);

        Assert.True(ghost.Transform.Position.Y < -5);
        Assert.Empty(events);
    }

    [Fact]
    public void ACrowdThatFillsATriggerAtOnceAllocatesNothing()
    {
        var headcount = new Headcount();
        app.Spawn(new BoxCollider { IsTrigger = true, Size = new Vector3(4) }, headcount);
        SceneObject[] crowd = [.. Enumerable.Range(0, 40).Select(_ => app.Place(
            Vector3.Zero, new Body { IsKinematic = true }, new SphereCollider { Radius = 0.1f }))];

        // A few come, stay and go while the crowd moves about, so that every kind of event has been met but a crowd.
        for (var visit = 0; visit < 20; visit++)
        {
            Gather(at: 18);
            Gather(at: 9);
            // These three are still inside when the loop ends, so the measured call brings in only
            // the other 37.
            Gather(at: 0, count: 3);
            app.Step();
        }

        var before = headcount.Entries;
        Assert.AllocatesNothing(() => Gather(at: 0));
        Assert.Equal(37, headcount.Entries - before);

        void Gather(float at, int count = 40)
        {
            for (var index = 0; index < count; index++)
                crowd[index].Transform.Position = new Vector3(at + index % 5 * 0.3f, index / 5 * 0.2f, 0);
            app.Step();
        }
    }

    private sealed class Headcount : Component, ITriggerListener
    {
        public int Entries { get; private set; }

        public void TriggerEntered(Collider other) => Entries++;
    }

    private sealed class Listener(List<string> events, string? name = null)
        : Component, ITriggerListener, ICollisionListener
    {
        public Action? Entered { get; init; }

        public int Stays { get; private set; }

        public Collision LastHit { get; private set; }

        public void TriggerEntered(Collider other)
        {
            Note("in", other);
            // Runs after the note, so the entry is logged even when the callback switches the
            // collider off.
            Entered?.Invoke();
        }

        public void TriggerStayed(Collider other) => Stays++;

        public void TriggerExited(Collider other) => Note("out", other);

        public void CollisionEntered(Collision collision) => Note("hit", (LastHit = collision).Other);

        public void CollisionExited(Collision collision) => Note("left", collision.Other);

        private void Note(string what, Collider other) =>
            events.Add($"{(name is null ? "" : $"{name}: ")}{what} {other.Owner.Name}");
    }
}
