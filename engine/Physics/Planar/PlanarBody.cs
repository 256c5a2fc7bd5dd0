namespace Engine.Physics.Planar;

/// <summary>A body that moves and turns in the world's X-Y plane alone.</summary>
public sealed class PlanarBody : Body
{
    public PlanarBody() => Freeze = Freeze.PositionZ | Freeze.RotationX | Freeze.RotationY;
}
