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

    /// <summary>
    /// For a request that waited for an earlier cut: the manager that does this one's work on a piece of that cut, by
    /// the plane where the piece stands now; null when there is nothing to do there. <paramref name="maker"/> is the
    /// earlier cut's manager, which knows what it left on the piece. By default this manager itself goes on to each
    /// piece, and so is called once for every piece that the request cuts, perhaps on two pool threads at once.
    /// </summary>
    IComponentManager? Follow(SceneObject piece, Plane plane, IComponentManager? maker) => this;
}
