using Engine.Physics;

namespace Zelkor.Feature.Navigation;

/// <summary>
/// A level field of square cells, centred on its object and along the world's axes. A cell is open if it has a floor
/// under its middle, a walker anywhere on it would touch no collider, and no <see cref="MeshCut"/> comes within the
/// walker's radius of it. So a walker keeps clear along any way that passes over open cells alone, however thin an
/// obstacle is and wherever it stands between the cells' middles.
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

    /// <summary>
    /// In metres. A way leads through a gap only where the gap is wider than the walker by one to two cells, as the
    /// cells fall.
    /// </summary>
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

    private Vector2 ToCells(Vector3 world) => (world - corner).XZ / CellSize;

    private Vector3 ToWorld(Vector2 cells) => corner + new Vector3(cells.X, 0, cells.Y) * CellSize;

    /// <summary>Whether the cell around a point has a floor and room for a walker anywhere on it.</summary>
    private bool HasRoom(Vector3 at)
    {
        // The walker's core runs from a radius above the step to a radius below its head.
        var core = MathF.Max(WalkerHeight - StepHeight - 2 * WalkerRadius, 0);
        var (middle, step) = (at + Vector3.Up * (StepHeight + WalkerHeight) / 2, Vector3.Up * StepHeight);
        var everywhere = Solid.Box(middle, new(CellSize, core, CellSize), WalkerRadius);
        return App.Physics.CastRay(new Ray(at + step, Vector3.Down), 2 * StepHeight, Layers) is not null
            && !App.Physics.Overlaps(everywhere, Layers);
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
        var around = new Vector2(reach + 0.5f);
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)) - around, Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)) + around, last);
        foreach (var cell in Cell.Between(Cell.At(min), Cell.At(max)))
            open[cell.X, cell.Z] = open[cell.X, cell.Z] && !cell.IsWithin(reach, a, b, c);
    }
}
