namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>Something that a plane can cut in two.</summary>
public interface ISliceableObject
{
    /// <summary>Asks for a cut by a plane in the world. The callback gets the outcome on the main thread.</summary>
    void Slice(Plane plane, Action<SlicedResult>? callBack = null);
}
