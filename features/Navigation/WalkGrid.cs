using Engine.Physics;

namespace Zelkor.Feature.Navigation;

/// <summary>
/// A level field of square cells, centred on its object and along the world's axes. A cell is open if it has a floor,
/// a walker there would touch no collider, and no <see cref="MeshCut"/> comes within the walker's radius.
/// </summary>
[SceneData]
public sealed class WalkGrid : Component
{
    // Null until the first scan.
    private bool[,]? scanned;
    private CellGraph? graph;
    private Vector3 corner;

    /// <summary>Along X and Z.</summary>
    public Vector2 Size { get; set; } = new(10);

    public float CellSize { get; set => field = Check.AtLeast(value, 0.01f); } = 0.25f;

    public float WalkerRadius { get; set => field = Check.AtLeast(value, 0f); } = 0.3f;

    public float WalkerHeight { get; set; } = 1.5f;

    /// <summary>How far the floor may lie above or below the grid.</summary>
    public float StepHeight { get; set; } = 0.1f;

    /// <summary>The floors and obstacles. Leave the walkers out.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>The bit, 0 to 31, by which a search's mask picks this grid.</summary>
    public int Number { get; set; }

    /// <summary>Looks at the colliders anew, and at the settings. The first search does so by itself.</summary>
    public void Scan()
    {
        var (columns, rows) = ((int)MathF.Round(Size.X / CellSize), (int)MathF.Round(Size.Y / CellSize));
        corner = Transform.Position - new Vector3(columns - 1, 0, rows - 1) * CellSize / 2;
        scanned = new bool[columns, rows];
        foreach (var cell in Cell.Between(default, new(columns - 1, rows - 1)))
            scanned[cell.X, cell.Z] = HasRoom(ToWorld(cell.Center));
        Invalidate();
    }

    /// <summary>Forgets the cuts, which are laid again for the next search.</summary>
    internal void Invalidate() => graph = null;

    internal float DistanceTo(Vector3 point)
    {
        var field = new Bounds(Transform.Position, new Vector3(Size.X, 0, Size.Y));
        return Vector3.Distance(point, Vector3.Clamp(point, field.Min, field.Max));
    }

    /// <summary>The corners of the way from one point to another; none if there is no way.</summary>
    internal Vector3[] FindWay(Vector3 start, Vector3 goal)
    {
        if (scanned is null)
            Scan();
        graph ??= new CellGraph(Cut((bool[,])scanned!.Clone()));
        return [.. graph.FindWay(ToCells(start), ToCells(goal)).Select(ToWorld)];
    }

    protected override void OnEnable() => Invalidate();

    private static bool IsWithin(float reach, Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        var (ab, bc, ca) = (Side(a, b), Side(b, c), Side(c, a));
        return (ab * bc > 0 && bc * ca > 0) || IsNear(a, b) || IsNear(b, c) || IsNear(c, a);

        float Side(Vector2 from, Vector2 to) => Vector2.Cross(to - from, point - from);

        bool IsNear(Vector2 from, Vector2 to)
        {
            var along = Scalar.Unmix(0, Vector2.DistanceSquared(from, to), Vector2.Dot(point - from, to - from));
            return Vector2.Distance(point, Vector2.Lerp(from, to, along)) <= reach;
        }
    }

    private Vector2 ToCells(Vector3 world) => (world - corner).XZ / CellSize;

    private Vector3 ToWorld(Vector2 cells) => corner + new Vector3(cells.X, 0, cells.Y) * CellSize;

    private bool HasRoom(Vector3 at)
    {
        var (step, radius) = (Vector3.Up * StepHeight, Vector3.Up * WalkerRadius);
        var walker = Solid.Capsule(at + step + radius, at + Vector3.Up * WalkerHeight - radius, WalkerRadius);
        return App.Physics.CastRay(new Ray(at + step, Vector3.Down), 2 * StepHeight, Layers) is not null
            && !App.Physics.Overlaps(walker, Layers);
    }

    private bool[,] Cut(bool[,] open)
    {
        foreach (var cut in App.Scenes.Live<MeshCut>())
        {
            if (cut.Applied is not ({ } mesh, var toWorld))
                continue;

            var points = Array.ConvertAll(mesh.Vertices, vertex => ToCells(Vector3.Transform(vertex, toWorld)));
            var indices = mesh.Triangles;
            for (var i = 0; i + 2 < indices.Length; i += 3)
                Close(open, points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
        }

        return open;
    }

    private void Close(bool[,] open, Vector2 a, Vector2 b, Vector2 c)
    {
        var reach = WalkerRadius / CellSize;
        var last = new Vector2(open.GetLength(0) - 1, open.GetLength(1) - 1);
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)) - new Vector2(reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)) + new Vector2(reach), last);
        foreach (var cell in Cell.Between(Cell.At(min), Cell.At(max)))
            open[cell.X, cell.Z] = open[cell.X, cell.Z] && !IsWithin(reach, cell.Center, a, b, c);
    }
}
