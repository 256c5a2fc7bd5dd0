using Engine.Physics.Planar;

namespace Zelkor.Wendrak.MeshSlicer2D;

/// <summary>A link of a rope, which lets go of its hinge when a stroke crosses it.</summary>
public abstract class SliceableRope2D : Component, ISliceableObject2D
{
    public SliceResult2D? Slice(Vector3 startPos, Vector3 endPos)
    {
        Find<PlanarHinge>()?.Destroy();
        return null;
    }
}
