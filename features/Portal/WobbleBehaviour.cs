using Engine.Physics;
using Engine.Rendering;

namespace Zelkor.Feature.Portal;

/// <summary>Moves the centre of mass of its object's <see cref="Body"/>; a low one makes it right itself.</summary>
public sealed class WobbleBehaviour : Component, IGizmoSource
{
    [SceneData] public Vector3 _localCenterOfMass;

    public void SetCenterOfMass() => Get<Body>().CenterOfMass = _localCenterOfMass;

    public void DrawGizmos(Gizmos gizmos)
    {
        var center = Transform.TransformPoint(_localCenterOfMass);
        gizmos.Sphere(center, 0.1f, Color.Cyan);
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.Up, Vector3.Forward, Vector3.Right])
            gizmos.Line(center + axis, center - axis, Color.Cyan);
    }

    protected override void OnAwake() => SetCenterOfMass();
}
