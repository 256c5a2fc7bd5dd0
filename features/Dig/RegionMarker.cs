using Engine.Physics;
using Engine.Rendering;
using Zelkor.Feature.Navigation;

namespace Zelkor.Feature.Dig.MarchingSquares;

/// <summary>A slab of ground: a grid of densities, centred on its object and lying in its X-Y plane.</summary>
public sealed class RegionMarker : BaseBehaviour
{
    /// <summary>Holds the surface's mesh, and its collider if it has one. It shares the region's space.</summary>
    [SceneData] public SceneObject goSurface = null!;

    /// <summary>Holds the walls' mesh. It shares the region's space.</summary>
    [SceneData] public SceneObject goWall = null!;

    /// <summary>Keeps paths out of what is solid.</summary>
    [SceneData] public MeshCut? navmeshCut;

    /// <summary>The distance between neighbouring nodes.</summary>
    [SceneData] public float sizeSquare;

    /// <summary>How far the walls reach along +Z.</summary>
    [SceneData] public float depth;

    [SceneData] public int numNodesWidth, numNodesHeight;

    public Transform trSelf = null!;
    public MeshHolder mfSurface = null!, mfWall = null!;
    public MeshCollider? meshCoSurface;
    public StampMarker[] stampMarkerArr = [];

    /// <summary>From the first node to the region's origin.</summary>
    public Vector3 offset;

    /// <summary>The density at each node [x, y]: 1 is solid and 0 empty.</summary>
    public float[,] map = null!;

    // What the last rebuild worked with.
    public SquareGrid? squareGrid;
    public readonly Dictionary<int, List<Triangle>> triangleDictionary = [];
    public readonly List<List<int>> outlines = [];
    public readonly HashSet<int> checkedVertices = [];
    public readonly List<Vector3> vertices = [];
    public readonly List<int> triangles = [];

    private readonly Dictionary<MeshHolder, Mesh> shown = [];

    /// <summary>Gives a holder a new mesh, and frees the one that the region gave it before.</summary>
    internal Mesh Show(MeshHolder holder, List<Vector3> points, List<int> indices)
    {
        shown.GetValueOrDefault(holder)?.DestroyNow();
        var mesh = Own(new Mesh { Name = holder.Owner.Name, Vertices = [.. points], Triangles = [.. indices] });
        mesh.RecalculateNormals();
        return holder.Mesh = shown[holder] = mesh;
    }

    protected override void AwakeInternal()
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sizeSquare);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(numNodesWidth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(numNodesHeight);

        trSelf = Transform;
        (mfSurface, mfWall) = (goSurface.Get<MeshHolder>(), goWall.Get<MeshHolder>());
        meshCoSurface = goSurface.Find<MeshCollider>();
        stampMarkerArr = Owner.FindAllInChildren<StampMarker>();
        offset = new Vector3(numNodesWidth - 1, numNodesHeight - 1, 0) * sizeSquare / 2;

        // The outer ring stays empty, so that walls always close the ground.
        map = new float[numNodesWidth, numNodesHeight];
        for (var x = 1; x < numNodesWidth - 1; x++)
        {
            for (var y = 1; y < numNodesHeight - 1; y++)
                map[x, y] = 1;
        }
    }
}
