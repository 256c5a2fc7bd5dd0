/*
 * Builds a course of two lanes, with a kinematic character in one and a rigid body in the other.
 * The kinematic character's object also hosts this domain, and Build gives the domain the other's
 * controller as walker. Entering Work adds the kinematic gear and then GSteer. Each frame GSteer
 * turns keys, a drag or its own pacing into one stick and heading for both characters, while jump
 * and crouch go to the kinematic one alone.
 */
using Drowsel.Content.Modelling;
using Engine.Input;
using Engine.Physics;
using Zelkor;
using Zelkor.Feature.Characters.Dynamic;
using Zelkor.Feature.Characters.Kinematic;

namespace Drowsel.Content.Demos;

/// <summary>Both kinds of character, steered as one over a hill and under a low roof; left alone, they pace.</summary>
internal sealed class CharactersDemo : BaseDomain, ICharacterKinematic
{
    /// <summary>
    /// The ramps are 3.2 long and drop 3.2 × sin 20° ≈ 1.09, just enough to sink their feet into
    /// the floor below a hill of height 1. A higher hill or a gentler angle needs longer ramps.
    /// </summary>
    private const float Lane = 2, RampAngle = 20, HillHeight = 1, RoofZ = 4.5f, LaneEnd = 8;

    [SceneData] public RigidbodyCharacterControllerBehaviour walker = null!;

    [SceneData] public CharacterKinematicData CharacterKinematicData { get; set; } = new();

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new DemoStage(
            "Drag or arrows: walk\nSpace: jump   S: crouch", width: 11.6f, pitch: 52, focus: new(0, 0, 0.6f));
        stage.Label("Kinematic", new(-Lane, 0, -9.2f));
        stage.Label("Rigid body", new(Lane, 0, -9.2f));

