using Drowsel.Content.Interface;
using Drowsel.Content.Levels;
using Drowsel.Content.Modelling;
using Drowsel.Levels;
using Drowsel.Levels.Cameras;
using Drowsel.Levels.Hand;
using Drowsel.Levels.Person;
using Engine.Physics;
using Engine.Rendering;
using Zelkor.Cameras;

namespace Drowsel.Content.Scenes;

/// <summary>What every level shares: the camera, the sun, the hand, the worker and the bare room.</summary>
public static class LevelScene
{
    /// <summary>The degrees by which the camera looks down.</summary>
    public const float Pitch = 52;

    /// <summary>How far the hand keeps from walls: enough for the worker's head to hang clear of them.</summary>
    public const float HandRadius = 0.42f;

    private const float CameraDistance = 33.5f, FieldOfView = 18.6f;

    public static IEnumerable<SceneObject> Build()
    {
        var centre = new SceneObject("Centre") { Position = new(0, 0, 1.3f) };
        var scene = new SGameNormal
        {
            goCameraMain = LevelCamera(centre.Transform),
            goPlayer = Hand(),
            goHuman = new SceneObject("Worker")
            {
                Layer = Layers.Human,
                Position = Room.WorkerStart,
                Components = [new HumanBehaviour()],
            },
            goFloor = Surface("Floor", new Model().Obstacle((30, 2, 30), (0, -1, 0)), Layers.Default),
            goWall = Surface("Wall", Room.Bounds(), Layers.Wall),
        };

        // The hand wakes before the worker, so that in each step he is pinned to where it has just moved.
        return
        [
            new("Level") { Components = [new SGameNormalBehaviour { domain = scene }, new PhysicsRules()] },
            centre, scene.goCameraMain, scene.goPlayer, scene.goHuman, scene.goFloor, scene.goWall,
            new("Sun") { Angles = new(58, 24, 0), Components = [Daylight()] },
        ];
    }

    // Much light from below, so that walls keep their colour.
    private static Sun Daylight() => new()
    {
        Color = new Color(0.33f, 0.3f, 0.22f),
        SkyColor = new Color(0.73f, 0.74f, 0.81f),
        GroundColor = new Color(0.86f, 0.8f, 0.76f),
    };

    private static SceneObject LevelCamera(Transform centre)
    {
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            Near = 20,
            Far = 60,
            Layers = LayerMask.Of(Layers.Default, Layers.Human, Layers.Hand, Layers.Wall),
            Background = Palette.Cream,
        };

        // A resting mouse feeds its last step to the orbit in every frame, so the orbit must be very slow.
        var orbit = new CameraWorkConfig
        {
            speedRotate = 0.0012f,
            speedLift = 0.0012f,
            degLiftMin = Pitch - 1,
            degLiftMax = Pitch + 1,
            distanceZoomMin = CameraDistance,
            distanceZoomMax = CameraDistance,
        };
        var domain = new ZCameraMain { camera = camera, trCenterDefault = centre, cwConfigDefault = orbit };
        return new SceneObject("Camera")
        {
            Tag = Camera.MainTag,
            Position = centre.Position + Quaternion.Euler(Pitch, 0, 0) * Vector3.Back * CameraDistance,
            Angles = new(Pitch, 0, 0),
            Components = [camera, new WholeRoomInView(), new ZCameraMainBehaviour { domain = domain }],
        };
    }

    private static SceneObject Hand()
    {
        var root = new SceneObject("Root");
        return new SceneObject("Hand")
        {
            Layer = Layers.Hand,
            Position = Room.WorkerStart with { Y = Player.CarryHeight },
            Components =
            [
                new Body { UseGravity = false, Freeze = Freeze.Rotation, Damping = 30 },
                new SphereCollider { Radius = HandRadius },
                new PlayerBehaviour { domain = { trRoot = root.Transform } },
            ],
            Children = [root],
        };
    }

    // Only its colliders are its own: each level's place gives it a mesh.
    private static SceneObject Surface(string name, Model solids, int layer)
    {
        var surface = solids.Build(name);
        surface.Layer = layer;

        // The sun stands behind the camera, so what shadows fall on the walls are hidden by the things that cast them.
        var renderer = surface.Get<MeshRenderer>();
        (renderer.CastsShadows, renderer.ReceivesShadows) = (false, layer != Layers.Wall);
        renderer.SortOrder = -1;
        return surface;
    }

    /// <summary>Widens the view in a window that is narrower than the game is laid out for.</summary>
    private sealed class WholeRoomInView : Behaviour, IUpdate
    {
        public void Update()
        {
            var camera = Get<Camera>();
            var laidOutFor = Canvases.ReferenceSize.X / Canvases.ReferenceSize.Y;
            camera.FieldOfView = FieldOfView * MathF.Max(laidOutFor / camera.Aspect, 1);
        }
    }

    private sealed class PhysicsRules : Component
    {
        protected override void OnAwake()
        {
            // Toys fall fast. Under real gravity the hand's quick lift would also toss the worker over it.
            App.Physics.Gravity = Vector3.Down * 20;
            foreach (var layer in Layers.ByName.Values)
                App.Physics.SetLayersTouch(Layers.Hand, layer, layer == Layers.Wall);
        }
    }
}
