/*
 * Joins two distant places by a pair of round openings, so that the office gate shows a beach.
 * Build sets up the camera, the openings, the portal behaviour and both sets. Office and beach use
 * the same coordinates, the beach shifted by Away, so a thing at one place has its counterpart at
 * the same offset in the other. Hopper relies on that: it moves two balls in step and chooses
 * which of them is seen.
 */
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using Engine.Physics;
using Engine.Rendering;
using Zelkor.Feature.Portal;
using static Drowsel.Content.Demos.Scenery;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Demos;

/// <summary>The worker's dream: a gate in the office that opens on a beach, and a ball that hops through it.</summary>
internal static class PortalDemo
{
    /// <summary>
    /// The radius exceeds the height of the centre, so the lowest 0.4 of the gate is sunk below the
    /// floor and it stands like an arch, about 2.3 wide at the ground.
    /// </summary>
    private const float Radius = 1.9f, GateHeight = 1.5f, BackWall = 3;

    /// <summary>Farther from the office than a camera sees.</summary>
    private static readonly Vector3 Away = new(500, 0, 0);

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new DemoStage("Drag to look around");
        var (camera, focus) = (stage.Camera, new Vector3(0, 1.3f, -0.5f));
        (camera.FieldOfView, camera.Clear) = (52, ClearMode.Skybox);
        camera.Transform.Position = new(0, 2.6f, -9);
        camera.Transform.LookAt(focus);
        // The camera clears to a skybox, so it needs one to fill what the models leave open, above
        // all the sky over the beach.
        camera.Owner.Add(new Skybox { Material = Skybox.Gradient(Azure, Sky.Lighter(0.5f), Sky.Lighter(0.5f)) });
        stage.Sun.GroundColor = Cloud;
        // Shares its focus with LookAt above; with another one, the view would drift off the gate
        // as the camera swings.
        camera.Owner.Add(new Onlooker { focus = focus, reach = 14 });

