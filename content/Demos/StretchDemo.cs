/*
 * Three balls bounce without end because every contact gives the ball a fixed upward speed,
 * whatever it had before. Build chooses that speed for each ball and attaches this behaviour
 * beside the body and the stretching component.
 */
using Drowsel.Content.Modelling;
using Engine.Physics;
using Zelkor.Feature.StretchMovement3D;

namespace Drowsel.Content.Demos;

/// <summary>Balls that hop for ever, the higher the more stretched.</summary>
internal sealed class StretchDemo : Behaviour, ICollisionListener
{
    private const float Radius = 0.45f, HeldBoost = 1.25f;

    /// <summary>The speed at which it leaves the floor.</summary>
    [SceneData] public float speed;

    public static IEnumerable<SceneObject> Build() =>
        new DemoStage("Hold to bounce higher", width: 6, pitch: 20, focus: new(0, 3, 0)).With(
            Ball(-1.8f, speed: 5, Palette.Lime), Ball(0, speed: 7.5f, Palette.Azure), Ball(1.8f, 9.5f, Palette.Tomato));

    /// <summary>
    /// The velocity is replaced, not added to, so no bounce gains or loses height from the last. A
    /// touch held at the moment of contact lifts 7.5 to 9.375; one made in mid-air counts only if
    /// it lasts until the landing.
    /// </summary>
    public void CollisionEntered(Collision collision) =>
        Get<Body>().Velocity = Vector3.Up * speed * (App.Input.Touches.Count > 0 ? HeldBoost : 1);

    private static SceneObject Ball(float x, float speed, Color color)
    {
        var ball = new Model { Detail = 2 }
            .Ball(Radius, (0, 0, 0), color).Solid()
            .Ball(0.11f, (0.15f, 0.16f, -0.34f), Palette.Paper).Mirrored()
            .Ball(0.05f, (0.16f, 0.19f, -0.42f), Palette.Ink).Mirrored()
            .Build("Ball")
            .Placed((x, speed / 2, 0));
        // Without the freeze a contact could spin the ball and turn its eyes from the camera.
        ball.Add(new Body { Freeze = Freeze.Rotation });
        ball.Add(new StretchMovement3D());
        ball.Add(new StretchDemo { speed = speed });
        return ball;
    }
}
