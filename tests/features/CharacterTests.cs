/*
 * Drives two characters side by side through the Characters demo: one moved by the kinematic
 * CapsuleMotor, the other by a rigid body. The constructor finds both and waits until they stand
 * and work, so each test starts from the same settled state. Most tests then send keys or touches
 * through the app and compare the places reached, while others call the gears directly to check
 * velocity, input or callback order. Positions are compared with AssertNear unless a test needs a
 * tighter or looser tolerance.
 */
using Engine.Input;
using Engine.Physics;
using Zelkor;
using Zelkor.Feature.Characters.Dynamic;
using Zelkor.Feature.Characters.Kinematic;

namespace Drowsel.Tests;

public sealed class CharacterTests : IDisposable
{
    private readonly CoreApp app = CoreApp.Demo("Characters");
    private readonly CapsuleMotor motor;
    private readonly BaseDomain host;
    private readonly RigidbodyCharacterController walker;

    public CharacterTests()
    {
        motor = App.Scenes.Live<CapsuleMotor>().ToList().Single();
        host = motor.Get<IDomainBehaviour>().GetDomain<BaseDomain>()!;
        walker = App.Scenes.Live<RigidbodyCharacterControllerBehaviour>().ToList().Single().domain;
        // Without this wait a test could send input while a character is still falling or has not
        // entered its work state.
        app.RunUntil(() => motor.Ground.IsStable && walker.EqualsCurrentState<RigidbodyCharacterControllerStateWork>());
    }

    /// <summary>
    /// The data is reached through the interface, so host must be a domain that implements
    /// ICharacterKinematic.
    /// </summary>
    private CharacterKinematicData Data => ((ICharacterKinematic)host).CharacterKinematicData;

    private Vector3 Place => motor.Transform.Position;

    public void Dispose() => app.Dispose();

    [Fact]
    public void BothClimbTheHillAndOnlyACrouchGetsUnderTheLowRoof()
    {
        // Records every loss of footing, so the empty list at the end proves that the motor stayed
        // on the ground over the hill and back down.
        var footing = host.AddGear<GFooting>();
        app.Press(new Vector2(270, 300));
        // The touch is held and moved 200 straight up, which steers both characters forward until
        // the test ends.
        app.Move(new Vector2(270, 500));

        app.RunUntil(() => Place.Z > -2);
        Assert.Equal(1, Place.Y, 0.02f);
        // The wait watches the motor only, so the walker may be a little ahead or behind and gets
        // a wider tolerance.
        Assert.Equal(1, walker.trSelf.Position.Y, 0.25f);
        app.Run(4);
        // Standing, the motor's character is stopped by the roof at z = 3, while the walker's lane
        // lets it go on to the end at 8.5.
        AssertNear(new Vector3(-2, 0, 3), Place);
        AssertNear(new Vector3(2, 0, 8.5f), walker.trSelf.Position);

        app.Press(Key.S);
        app.RunUntil(() => Place.Z > 4);
        // The key is released under the roof, where there is no room to stand up. The character
        // must stay crouched, with half the height and half the scale, until it has walked out.
        app.Release(Key.S);
        app.Step(3);
        Assert.Equal((true, 1, 0.5f), (Data.isCrouching, motor.Capsule.Height, Data.trCharacterRoot.LocalScale.Y));
        app.Run(2);
        Assert.Equal((false, 2, 1), (Data.isCrouching, motor.Capsule.Height, Data.trCharacterRoot.LocalScale.Y));
        AssertNear(new Vector3(-2, 0, 8.5f), Place);
        Assert.Empty(footing.Events);
    }

    [Fact]
    public void LeftAloneBothPaceTheCourseUntilThePlayerTakesOver()
    {
        app.RunUntil(() => Place.Z > 8.4f && walker.trSelf.Position.Z > 8.4f);
        // The waits run in sequence, so the pair must reach the far end, come back and then
        // crouch, all without input.
        app.RunUntil(() => Place.Z < -7 && walker.trSelf.Position.Z < -7);
        app.RunUntil(() => Data.isCrouching);

        app.Tap(Key.Down);
        // One second is enough for braking, so any movement after it would mean that the demo is
        // still steering.
        app.Run(1);
        var stop = Place;
        app.Run(2);
        AssertNear(stop, Place);
        Assert.False(Data.shouldBeCrouching);
    }

    [Fact]
    public void AStoppedRigidBodyCharacterCanBeDestroyed()
    {
        var stopped = App.Scenes.Spawn(walker.goSelf.Copy()).Get<RigidbodyCharacterControllerBehaviour>().domain;
        app.RunUntil(stopped.EqualsCurrentState<RigidbodyCharacterControllerStateStop>);

        // The copy is destroyed before its work state was ever entered, so the clean-up must not
        // rely on anything that state sets up.
        stopped.goSelf.DestroyNow();
        app.Step();

        Assert.False(stopped.HasGear<GInput>());
    }

