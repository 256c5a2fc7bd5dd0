using Engine.Physics;
using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>
/// Readies the slicer beside start-up. Without it, the first cut of a run compiles the slicer's code and learns how to
/// copy the object while the player waits, and costs many times what later cuts do.
/// </summary>
public static class SlicerWarmUp
{
    // Aslant, so that the rehearsal splits triangles every way that a knife would.
    private static readonly Vector3 Slant = Vector3.Normalize(new(1, 0.6f, 0.3f));

    /// <summary>
    /// Rehearses on pool threads a cut through each object, meshes and colliders alike, and throws the pieces away; and
    /// has the engine learn how to copy the objects. Call it on the main thread, before or after the objects are
    /// spawned; nothing about them changes.
    /// </summary>
    public static Task Start(params IEnumerable<SceneObject> sliceables)
    {
        List<Task> work = [];
        foreach (var sliceable in sliceables)
        {
            // What reads the engine is done here; the pool thread works on copies only, as a real cut's does.
            var plane = Plane.Through(sliceable.Transform.Position, Slant);
            var meshes = sliceable.FindAllInChildren<MeshRenderer>()
                .Select(shown => Dissector(shown, plane))
                .OfType<MeshDissector>()
                .ToArray();
            var colliders = CollidersOf(sliceable, plane);
            work.Add(sliceable.PrepareCopy());
            work.Add(Task.Run(() => Rehearse(meshes, colliders)));
        }

        return Task.WhenAll(work);
    }

    private static MeshDissector? Dissector(MeshRenderer shown, Plane plane) =>
        shown.Find<MeshHolder>()?.Mesh is { } mesh
            ? new MeshDissector(mesh, plane, shown.Materials, new MeshFilterSliceAdaptor(mesh.Vertices, shown.Owner))
            : null;

    // An object whose colliders the manager can't cut has no use for it.
    private static StaticComponentManager? CollidersOf(SceneObject sliceable, Plane plane)
    {
        try
        {
            return new StaticComponentManager(sliceable, plane, sliceable.FindAllInChildren<Collider>());
        }
        catch (NotSupportedException)
        {
            return null;
        }
    }

    private static void Rehearse(MeshDissector[] meshes, StaticComponentManager? colliders)
    {
        foreach (var dissector in meshes)
        {
            if (dissector.Slice() != Side.OnLine)
                continue;

            // A piece's collider is the hull of its mesh.
            foreach (var piece in (DetailMesh[])[dissector.SliceResultNeg, dissector.SliceResultPos])
                _ = Solid.Around(piece.GenerateMesh().Vertices);
        }

        colliders?.OnSlicedWorkerThread([]);
    }
}
