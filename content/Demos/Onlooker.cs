namespace Drowsel.Content.Demos;

/// <summary>Swings a camera from side to side around a point: by itself, or after a finger that is down.</summary>
internal sealed class Onlooker : Behaviour, IFixedUpdate
{
    private const float SwingSeconds = 12, Easing = 0.08f;

    [SceneData] public Vector3 focus;

    /// <summary>To either side, in degrees.</summary>
    [SceneData] public float reach;

    private float yaw;

    // In the fixed step, so that the domains, which update before any other component, find it in its place.
    public void FixedUpdate()
    {
        var wanted = App.Input.Touches is [var touch, ..]
            ? Scalar.Mix(-reach, reach, touch.Position.X / App.Screen.Width)
            : reach * MathF.Sin(App.Time.Now * MathF.Tau / SwingSeconds);
        var turn = (wanted - yaw) * Easing;
        Transform.RotateAround(focus, Vector3.Up, turn);
        yaw += turn;
    }
}
