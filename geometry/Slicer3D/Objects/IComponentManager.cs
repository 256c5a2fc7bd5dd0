using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>Makes an object's other components follow a cut through its meshes.</summary>
public interface IComponentManager
{
    /// <summary>Whether it has anything to do.</summary>
    bool Success { get; }

    /// <summary>Called on the thread that slices, once the object has been found cut.</summary>
    void OnSlicedWorkerThread(SlicedRenderer?[] items);

    /// <summary>Called when the two objects exist, before their meshes are replaced.</summary>
    void OnSlicedMainThread(
        SceneObject resultObjNeg, SceneObject resultObjPos, Renderer[] renderersNeg, Renderer[] renderersPos);
}
