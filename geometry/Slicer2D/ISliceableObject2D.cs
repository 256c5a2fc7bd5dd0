namespace Zelkor.Wendrak.MeshSlicer2D;

/// <summary>A component that answers a stroke across its object's polygon collider.</summary>
public interface ISliceableObject2D
{
    /// <summary>Takes a stroke in world space, and gives the pieces that it made, if any.</summary>
    SliceResult2D? Slice(Vector3 startPos, Vector3 endPos);
}
