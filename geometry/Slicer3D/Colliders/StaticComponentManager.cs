using Engine.Physics;
using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>
/// Makes colliders follow one slice: each that the plane cuts becomes a convex mesh collider on both pieces, and any
/// other stays only on its own side.
/// </summary>
public class StaticComponentManager : IComponentManager
{
    private readonly SceneObject _originalObject;
    private readonly SlicedCollider[] _colliderResults;

    /// <param name="colliders">On <paramref name="go"/> or below it.</param>
    public StaticComponentManager(SceneObject go, Plane plane, Collider[] colliders)
    {
        foreach (var collider in colliders)
            MeshSlicerDef.ThrowIfOutside(collider, go, nameof(colliders));
        (_originalObject, _colliderResults) = (go, SliceColliders(plane, colliders));
    }

    public bool Success => _colliderResults is not [];

    public void OnSlicedWorkerThread(SlicedRenderer?[] items)
    {
        foreach (var entry in _colliderResults)
        {
            if (entry.side == Side.OnLine)
                entry.side = entry.meshDissector.Slice();
        }
    }

    public void OnSlicedMainThread(
        SceneObject resultObjNeg, SceneObject resultObjPos, Renderer[] renderersNeg, Renderer[] renderersPos) =>
        RepairColliders(resultObjNeg, resultObjPos, [], []);

    /// <param name="mesh">The collider's shape in its object's own space.</param>
    protected static SlicedCollider PrepareSliceCollider(Collider collider, Mesh mesh, Plane plane) => new(
        new MeshDissector(mesh, plane, materials: null, new ColliderSliceAdaptor(mesh.Vertices, collider.Owner)),
        collider);

    /// <summary>Fits the colliders to the pieces, and lists for each piece the old ones that reached into it.</summary>
    protected void RepairColliders(
        SceneObject resultNeg, SceneObject resultPos, List<Collider> collidersNeg, List<Collider> collidersPos)
    {
        foreach (var entry in _colliderResults)
        {
            Repair(resultNeg, entry.meshDissector.SliceResultNeg, collidersNeg, otherSide: Side.Right);
            Repair(resultPos, entry.meshDissector.SliceResultPos, collidersPos, otherSide: Side.Left);

            void Repair(SceneObject result, DetailMesh piece, List<Collider> reaching, Side otherSide)
            {
                var old = MeshSlicerDef.DuplicateSameComponent(entry.collider, _originalObject, result);
                if (entry.side == Side.OnLine)
                    AddCollider(new MeshColliderConf(piece.GenerateMesh(), entry.collider.Material), old.Owner, old);

                if (entry.side == otherSide)
                    old.Destroy();
                else
                    reaching.Add(old);
            }
        }
    }

    private static SlicedCollider[] SliceColliders(Plane plane, Collider[] colliders) =>
        Array.ConvertAll(colliders, collider => PrepareSliceCollider(collider, ShapeOf(collider), plane));

    private static Mesh ShapeOf(Collider collider) => collider switch
    {
        BoxCollider box => Cube.Create(box.Size, box.Center),
        SphereCollider sphere => IcoSphere.Create(sphere.Radius, sphere.Center, recursionLevel: 1),
        CapsuleCollider capsule =>
            Capsule.Create(capsule.Radius, capsule.Height, capsule.Direction, capsule.Center, nbLong: 12, nbLat: 4),
        MeshCollider shaped => shaped.Mesh ?? new Mesh(),
        _ => throw new NotSupportedException($"Not supported collider type '{collider.GetType().Name}'"),
    };

    private static void AddCollider(MeshColliderConf colliderConf, SceneObject go, Collider originalCollider)
    {
        originalCollider.Destroy();
        go.Add(new MeshCollider
        {
            Material = colliderConf.Material,
            Mesh = colliderConf.Mesh,
            Convex = true,
            IsTrigger = originalCollider.IsTrigger,
            Touches = originalCollider.Touches,
            Enabled = originalCollider.Enabled,
        });
    }

    private sealed record MeshColliderConf(Mesh Mesh, PhysicsMaterial? Material);
}