    [Fact]
    public void BothTurnSlideAlongAWallAndStopInTheCorner()
    {
        // The motor's character is moved through its gear, the rigid body through its transform.
        host.RequireGear<GCharacterKinematicSet>().SetPosition(new Vector3(-3, 0, 7));
        walker.trSelf.Position = new Vector3(3, 0, 7);
        app.Press(Key.Up);
        app.Press(Key.Left);
        app.Run(4);

        AssertNear(new Vector3(-3.5f, 0, 8.5f), Place);
        AssertNear(new Vector3(-2.5f, 0, 8.5f), walker.trSelf.Position);
        // Forward and left together head 45 degrees left of forward, which is 360 - 45 = 315. The
        // facing keeps to the input although the walls stop the movement.
        Assert.Equal(315, motor.Transform.EulerAngles.Y, 0.5f);
        Assert.Equal(315, walker.trSelf.EulerAngles.Y, 0.5f);
    }

    [Fact]
    public void BothBrakeAndStandStillOnASlope()
    {
        // Tilts the motor's character with the ground, so its up direction can be used to measure
        // the slope of 20 degrees below.
        Data.sharedData.bonusOrientationMethod = BonusOrientationMethod.TowardsGroundSlopeAndGravity;
        app.Press(Key.Up);
        app.RunUntil(() => Place.Z > -5);
        app.Release(Key.Up);
        app.Run(1);
        var (first, second) = (Place, walker.trSelf.Position);

        app.Run(3);

        // A height between the floor and the hilltop at 1 shows that the walker really stopped on
        // the slope.
        Assert.InRange(second.Y, 0.2f, 0.9f);
        AssertNear(first, Place);
        AssertNear(second, walker.trSelf.Position);
        Assert.Equal(20, Vector3.Angle(motor.Up, Vector3.Up), 0.5f);
    }

