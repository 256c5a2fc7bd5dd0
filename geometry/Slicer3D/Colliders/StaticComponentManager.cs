using Engine.Physics;
using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>
/// Makes colliders follow one slice: each that the plane cuts becomes a convex mesh collider on both pieces, and any
/// other stays only on its own side.
/// </summary>
public class StaticComponentManager : IComponentManager
{
    private SceneObject _originalObject;
    private SlicedCollider[] _colliderResults;

    // For each piece, once it has been repaired: what stands there for each collider, or null where it was destroyed.
    private Dictionary<SceneObject, Dictionary<Collider, Collider?>> _standIns = [];

    /// <param name="colliders">
    /// On <paramref name="go"/> or below; any that is to be destroyed, or is on an object that is, takes no part.
    /// </param>
    public StaticComponentManager(SceneObject go, Plane plane, Collider[] colliders) =>
        (_originalObject, _colliderResults) = Prepare(go, plane, colliders);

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

    /// <summary>
    /// A manager of this one's kind for the piece, over what stands there for this one's colliders: what the earlier
    /// cut's manager put in their place if it was one of these, or else their counterparts.
    /// </summary>
    public IComponentManager Follow(SceneObject piece, Plane plane, IComponentManager? maker)
    {
        var repaired = (maker as StaticComponentManager)?._standIns.GetValueOrDefault(piece);
        var colliders = _colliderResults.Select(entry =>
            repaired is not null && repaired.TryGetValue(entry.collider, out var standIn)
                ? standIn
                : MeshSlicerDef.DuplicateSameComponent(entry.collider, _originalObject, piece));
        var follower = (StaticComponentManager)MemberwiseClone();
        (follower._originalObject, follower._colliderResults) =
            Prepare(piece, plane, [.. colliders.OfType<Collider>().Where(static collider => collider.IsAlive)]);
        follower._standIns = [];
        return follower;
    }

    /// <param name="mesh">The collider's shape in its object's own space.</param>
    protected static SlicedCollider PrepareSliceCollider(Collider collider, Mesh mesh, Plane plane) => new(
        new MeshDissector(mesh, plane, materials: null, new ColliderSliceAdaptor(mesh.Vertices, collider.Owner)),
        collider);

    /// <summary>Fits the colliders to the pieces, and lists for each piece the old ones that reached into it.</summary>
    protected void RepairColliders(
        SceneObject resultNeg, SceneObject resultPos, List<Collider> collidersNeg, List<Collider> collidersPos)
    {
        // Counterparts are found by their places among those that are not doomed, before any is destroyed here.
        // Plain arrays and loops: enumerating pairs would compile code for them during the first cut of a run.
        var standing = _colliderResults.Where(static entry => !entry.collider.IsGoing).ToArray();
        var negs = Array.ConvertAll(standing, CounterpartOn(resultNeg));
        var poss = Array.ConvertAll(standing, CounterpartOn(resultPos));
        var (standInsNeg, standInsPos) = (new Dictionary<Collider, Collider?>(), new Dictionary<Collider, Collider?>());
        for (var i = 0; i < standing.Length; i++)
        {
            var entry = standing[i];
            Repair(negs[i], entry.meshDissector.SliceResultNeg, collidersNeg, standInsNeg, otherSide: Side.Right);
            Repair(poss[i], entry.meshDissector.SliceResultPos, collidersPos, standInsPos, otherSide: Side.Left);

            void Repair(
                Collider old,
                DetailMesh piece,
                List<Collider> reaching,
                Dictionary<Collider, Collider?> standIns,
                Side otherSide)
            {
                if (entry.side == Side.OnLine)
                {
                    var shape = piece.GenerateMesh();
                    shape.IsReleasedWhenUnused = true;
                    var conf = new MeshColliderConf(shape, entry.collider.Material);
                    standIns[entry.collider] = AddCollider(conf, old.Owner, old);
                }
                else
                {
                    standIns[entry.collider] = entry.side == otherSide ? null : old;
                }

                if (entry.side == otherSide)
                    old.Destroy();
                else
                    reaching.Add(old);
            }
        }

        (_standIns[resultNeg], _standIns[resultPos]) = (standInsNeg, standInsPos);

        Converter<SlicedCollider, Collider> CounterpartOn(SceneObject piece) =>
            entry => MeshSlicerDef.DuplicateSameComponent(entry.collider, _originalObject, piece);
    }

    private static (SceneObject, SlicedCollider[]) Prepare(SceneObject go, Plane plane, Collider[] colliders)
    {
        foreach (var collider in colliders)
            MeshSlicerDef.ThrowIfOutside(collider, go, nameof(colliders));
        return (go, SliceColliders(plane, [.. colliders.Where(static collider => !collider.IsGoing)]));
    }

    private static SlicedCollider[] SliceColliders(Plane plane, Collider[] colliders) =>
        Array.ConvertAll(colliders, collider =>
        {
            var shape = ShapeOf(collider);
            var entry = PrepareSliceCollider(collider, shape, plane);

            // The dissector has copied what it needs; a stand-in that was made for it here is of no further use.
            if (shape != (collider as MeshCollider)?.Mesh)
                shape.DestroyNow();
            return entry;
        });

    private static Mesh ShapeOf(Collider collider) => collider switch
    {
        BoxCollider box => Cube.Create(box.Size, box.Center),
        SphereCollider sphere => IcoSphere.CreateAround(sphere.Radius, sphere.Center, recursionLevel: 1),
        CapsuleCollider capsule => Capsule.CreateAround(
            capsule.Radius, capsule.Height, capsule.Direction, capsule.Center, nbLong: 12, nbLat: 4),
        MeshCollider shaped => shaped.Mesh ?? new Mesh(),
        _ => throw new NotSupportedException($"Not supported collider type '{collider.GetType().Name}'"),
    };

    private static MeshCollider AddCollider(MeshColliderConf colliderConf, SceneObject go, Collider originalCollider)
    {
        originalCollider.Destroy();
        return go.Add(new MeshCollider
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