        var walker = new RigidbodyCharacterControllerBehaviour { domain = { settings = new() } };
        var (motor, model) = (new CapsuleMotor(), Figure(Palette.Tomato));
        var capsule = new CapsuleCollider { Center = Vector3.Up };
        var host = new DemoHost<CharactersDemo, Work> { domain = { walker = walker } };
        // This must name the same motor and model that the object below holds, or the steering
        // would not reach the figure in the scene.
        host.domain.CharacterKinematicData = new()
        {
            sharedData = new() { speedMaxStableMove = 5, speedMaxAirMove = 5, speedJumpScalableForward = 0 },
            kinematicCharacterMotor = motor,
            trCharacterRoot = model.Transform,
        };
        return stage.With(
            Course().Build("Course"),
            new SceneObject("Kinematic")
            {
                Position = new(-Lane, 0, -LaneEnd),
                Components = [motor, host],
                Children = [model],
            },
            new SceneObject("Rigid body")
            {
                Position = new(Lane, 0, -LaneEnd),
                Components = [new Body { Mass = 70 }, capsule, new BodyWalker(), walker],
                Children = [Figure(Palette.Azure)],
            });
    }

    /// <summary>
    /// The ramps meet the hill's edges at z = -3 and z = -1, the second turned round to fall the
    /// other way. The lower roof is over the kinematic lane, whose character is the one told to
    /// crouch.
    /// </summary>
    private static Model Course() => new Model()
        .Box((8, HillHeight, 2), (0, HillHeight / 2, -2), Palette.Mint).Solid()
        .Add(Ramp(), at: (0, HillHeight, -3))
        .Add(Ramp(), at: (0, HillHeight, -1)).Turned(y: 180)
        .Add(Roof(clearance: 1.3f), at: (-Lane, 0, RoofZ))
        .Add(Roof(clearance: 2.1f), at: (Lane, 0, RoofZ))
        .Box((8.8f, 2.4f, 0.4f), (0, 1.2f, 9.2f), Palette.Peach).Solid()
        .Box((0.4f, 1.4f, 18), (4.2f, 0.7f, 0), Palette.Peach).Solid().Mirrored();

    // It falls away towards −Z from its top edge, which lies at the origin.
    private static Model Ramp() => new Model()
        .Add(new Model().Box((8, 1, 3.2f), (0, -0.5f, -1.6f), Palette.Mint).Solid()).Turned(x: -RampAngle);

    // Slats, so that whoever is under it can be seen.
    private static Model Roof(float clearance) => new Model()
        .Obstacle((3.6f, 0.15f, 2), (0, clearance + 0.075f, 0))
        .Repeat(4, (roof, i) => roof.Box((3.6f, 0.15f, 0.2f), (0, clearance + 0.075f, i * 0.6f - 0.9f), Palette.Oak))
        .Box((0.2f, clearance, 2), (1.7f, clearance / 2, 0), Palette.Walnut).Solid().Mirrored();

    private static SceneObject Figure(Color color) =>
        new Model { Detail = 2 }.Add(Scenery.Figure(color)).Scaled(1.7f).Build("Figure");

    private sealed class Work : DomainState<CharactersDemo>
    {
        public override void Enter()
        {
            // GSteer requires GCharacterKinematicInput in its Update and does not add it, so the
            // kinematic gear is set up first.
            domain.AddGear<GCharacterKinematic>().Init();
            domain.AddGear<GSteer>();
        }
    }

    private sealed class GSteer : Gear<CharactersDemo>, IGUpdate
    {
        /// <summary>
        /// A drag of 60 pixels gives a stick of length 1. At speed 5, 4.5 seconds would cover 22.5
        /// units, more than the 17 from the start to the far wall, so the kinematic character has
        /// time to reach it.
        /// </summary>
        private const float FullTiltPixels = 60, Patience = 1.5f, SecondsEachWay = 4.5f;

        private Vector2 dragStart;
        /// <summary>
        /// Kept while the stick is at rest, so the characters go on facing the way they last went.
        /// </summary>
        private Quaternion heading = Quaternion.Identity;
        private float waited;
        /// <summary>
        /// Once set it stays set, so the first input ends the pacing for good.
        /// </summary>
        private bool touched;

        public void Update()
        {
            var (keys, walker, stick) = (App.Input.Keys, domain.walker.domain, Stick());
            var (jump, crouch, rise) = (keys.WentDown(Key.Space), keys.WentDown(Key.S), keys.WentUp(Key.S));
            if (!touched)
            {
                touched = stick != Vector2.Zero || jump || crouch;
                (stick, crouch) = touched ? (stick, crouch) : Pace();
                // Pacing gives a crouch that is held, not a key going down or up, so rise is
                // simply its opposite. On the frame of the first input this also stands the
                // character up if pacing had it crouched, unless that input is S.
                rise = !crouch;
            }

            // A zero stick has no direction to look in.
            if (stick != Vector2.Zero)
                heading = Quaternion.LookRotation(new Vector3(stick.X, 0, stick.Y));

            domain.RequireGear<GCharacterKinematicInput>().Input(stick.Length(), 0, heading, jump, crouch, rise);
            walker.RequireGear<GInput>().Input(stick.Length(), 0, heading);
            // Checked each frame, so a controller found stopped is asked to work again.
            if (walker.EqualsCurrentState<RigidbodyCharacterControllerStateStop>())
                walker.RequestNextState<RigidbodyCharacterControllerStateWork>();
        }

        /// <summary>
        /// Holding both keys gives 0.
        /// </summary>
        private static float Axis(Key less, Key more) =>
            (App.Input.Keys.IsHeld(more) ? 1 : 0) - (App.Input.Keys.IsHeld(less) ? 1 : 0);

        // They run on against the far wall, which brings the two level again.
        private (Vector2 Stick, bool Crouch) Pace()
        {
            waited += App.Time.Delta;
            var z = domain.goSelf.Transform.Position.Z;
            // After 1.5 seconds of waiting, a cycle of 9 seconds begins, half out and half back.
            // At waited = 4 the place in it is 2.5, so they go out; at 8 it is 6.5, so they
            // return.
            var isOutward = waited > Patience && (waited - Patience) % (2 * SecondsEachWay) < SecondsEachWay;
            // The way back ends half a unit short of the start line. That also keeps them still
            // during the first wait, when z is about -8.
            var stick = isOutward ? Vector2.UnitY : z > -LaneEnd + 0.5f ? -Vector2.UnitY : Vector2.Zero;
            // The roof covers z from 3.5 to 5.5, and the crouch lasts from 2.5 to 6.5, so it
            // starts before the edge and ends past it.
            return (stick, MathF.Abs(z - RoofZ) < 2);
        }

        private Vector2 Stick()
        {
            if (App.Input.Touches is not [var touch, ..])
                return new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

            // On this frame the stick is zero, so a finger ends the pacing only once it moves.
            if (DemoStage.WasPressed)
                dragStart = touch.Position;
            return (touch.Position - dragStart) / FullTiltPixels;
        }
    }
}
