using Engine.Input;
using Engine.Physics;

namespace Zelkor.Feature.Snowfield;

/// <summary>Pushes its body over the ground while W, S, A or D is held.</summary>
public sealed class DebugBall : Behaviour, IFixedUpdate
{
    /// <summary>The velocity that a key adds in each physics step.</summary>
    [SceneData] public float speed = 1;

    public Body rbSelf = null!;

    public void FixedUpdate()
    {
        Push(Key.W, Vector3.Forward);
        Push(Key.S, Vector3.Back);
        Push(Key.A, Vector3.Left);
        Push(Key.D, Vector3.Right);
    }

    protected override void OnAwake() => rbSelf = Get<Body>();

    private void Push(Key key, Vector3 direction)
    {
        if (App.Input.Keys.IsHeld(key))
            rbSelf.AddForce(direction * speed, ForceMode.VelocityChange);
    }
}
