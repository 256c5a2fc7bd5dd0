/*
 * A storeroom lets the sun in through a hole in its back wall, where a fan turns, and a
 * ray-marching component on the camera shows the beam in the air. Build aims the sun, places the
 * camera and gives this behaviour the transforms of fan and sun; Update then turns the one and
 * lets a touch steer the other. The walls and the fan are placed from the same constants, so the
 * fan stays in its opening when these change.
 */
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using Engine.Rendering;
using Zelkor.Feature.VolumetricShadow;
using static Drowsel.Content.Demos.Scenery;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Demos;

/// <summary>A dusty storeroom, in which the sun falls on the sleeper through a slow fan.</summary>
internal sealed class VolumetricDemo : Behaviour, IUpdate
{
    /// <summary>
    /// Back and Front are positions along z, which make the room 11.5 deep; the camera at z -7 has
    /// to stay between them.
    /// </summary>
    private const float Width = 7, Height = 8, Back = 3.5f, Front = -8;
    private const float VentRadius = 1.25f;

    private static readonly Vector3 Vent = new(-0.9f, 4.3f, Back);

    [SceneData] public Transform fan = null!, sun = null!;

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new DemoStage("Drag to steer the sunbeam");
        stage.Caption.Color = Paper;
        stage.Sun.Transform.LocalEulerAngles = new(47, 161, 0);
        (stage.Sun.Color, stage.Sun.SkyColor) = (new(1, 0.8f, 0.48f), new(0.42f, 0.42f, 0.64f));
        (stage.Sun.GroundColor, stage.Sun.ShadowDistance) = (new(0.42f, 0.35f, 0.46f), 14);

        // Inside the room, since all the air outside it is sunlit.
        var camera = stage.Camera;
        (camera.Transform.LocalPosition, camera.Transform.LocalEulerAngles) = (new(0, 3.8f, -7), new(11, 0, 0));
        (camera.FieldOfView, camera.Background) = (56, Cream);
        camera.Owner.Add(new VolumetricShadow
        {
            mat = camera.Own(new Material(Shader("VolumetricShadow"))),
            rayMarchingStep = 32,
            samplerScale = 0.6f,
            maxRayLength = 12,
            volumetricLightIntenstiy = 0.7f,
            volumetricShadowIntenstiy = 0.25f,
        });

        var fan = Fan().Build("Fan").Placed(Vent);
        var demo = new VolumetricDemo { fan = fan.Transform, sun = stage.Sun.Transform };
        return stage.With(
            new SceneObject("Volumetric") { Components = [demo] },
            Walls().Build("Walls"),
            Stores().Build("Stores"),
            fan,
            Sleeper(at: (0.45f, 0.02f, -0.5f), turn: -50),
            Specks("Dust", (0, 2.2f, 1), new()
            {
                Burst = 25,
                Rate = 10,
                Radius = 1.7f,
                Spread = 180,
                Speed = (0.03f, 0.12f),
                Lifetime = (3, 6),
                Width = (0.015f, 0.04f),
                Colors = [Cream],
            }));
    }

    public void Update()
    {
        // The angle comes from the clock, not from a sum of steps: at 20 degrees a second a full
        // turn takes 18 seconds.
        fan.LocalEulerAngles = new(0, 0, 20 * App.Time.Now);
        // Only the first touch counts, and without one the sun keeps its last angles. The middle
        // of the screen gives a pitch of 50 and a yaw of 170; the yaw falls from 200 to 140 as the
        // finger goes right.
        if (App.Input.Touches is [var touch, ..])
        {
            var place = touch.Position / App.Screen.Size;
            sun.LocalEulerAngles = new(Scalar.Mix(35, 65, place.Y), Scalar.Mix(200, 140, place.X), 0);
        }
    }

    /// <summary>
    /// Four slabs leave a square hole from x -2.15 to 0.35 and from y 3.05 to 5.55, which the ring
    /// frames. The side wall is built once and mirrored, and no wall closes the front.
    /// </summary>
    private static Model Walls() => new Model()
        .Add(BackWall(-Width / 2, Vent.X - VentRadius, 0, Height))
        .Add(BackWall(Vent.X + VentRadius, Width / 2, 0, Height))
        .Add(BackWall(Vent.X - VentRadius, Vent.X + VentRadius, 0, Vent.Y - VentRadius))
        .Add(BackWall(Vent.X - VentRadius, Vent.X + VentRadius, Vent.Y + VentRadius, Height))
        .Ring(VentRadius + 0.26f, 0.32f, Vent, Paper).Scaled(1, 0.6f, 1).Turned(x: 90)
        .Box((Width, 1.1f, 0.16f), (0, 0.55f, Back), Teal)
        .Box((0.3f, Height, Back - Front), (Width / 2, Height / 2, (Back + Front) / 2), Peach).Mirrored()
        .Box((Width, 0.3f, Back - Front), (0, Height, (Back + Front) / 2), Cream);

    /// <summary>
    /// Without a bevel the slabs meet flush, with no groove at the joins.
    /// </summary>
    private static Model BackWall(float left, float right, float bottom, float top) => new Model()
        .Box((right - left, top - bottom, 0.06f), ((left + right) / 2, (bottom + top) / 2, Back), Peach, bevel: 0);

    /// <summary>
    /// The blades stand 72 degrees apart and end about 1.22 from the middle, 0.9 plus the end
    /// radius of 0.32, which just clears the opening's 1.25.
    /// </summary>
    private static Model Fan() => new Model()
        .Ball(0.26f, (0, 0, 0), Slate)
        .Repeat(5, (fan, i) => fan
            .Add(new Model().Capsule(0.08f, (0, 0.2f, 0), (0, 0.9f, 0), Slate, endRadius: 0.32f).Scaled(1, 1, 0.1f))
            .Turned(z: 72 * i));

    /// <summary>
    /// The box at height 0.9 stands on the one of size 0.9, so a change to the lower box's size
    /// must be followed in the upper one's height.
    /// </summary>
    private static Model Stores() => new Model()
        .Add(Decor.RoundRug(1.5f, Rose), at: (0.35f, 0, -0.2f))
        .Add(Furniture.Bookshelf(), at: (2.1f, 0, 3.1f)).Scaled(1.3f)
        .Add(Furniture.Workstation(), at: (0, 0, 2.8f))
        .Add(Furniture.Chair(), at: (0.75f, 0, 2)).Turned(y: 140)
        .Add(Decor.Clock(), at: (2, 3.6f, Back - 0.05f)).Scaled(1.3f)
        .Add(Clutter.CardboardBox(0.9f), at: (-2.1f, 0, 2.4f)).Turned(y: 12)
        .Add(Clutter.CardboardBox(0.65f), at: (-2.05f, 0.9f, 2.4f)).Turned(y: -20)
        .Add(Clutter.CardboardBox(0.7f), at: (-1.7f, 0, 0.6f)).Turned(y: 35)
        .Add(Clutter.Plant(), at: (2.1f, 0, 1.2f)).Scaled(1.3f);
}
