using Engine.Physics;

namespace Zelkor.Feature.Navigation;

/// <summary>
/// A level field of square cells, centred on its object and along the world's axes. A cell is open if it has a floor
/// under its middle, and a walker at its middle would touch no collider and come within its radius of no
/// <see cref="MeshCut"/>. A way steps from open cells to open neighbours, never past the corner of a closed cell, and
/// each step, and each shortcut that straightens the way, is taken only where the walker, swept along it, touches
/// nothing and keeps over floors. So every leg of a way keeps the walker's radius from every obstacle, however thin,
/// and a way leads through every gap that is wider than the walker by a cell, wherever the gap falls among the cells
/// (by a cell and a half where the gap runs on the slant).
/// </summary>
/// <remarks>
/// A way begins at the start if the walker has room there to go straight to the middle of an open cell, its own or one
/// of the eight around it. Otherwise (the walker there would touch something, or the start is closed in, or off the
/// grid) it begins at the middle of the open cell nearest to the start. The same holds for the goal, at the end. There
/// is no way where no steps join the cells at the two ends, as from a cell that closed cells shut in.
/// </remarks>
[SceneData]
public sealed class WalkGrid : Component
{
    // Null until the first scan.
    private Footing[,]? scanned;
    private CellGraph? graph;
    private Vector3 corner;

    /// <summary>Along X and Z.</summary>
    public Vector2 Size { get; set; } = new(10);

    /// <summary>
    /// In metres. A way leads through a gap that is wider than the walker by less than a cell only where the cells fall
    /// well.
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

    // The walker's core runs from a radius above the step to a radius below its head.
    private float Core => MathF.Max(WalkerHeight - StepHeight - 2 * WalkerRadius, 0);

    /// <summary>Looks at the colliders anew, and at the settings. The first search does so by itself.</summary>
    public void Scan()
    {
        var (columns, rows) = ((int)MathF.Round(Size.X / CellSize), (int)MathF.Round(Size.Y / CellSize));
        corner = Transform.Position - new Vector3(columns - 1, 0, rows - 1) * CellSize / 2;
        scanned = new Footing[columns, rows];
        foreach (var cell in Cell.Between(default, new(columns - 1, rows - 1)))
            scanned[cell.X, cell.Z] = FootingOn(cell);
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
        graph ??= new CellGraph(Lay());
        return [.. graph.FindWay(ToCells(start), ToCells(goal)).Select(ToWorld)];
    }

    protected override void OnEnable() => Invalidate();

    private Vector2 ToCells(Vector3 world) => (world - corner).XZ / CellSize;

    private Vector3 ToWorld(Vector2 cells) => corner + new Vector3(cells.X, 0, cells.Y) * CellSize;

    private Footing FootingOn(Cell cell)
    {
        var at = ToWorld(cell.Center);
        var step = Vector3.Up * StepHeight;
        if (App.Physics.CastRay(new Ray(at + step, Vector3.Down), 2 * StepHeight, Layers) is null)
            return Footing.None;

        var anywhere = Solid.Box(Middle(at), new(CellSize, Core, CellSize), WalkerRadius);
        return !App.Physics.Overlaps(anywhere, Layers) ? Footing.Anywhere
            : !Touches(cell.Center, cell.Center) ? Footing.Middle
            : Footing.Floor;
    }

    /// <summary>Whether a walker going straight from one point to another, in cells, touches a collider.</summary>
    private bool Touches(Vector2 from, Vector2 to)
    {
        var (a, b) = (ToWorld(from), ToWorld(to));
        var walker = Solid.Box(
            Middle((a + b) / 2), new(0, Core, Vector3.Distance(a, b)), Quaternion.LookRotation(b - a), WalkerRadius);
        return App.Physics.Overlaps(walker, Layers);
    }

    private Vector3 Middle(Vector3 ground) => ground + Vector3.Up * (StepHeight + WalkerHeight) / 2;

    private Ground Lay()
    {
        var ground = new Ground(scanned!, WalkerRadius / CellSize, Touches);
        foreach (var cut in App.Scenes.Live<MeshCut>())
        {
            if (cut.Applied is not ({ } mesh, var toWorld))
                continue;

            var points = Array.ConvertAll(mesh.Vertices, vertex => ToCells(Vector3.Transform(vertex, toWorld)));
            var indices = mesh.Triangles;
            for (var i = 0; i + 2 < indices.Length; i += 3)
                ground.Cut(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
        }

        return ground;
    }
}