        // The openings face opposite ways, and their order in the pair below is office first,
        // beach second.
        var (near, far) = (Opening(Vector3.Zero, turn: 0), Opening(Away, turn: 180));
        var portal = new PortalBehaviour
        {
            domain =
            {
                shScreenCutout = Shader("ScreenCutout"),
                trCameraHolder = camera.Transform,
                camTarget = camera,
                portalPairs = [new() { trsPortal = [near.Transform, far.Transform] }],
            },
        };
        var (here, there) = (Ball(), Ball());
        return stage.With(
            new SceneObject("Portal") { Components = [portal, new Hopper { here = here, there = there }] },
            near, far, here, there,
            Office().Build("Office"),
            new SceneObject("Beach") { Position = Away, Children = [Beach().Build()] },
            Sleeper(at: (0.15f, 0, -3.1f), turn: -65),
            Tumbler(Tomato, new(-1.45f, 0, -1.2f)),
            Tumbler(Azure, new(1.5f, 0, -1.1f)));
    }

    // It has one face, so the camera that stands behind it looks through.
    private static SceneObject Opening(Vector3 at, float turn)
    {
        // A profile of two points at the same height makes a flat disc, which is then stood
        // upright. Its radius is that of the gate's ring, so it fills the ring exactly.
        var face = new Model { Detail = 2 }
            .Lathe([(Radius, 0), (0, 0)], (0, 0, 0), Lilac).Turned(x: -90)
            .Build("Opening")
            .WithoutShadow()
            .Placed(at + Vector3.Up * GateHeight);
        face.Transform.EulerAngles = new(0, turn, 0);
        return face;
    }

    /// <summary>
    /// Twenty studs, 18 degrees apart, close the circle. They sit at z −0.12, on the side toward
    /// the camera.
    /// </summary>
    private static Model Gate() => new Model()
        .Ring(Radius, 0.15f, (0, 0, 0), Grape).Turned(x: 90)
        .Repeat(20, static (studs, i) => studs
            .Ball(0.075f, Quaternion.Euler(0, 0, 18 * i) * new Vector3(0, Radius, -0.12f), Lemon));

    /// <summary>
    /// The gate's height has to match that of the openings. Whatever stands or hangs at the back is
    /// placed from BackWall, so it follows if the wall is moved.
    /// </summary>
    private static Model Office() => new Model { Detail = 2 }
        .Add(Gate(), at: (0, GateHeight, 0))
        .Box((30, 12, 0.1f), (0, 6, BackWall), Peach.Lighter(), bevel: 0)
        .Box((30, 0.9f, 0.16f), (0, 0.45f, BackWall), Cream, bevel: 0)
        .Add(Decor.Clock(), at: (0, 4.25f, BackWall - 0.1f)).Scaled(1.3f)
        .Add(Decor.Chart(), at: (-3.3f, 3, BackWall - 0.1f))
        .Add(Decor.Pinboard(), at: (3.1f, 3, BackWall - 0.1f))
        .Add(Furniture.Bookshelf(), at: (-3.3f, 0, BackWall - 0.4f))
        .Add(Furniture.Workstation(), at: (3.3f, 0, BackWall - 0.7f))
        .Add(Equipment.WaterCooler(), at: (4.8f, 0, BackWall - 0.4f))
        .Add(Clutter.Plant(), at: (-4.8f, 0, BackWall - 0.6f))
        .Add(Decor.RoundRug(1.3f, Teal), at: (0, 0, -3.1f));

    /// <summary>
    /// Each disc is smaller than the one before and 0.05 higher, so water, foam and sand show as
    /// rings. The sand's top comes out at −0.05 + 0.05 = 0, level with the office floor.
    /// </summary>
    private static Model Beach() => new Model()
        .Cylinder(40, 0.1f, (0, -0.2f, 0), Color.Mix(Aqua, Azure, 0.5f))
        .Cylinder(8, 0.1f, (0, -0.15f, -1.5f), Aqua)
        .Cylinder(6.3f, 0.1f, (0, -0.1f, -1.5f), Paper)
        .Cylinder(6, 0.1f, (0, -0.05f, -1.5f), Butter)
        .Add(Palm(), at: (-1.5f, 0, 3))
        .Add(Rooftop.Parasol(Tomato), at: (1.6f, 0, 2.7f))
        .Add(Rooftop.Lounger(Pink), at: (0.7f, 0, 2)).Turned(y: 25)
        .Add(Boat(), at: (0.4f, 0, 19))
        .Add(Boat(), at: (-9, 0, 26)).Turned(y: 180)
        .Dome(6, (10, -0.2f, 34), Leaf).Scaled(0.8f, 0.35f, 0.5f)
        .Ball(2.2f, (1, 3, 60), Lemon);

    /// <summary>
    /// The crown is attached at the trunk's upper end, (0.45, 2.3, 0), so the two points must
    /// change together. Its seven fronds are about 51 degrees apart.
    /// </summary>
    private static Model Palm() => new Model()
        .Horn(0.16f, (0, 0, 0), (-0.1f, 1.4f, 0), (0.45f, 2.3f, 0), Walnut, endRadius: 0.1f)
        .Repeat(7, static (crown, i) => crown
            .Add(new Model().Horn(0.17f, (0, 0, 0), (0.7f, 0.5f, 0), (1.15f, -0.3f, 0), Fern, 0.04f), (0.45f, 2.3f, 0))
            .Turned(y: i * 360f / 7));

    private static Model Boat() => new Model()
        .Cushion((2.2f, 0.6f, 0.8f), (0, 0, 0), Tomato, radius: 0.25f)
        .Cutout([(0.9f, -0.6f), (-0.5f, 1.4f), (-0.5f, -0.6f)], 0.08f, (0, 1.05f, 0), Paper);

    private static SceneObject Ball() => new Model { Detail = 2 }
        .Add(Rooftop.BeachBall(Tomato), at: (0, -0.28f, 0))
        .Build("Ball");

    // It begins tilted, and rocks because its weight lies low in its round foot.
    private static SceneObject Tumbler(Color coat, Vector3 at)
    {
        var toy = new Model { Detail = 2 }
            .Ball(0.3f, (0, 0, 0), coat).Solid()
            .Ball(0.19f, (0, 0.4f, 0), SkinFair)
            .Cone(0.18f, 0.34f, (0, 0.67f, 0), coat)
            .Ball(0.025f, (0.07f, 0.43f, -0.17f), Ink).Mirrored()
            .Build("Tumbler")
            .Placed(at + Vector3.Up * 0.3f);
        // The tilt follows the side on which the toy stands: x −1.45 gives −36.25 degrees and x
        // 1.5 gives 37.5, so the two lean opposite ways.
        toy.Transform.EulerAngles = new(0, 0, 25 * at.X);
        // With no damping of its spin, the toy keeps rocking for longer.
        toy.Add(new Body { AngularDamping = 0 });
        toy.Add(new WobbleBehaviour { _localCenterOfMass = Vector3.Down * 0.12f });
        return toy;
    }

    /// <summary>Moves twin balls as one. Each is shown only on its own side of the gate.</summary>
    private sealed class Hopper : Behaviour, IUpdate
    {
        private const float BallRadius = 0.3f;

        [SceneData] public SceneObject here = null!, there = null!;

        public void Update()
        {
            var time = App.Time.Now;
            var hop = MathF.Abs(MathF.Sin(time * 3.2f));
            // Swings between z −1.6 and 2.8, through the gate at z 0. The ball's centre stays
            // between 0.3 and 1.3 high, so it touches the floor at the bottom of a hop and passes
            // inside the ring.
            var place = new Vector3(-0.35f, BallRadius + hop, 0.6f + 2.2f * MathF.Sin(time));
            (here.Transform.Position, there.Transform.Position) = (place, place + Away);
            // The spin depends on z alone, so it runs backward on the way back and is the same for
            // both twins.
            here.Transform.Rotation = there.Transform.Rotation = Quaternion.Euler(place.Z * 120, 0, 0);
            (here.Active, there.Active) = (place.Z < BallRadius, place.Z > -BallRadius);
        }
    }
}
