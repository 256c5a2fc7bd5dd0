/*
 * Checks a jointed figure, the Dummy, that is carried by a hand holding one of its parts. Tests
 * set Hand before a step and then call Watch, which keeps the worst joint gap and the lowest point
 * seen so far, so a brief stretch in mid-motion still fails the check at the end. Carry does this
 * along a path, and Lying and Dropped give the usual starting poses. The constructor lays the
 * floor, but after Reopen a test must lay it again itself.
 */
using Engine.Animation;
using Engine.Physics;

namespace Drowsel.Tests;

public sealed class RagdollTests : IDisposable
{
    private readonly TestApp app = new();
    /// <summary>
    /// Both start at 0 and only ever get worse, so lowest stays 0 unless something sinks below the
    /// floor.
    /// </summary>
    private float widestGap, lowest;

    public RagdollTests() => app.Floor();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("Chest")]
    [InlineData("Hips")]
    [InlineData("Head")]
    public void HangsFromTheHandAndFallsAsleepWhereHeIsDropped(string grab)
    {
        var dummy = Lying(grab);
        app.Block(new Vector3(0, 0.6f, 3), new Vector3(9, 1.2f, 0.2f));

        // The hand goes up first and then across, so he is dragged over the 1.2 high wall at z =
        // 3.
        Carry(dummy, new Vector3(0, 2, 6));
        Assert.Near(new Vector3(0, 2, 6), dummy.Grab.Transform.Position, within: 0.001f);
        dummy.Hand = null;
        // Watching inside the condition also records the gaps while he falls and settles, not only
        // while he is carried.
        app.RunUntil(() => Watch(dummy).Bodies.All(body => body.IsSleeping));

        Assert.InRange(widestGap, 0, 0.025f);
        Assert.InRange(lowest, -0.05f, 0);
        Assert.InRange(dummy.Lowest, -0.015f, 0.01f);
        Assert.InRange(dummy["Hips"].Transform.Position.Z, 4.5f, 8);
    }

    [Fact]
    public void SlipsThroughAGapTooNarrowForHimRatherThanStretch()
    {
        var dummy = Lying("Chest");
        // The two walls end at x = 0.15 and x = -0.15, which leaves a gap of 0.3.
        app.Block(new Vector3(2.15f, 1.5f, 3), new Vector3(4, 3, 0.1f));
        app.Block(new Vector3(-2.15f, 1.5f, 3), new Vector3(4, 3, 0.1f));

        Carry(dummy, new Vector3(0, 2, 6));

        Assert.InRange(widestGap, 0, 0.06f);
        Assert.All(dummy.Bodies, body => Assert.True(body.Transform.Position.Z > 4));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.22f)]
    [InlineData(0.24f)]
    public void SnatchedUpFromBesideAWallHeKeepsHisLegsOutOfIt(float fromWall)
    {
        // He lies on a bench with his left leg against the wall, and the hand takes him by the right forearm.
        app.Block(new Vector3(-0.5f, 1.5f, 0), new Vector3(1, 3, 9));
        app.Block(new Vector3(1, 0.45f, 0), new Vector3(2, 0.9f, 3));
        var dummy = new Dummy(app, "ForearmRight");
        (dummy.Root.Transform.Position, dummy.Root.Transform.EulerAngles) =
            (new Vector3(fromWall, 1.1f, -0.7f), new Vector3(-90, 0, 0));
        app.Run(1.5f);

        var (start, deepest) = (dummy.Grab.Transform.Position, 0f);
        var snatch = Dummy.Path(start, start + new Vector3(0.3f, 1.4f, 0), speed: 7);
        // The hand then waits at the end of its path for 90 steps, 1.5 s, so that a late swing of
        // the legs is caught too.
        foreach (var hand in snatch.Concat(Enumerable.Repeat(start + new Vector3(0.3f, 1.4f, 0), 90)))
        {
            dummy.Hand = hand;
            app.Step();
            Watch(dummy);
            // The wall's face is at x = 0, so the negated least x of a part's bounds is its depth
            // inside the wall.
            deepest = MathF.Max(deepest, dummy.Bodies.Max(static body => -body.Get<Collider>().Bounds.Min.X));
        }

        // Freed from the wall as the strain frees him from what holds him back, the leg would swing 30 cm into it.
        Assert.InRange(deepest, 0, 0.025f);
        Assert.InRange(widestGap, 0, 0.03f);
    }

    [Fact]
    public void HeldIntoAWallBySomethingUnstoppableHisArmStaysInItRatherThanTear()
    {
        // Held by the chest, he is pressed against the wall until the shoulder lies 20 cm within it.
        app.Block(new Vector3(-0.5f, 1.5f, 0), new Vector3(1, 3, 9));
        var dummy = new Dummy(app, "Chest");
        dummy.Root.Transform.Position = new Vector3(0.8f, 0.3f, 0);
        app.Step();

        var start = dummy.Grab.Transform.Position;
        var pressed = start with { X = 0.05f };
        foreach (var hand in Dummy.Path(start, pressed, speed: 1).Concat(Enumerable.Repeat(pressed, 60)))
        {
            dummy.Hand = hand;
            app.Step();
            Watch(dummy);
        }

        Assert.InRange(widestGap, 0, 0.06f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SlipsOffAThingHungFromAHookAsOffAFixedOne(bool hooked)
    {
        // A plate over his left shoulder, clear of his head.
        var dummy = new Dummy(app, "Head");
        var (over, size) = (new Vector3(-0.4f, 1.75f, 0), new Vector3(0.34f, 0.05f, 0.4f));
        // The anchor lies 0.85 above the plate's centre, so the plate hangs like a pendulum that
        // can turn about the x axis only.
        var hook = new HingeJoint { Axis = Vector3.Right, Anchor = Vector3.Up * 0.85f };
        _ = hooked ? app.Block(over, size, new Body { Mass = 10 }, hook) : app.Block(over, size);
        app.Run(0.5f);

        var start = dummy.Grab.Transform.Position;
        foreach (var hand in Dummy.Path(start, start + Vector3.Up * 1.5f, speed: 5))
        {
            dummy.Hand = hand;
            app.Step();
            Watch(dummy);
        }

        // Held against its hook from below, it can't swing out of the way: caught on it, he would stretch by 7 cm.
        Assert.InRange(widestGap, 0, 0.035f);
        Assert.True(dummy["ArmLeft"].Transform.Position.Y > over.Y);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BeingSetMovingInTheStepInWhichHeWouldFallAsleepMovesHimAtOnce(bool lifted)
    {
        var first = Dropped("Chest");
        // Counts the steps until sleep in a first run, which the loop below then replays up to 3,
        // 2 and 1 steps before that end.
        var steps = app.RunUntil(() => first.Bodies.All(static body => body.IsSleeping));

        // The same moves give the same game, so the last of these steps is the one in which he would fall asleep.
        for (var before = steps - 3; before < steps; before++)
        {
            // A fresh start is needed for each replay, as anything left from the run before would
            // shift the step in which he falls asleep.
            app.Reopen();
            app.Floor();
            var dummy = Dropped("Chest");
            app.Step(before);

            var hips = dummy["Hips"].Transform.Position;
            if (lifted)
                dummy.Hand = dummy.Grab.Transform.Position + Vector3.Up * 5 / 60;
            else
                dummy["Hips"].Velocity = Vector3.Up * 3;
            app.Step();

            Assert.InRange(dummy.JointGap, 0, 0.01f);
            // At 3 units a second the hips rise about 0.05 in one step, so they must have moved by
            // at least 0.01. Lifted by the chest, they may still lag behind, hence the 0.
            Assert.InRange(Vector3.Distance(hips, dummy["Hips"].Transform.Position), lifted ? 0 : 0.01f, 0.1f);
            Assert.DoesNotContain(dummy.Bodies, static body => body.IsSleeping);
        }
    }

    [Fact]
    public void TheSameMovesGiveTheSameResult()
    {
        var first = Play();
        app.Reopen();
        app.Floor();
        // Compares positions exactly, without a tolerance, so the slightest difference between the
        // runs fails.
        Assert.Equal(first, Play());

        Vector3[] Play()
        {
            var dummy = Lying("Chest");
            // A tower 3.2 high in the way of the carry, so that many contacts have to repeat as
            // well.
            var boxes = Enumerable.Range(0, 8)
                .Select(i => app.Block(new Vector3(0, 0.2f + i * 0.4f, 3), new Vector3(0.4f), new Body()).Get<Body>())
                .ToArray();
            Carry(dummy, new Vector3(0, 2, 5));
            dummy.Hand = null;
            app.Run(2);
            return [.. dummy.Bodies.Concat(boxes).Select(body => body.Transform.Position)];
        }
    }

    [Fact]
    public void FollowsAnAnimatorEvenWhileScaledAndKeepsItsLimitsFromTheRestPose()
    {
        var dummy = new Dummy(app, "Hips");
        var pose = Pose.Rest.Hold("Hips").Turn("ThighLeft", x: -80).Turn("ShinLeft", x: 110);
        var animator = dummy.Root.Add(new Animator { States = { ["Kneel"] = Clip.Still(pose) } });
        dummy.Root.Transform.Position = Vector3.Up * 3;
        // The scale of 0 must not break the joints for the scales after it, and 1 comes last so
        // that the simulation below runs at normal size.
        foreach (var scale in (float[])[0, 0.3f, 40, 1])
        {
            dummy.Root.Transform.LocalScale = new Vector3(scale);
            app.Step(10);
            Assert.Equal(0, dummy.JointGap, 1e-5f);
            // While the animator poses him the bodies must take on no speed, even when the scale
            // jumps from 0.3 to 40.
            Assert.Equal(0, dummy.TopSpeed);
        }

        // From here physics moves him: held by the hips, he lets the bent leg drop until the shin
        // hangs straight.
        animator.Enabled = false;
        dummy.Hand = dummy.Grab.Transform.Position;
        for (var i = 0; i < 400; i++)
        {
            app.Step();
            Watch(dummy);
        }

        // Limits counted from the pose would have held the knee at 110 degrees or more.
        Assert.InRange(Quaternion.Angle(dummy["ShinLeft"].Transform.Rotation, Quaternion.Identity), 0, 10);
        Assert.InRange(widestGap, 0, 0.01f);
    }

    [Theory]
    [InlineData("ShinLeft", 1, 0, 0, 120)]
    [InlineData("ShinLeft", -1, 0, 0, 0)]
    [InlineData("ForearmLeft", -1, 0, 0, 130)]
    [InlineData("Head", 1, 0, 0, 40)]
    [InlineData("Head", -1, 0, 0, 35)]
    [InlineData("Head", 0, 0, 1, 25)]
    [InlineData("Head", 0, 1, 0, 12.5f)]
    public void AJointTurnsAsFarAsItsLimit(string part, float x, float y, float z, float limit)
    {
        var dummy = new Dummy(app);
        // Only the tested part can move, with no gravity or contacts, so nothing but its joint can
        // stop it.
        foreach (var body in dummy.Bodies)
        {
            (body.IsKinematic, body.UseGravity) = (body != dummy[part], false);
            body.Get<Collider>().Touches = LayerMask.None;
        }

        // Renewed in each step, 4 radians a second would turn the part by 8 radians, about 458
        // degrees, in 2 s, so it is sure to press against its limit.
        app.EachStep(() => dummy[part].AngularVelocity = new Vector3(x, y, z) * 4);

        app.Run(2);

        Assert.Equal(limit, Quaternion.Angle(dummy[part].Transform.LocalRotation, Quaternion.Identity), 4f);
    }

    [Fact]
    public void AResetUnderANewParentStandsHimUpAtRest()
    {
        var dummy = new Dummy(app);
        // Taken before the first step, while the parts still stand in their rest pose.
        var rest = dummy.Root.Tree().Select(part => (part.Transform, part.Transform.LocalPosition)).ToArray();
        app.Step();
        Carry(dummy, new Vector3(3, 2, 0));
        dummy.Hand = null;
        app.Step(20);

        dummy.Root.Transform.SetParent(app.Place(new Vector3(-9, 0, 0)).Transform);
        foreach (var (transform, position) in rest)
            (transform.LocalPosition, transform.LocalRotation) = (position, Quaternion.Identity);
        // The tuple assigns from left to right, so the joint's object goes off and then on again,
        // after the rest pose is back in place.
        foreach (var joint in dummy.Root.FindAllInChildren<CharacterJoint>())
            (joint.Owner.Active, joint.Owner.Active) = (false, true);
        app.Step(2);

        // Speed from being carried, or a joint still set to the old place, would show here as
        // motion or a gap.
        Assert.InRange(dummy.TopSpeed, 0, 0.5f);
        Assert.InRange(dummy.JointGap, 0, 0.002f);
        Assert.Near(new Vector3(-9, 1.38f, 0), dummy["Head"].Transform.Position, within: 0.02f);
    }

    private Dummy Lying(string grab)
    {
        var dummy = Dropped(grab);
        app.Run(2);
        return dummy;
    }

    /// <summary>Puts him just above the floor, lying as he will fall.</summary>
    private Dummy Dropped(string grab)
    {
        var dummy = new Dummy(app, grab);
        (dummy.Root.Transform.Position, dummy.Root.Transform.EulerAngles) =
            (Vector3.Up * 0.3f, new Vector3(-80, 70, 5));
        return dummy;
    }

    private void Carry(Dummy dummy, Vector3 to)
    {
        var start = dummy.Grab.Transform.Position;
        // Rises straight to y = 2 at speed 5, then moves to the goal at speed 2. The hand keeps
        // its hold afterwards; callers set Hand to null to drop him.
        foreach (var hand in Dummy.Path(start, start with { Y = 2 }, 5).Concat(Dummy.Path(start with { Y = 2 }, to, 2)))
        {
            dummy.Hand = hand;
            app.Step();
            Watch(dummy);
        }
    }

    /// <summary>
    /// Returns the dummy so that a condition can watch and test him in one expression.
    /// </summary>
    private Dummy Watch(Dummy dummy)
    {
        (widestGap, lowest) = (MathF.Max(widestGap, dummy.JointGap), MathF.Min(lowest, dummy.Lowest));
        return dummy;
    }
}