    [Fact]
    public void NeitherClimbsASlopeThatIsTooSteep()
    {
        // An upright face leaned by 20 degrees is 70 degrees from level. Both characters must stay
        // at its foot.
        app.Block(new Vector3(0, 0, -12), new Vector3(20, 9, 1)).Transform.EulerAngles = new Vector3(-20, 0, 0);
        app.Press(Key.Down);
        app.Run(3);

        Assert.True(motor.Ground.IsStable);
        Assert.InRange(Place.Y, 0, 0.05f);
        Assert.InRange(Place.Z, -11.3f, -10.9f);
        Assert.InRange(walker.trSelf.Position.Y, -0.02f, 0.15f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.2f, 2)]
    public void AJumpAskedForInTheAirWaitsOutItsGraceTime(float grace, int jumps)
    {
        var footing = host.AddGear<GFooting>();
        Data.sharedData.graceTimeJumpPreGrounding = grace;

        app.Tap(Key.Space);
        // The fall has to begin before the next wait, because a height below 0.8 is also true
        // right after take-off.
        app.RunUntil(() => motor.Velocity.Y < 0);
        Assert.Equal(1.7f, Place.Y, 0.1f);
        app.RunUntil(() => Place.Y < 0.8f);
        // This second tap comes in the air. With no grace time it is forgotten, and with 0.2
        // seconds it is kept until landing and gives a second "leave land ".
        app.Tap(Key.Space);
        app.Run(2);

        Assert.Equal(string.Concat(Enumerable.Repeat("leave land ", jumps)), footing.Events);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.2f, true)]
    public void RunsOffALedgeAndMayStillJumpWithinTheGraceTime(float grace, bool jumps)
    {
        Data.sharedData.graceTimeJumpPostGrounding = grace;
        host.RequireGear<GCharacterKinematicSet>()
            .SetPositionAndRotation(new Vector3(-4.2f, 1.4f, -7), Quaternion.Identity);
        // Two steps let the motor find the ledge as its ground before it walks off.
        app.Step(2);
        app.Press(Key.Left);
        app.RunUntil(() => !motor.Ground.IsStable);
        // The height is still that of the ledge, so the tap comes right after the edge.
        Assert.Equal(1.4f, Place.Y, 0.06f);

        app.Tap(Key.Space);

        Assert.Equal(jumps, motor.Velocity.Y > 0);
    }

    [Fact]
    public void AddedVelocityActsOnceAndIgnoredCollidersDoNotStopIt()
    {
        // The block spans 0.5 to 1.5 to the right, directly in the way of the added velocity.
        Data.ignoredColliderList = [app.Block(Place + new Vector3(1, 1, 0), Vector3.One).Get<Collider>()];
        host.RequireGear<GCharacterKinematicAddVelocity>().Add(Vector3.Right * 4);
        host.RequireGear<GCharacterKinematicAddVelocity>().Add(Vector3.Right * 2);

        app.Step();
        // Both additions are summed before the step: 4 + 2 = 6.
        Assert.Equal(6, motor.Velocity.X, 0.001f);
        app.Step();
        // The speed has only decayed by e^-0.25, to about 4.67. Had the additions acted again, it
        // would be higher.
        Assert.Equal(6 * MathF.Exp(-15f / 60), motor.Velocity.X, 0.001f);
    }

    [Fact]
    public void TheMotorCallsBackInOrderAndNotAfterTheGearIsRemoved()
    {
        // The gears that feed and drive the motor are removed, so only the recorder answers its
        // calls.
        host.RemoveGear<IGUpdate>();
        host.RemoveGear<GCharacterKinematic>();
        app.Step();
        Assert.Null(motor.Driver);

        var driver = new Recorder();
        motor.Driver = driver;
        app.Block(Place + new Vector3(0.9f, 1, 0), Vector3.One);
        app.Step();

        Assert.Equal(["before", "ground", "grounded", "rotation", "velocity", "hit", "overlap", "after"], driver.Calls);
        // The driver asks for movement to the right, yet the character ends to the left of its
        // lane at x = -2, because the motor pushes it out of the overlapping block.
        Assert.Equal(-2.11f, Place.X, 0.001f);
    }

    [Fact]
    public void InputIsClampedAndSurvivesACameraThatLooksStraightDown()
    {
        var (kinematic, dynamic) = (host.RequireGear<GCharacterKinematicInput>(), walker.RequireGear<GInput>());

        // The camera looks straight down, so only its turn of 45 degrees can give a direction.
        // Forward plus right is then world right with a length of 1.41, clamped to 1.
        kinematic.Input(1, 1, Quaternion.Euler(90, 45, 0), false, false, false);
        dynamic.Input(1, 1, Quaternion.Euler(90, 45, 0));
        AssertBothMove(Vector3.Right);

        // From (9, 9) to (1, 9) points left, and the strength of 0.5 halves it.
        kinematic.InputJoystick(0.5f, 0, new Vector2(9, 9), new Vector3(1, 9, 0));
        dynamic.InputJoystick(0.5f, 0, new Vector2(9, 9), new Vector3(1, 9, 0));
        AssertBothMove(Vector3.Left / 2);

        // The finger moved 8 to the left, which at 20 degrees each is 160 and is capped at 30. The
        // other moved 3 at 10 degrees, also 30. Both turn forward to (-sin 30, cos 30), and the
        // vertical movement of 70 is ignored.
        kinematic.InputSwipeX(1, 0, new Vector2(9, 0), new Vector3(1, 70, 0), degSpeed: 20, degMax: 30);
        dynamic.InputSwipeX(1, 0, new Vector2(9, 0), new Vector3(6, 70, 0), degSpeed: 10, degMax: 90);
        AssertBothMove(new Vector3(-0.5f, 0, 0.866f));

        void AssertBothMove(Vector3 expected)
        {
            AssertNear(expected, Data.moveInputVector);
            AssertNear(expected, walker.moveInputVector);
        }
    }

    [Fact]
    public void ARigidBodyCharacterHangsStillUntilItsWorkIsRequested()
    {
        var copy = walker.goSelf.Copy();
        // The place is set before spawning, so the copy starts 3 above the floor and would fall if
        // its movement were enabled.
        copy.Transform.Position = new Vector3(9, 3, 0);
        var second = App.Scenes.Spawn(copy).Get<RigidbodyCharacterControllerBehaviour>().domain;
        app.RunUntil(second.EqualsCurrentState<RigidbodyCharacterControllerStateStop>);
        var start = copy.Transform.Position;

        // Input given while stopped moves nothing but is kept. Once the work state starts, the
        // character falls to the floor and runs forward at 5 without new input.
        second.RequireGear<GInput>().Input(1, 0, Quaternion.Identity);
        app.Run(1);
        AssertNear(start, copy.Transform.Position);
        Assert.False(second.characterMovement.Enabled || second.characterMovement.IsGrounded);

        second.RequestNextState<RigidbodyCharacterControllerStateWork>();
        app.Run(2);
        Assert.True(second.characterMovement.IsGrounded);
        AssertNear(Vector3.Forward * 5, copy.Get<Body>().Velocity);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.06f, $"{actual} is not near {expected}.");

    /// <summary>
    /// Appends a word with a trailing space per event, so repeated jumps compare as one repeated
    /// string.
    /// </summary>
    private sealed class GFooting : Gear<ICharacterKinematic>, IGCharacterKinematicLand, IGCharacterKinematicLeave
    {
        public string Events { get; private set; } = "";

        public void Land() => Events += "land ";

        public void Leave() => Events += "leave ";
    }

    private sealed class Recorder : IMotorDriver
    {
        public List<string> Calls { get; } = [];

        public void BeforeStep(float deltaTime) => Calls.Add("before");

        public void GroundHit(in Hit hit) => Calls.Add("ground");

        public void AfterGrounding(float deltaTime) => Calls.Add("grounded");

        public void UpdateRotation(ref Quaternion currentRotation, float deltaTime) => Calls.Add("rotation");

        public void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
        {
            Calls.Add("velocity");
            // Overwrites the velocity on each step, which makes the motor run into the block on
            // the right and report a hit.
            currentVelocity = Vector3.Right;
        }

        public void MovementHit(in Hit hit) => Calls.Add("hit");

        public void Overlapped(Collider collider) => Calls.Add("overlap");

        public void AfterStep(float deltaTime) => Calls.Add("after");
    }
}
