using Engine.Physics;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>One collider of an object that is being sliced.</summary>
public sealed class SlicedCollider(MeshDissector meshDissector, Collider collider)
{
    public readonly MeshDissector meshDissector = meshDissector;
    public readonly Collider collider = collider;
    public Side side = Side.OnLine;
}
