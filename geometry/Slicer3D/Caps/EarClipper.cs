namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>
/// Fills the outline of a cap with counter-clockwise triangles. Such an outline has many corners on straight lines,
/// which get no triangles of their own.
/// </summary>
internal sealed class EarClipper
{
    // Up to so many corners that could block an ear are simply tried one by one.
    private const int FewDents = 16;

    // Once an ear took longer than this to find, as when all that are left lie at the front of those clipped round a
    // bridged hole, which moves both ways round the outline, the corners on either side of each ear are tried first.
    // Sooner would make fans of long thin triangles, which rounding can fold over.
    private const int LongSearch = 64;

    private readonly Vector2[] points;
    private readonly LinkedLoop<int> ring;
    private readonly List<int> triangles = [];

    // Whether the outline runs counter-clockwise.
    private readonly bool right;

    // If any corner lies within an ear, one that doesn't point outward does; so only those need be tried.
    private readonly HashSet<int> dents = [];

    // The ends of the bridges to holes lie twice in one place, and may block an ear whichever way they point.
    private readonly HashSet<int> joints = [];

    // An outline with holes has many dents, of which an ear then looks only at those near it. Clipping ears rarely
    // makes a dent, but when it does the grid is filed anew.
    private PointGrid? grid;

    public EarClipper(Vector2[] points)
    {
        this.points = points;
        ring = new LinkedLoop<int>(Enumerable.Range(0, points.Length));
        right = ring.Nodes().Sum(node => SideOfLine(points[0], At(node), At(node.next))) > 0;
        foreach (var node in ring.Nodes())
            Classify(node);
        foreach (var twins in ring.Nodes().GroupBy(At).Where(static twins => twins.Skip(1).Any()))
            joints.UnionWith(twins.Select(static node => node.value));
    }

    /// <summary>Three positions in the outline for each triangle.</summary>
    public List<int> MakeMesh()
    {
        var follow = false;
        for (var (node, fails) = (ring.first!, 0); ring.size >= 3;)
        {
            var (tip, after) = (node.next, node.next.next);
            if (IsOneDirection(At(tip) - At(node), At(after) - At(node)))
                Remove(tip);
            else if (IsOneDirection(At(after) - At(tip), At(after.next) - At(tip)))
                Remove(after);
            else if (node == ring.first && IsOneDirection(At(tip) - At(node), At(node) - At(node.previous)))
                node = Remove(node);
            else if (IsAllowedToCreateTriangle(tip))
            {
                follow |= fails > LongSearch;
                (node, fails) = (follow ? Clip(tip).previous.previous : Clip(tip), 0);
            }
            else if (++fails <= ring.size)
                node = tip;
            else
                (node, fails) = (ClipFlattest(), 0);
        }

        return triangles;
    }

    // In doubles, so that the answers about points that almost touch a line agree with one another.
    private static double SideOfLine(Vector2 p, Vector2 a, Vector2 b) =>
        ((double)b.X - a.X) * ((double)p.Y - a.Y) - ((double)b.Y - a.Y) * ((double)p.X - a.X);

    private static bool PointInTriangle(Vector2 pt, Vector2 v1, Vector2 v2, Vector2 v3)
    {
        var (a, b, c) = (SideOfLine(pt, v1, v2), SideOfLine(pt, v2, v3), SideOfLine(pt, v3, v1));
        return (a < 0 && b < 0 && c < 0) || (a > 0 && b > 0 && c > 0);
    }

    private static bool IsOneDirection(Vector2 a, Vector2 b) => a.Normalized.IsNear(b.Normalized);

    private Vector2 At(LoopNode<int> node) => points[node.value];

    /// <summary>Twice the area of a corner's triangle; negative if the corner points inward.</summary>
    private double Bulge(LoopNode<int> tip) => SideOfLine(At(tip.next), At(tip.previous), At(tip)) * (right ? 1 : -1);

    private bool IsAllowedToCreateTriangle(LoopNode<int> tip)
    {
        if (Bulge(tip) <= 0)
            return false;

        var ear = new Ear(At(tip.previous), At(tip), At(tip.next));
        if (dents.Count + joints.Count > FewDents)
            grid ??= new PointGrid(points, [.. dents.Union(joints)]);
        return grid is null
            ? !dents.Any(Blocks) && !joints.Any(Blocks)
            : !grid.Any(At(tip.previous), At(tip), At(tip.next), corner => MayBlock(corner) && Blocks(corner));

        bool MayBlock(int corner) => dents.Contains(corner) || joints.Contains(corner);
        bool Blocks(int corner) => ear.IsBlockedBy(points[corner]);
    }

    // Rounding can knot an outline, so that it has no ear. Giving up there would leave the piece open.
    private LoopNode<int> ClipFlattest() => Clip(ring.Nodes().MinBy(node => Math.Abs(Bulge(node)))!);

    private LoopNode<int> Clip(LoopNode<int> tip)
    {
        if (Bulge(tip) > 0)
            CreateTriangle(tip.previous.value, tip.value, tip.next.value);
        return Remove(tip);
    }

    private void CreateTriangle(int i1, int i2, int i3) => triangles.AddRange(i1, right ? i2 : i3, right ? i3 : i2);

    /// <summary>Drops a corner, and gives the one after it.</summary>
    private LoopNode<int> Remove(LoopNode<int> node)
    {
        node.Remove();
        dents.Remove(node.value);
        joints.Remove(node.value);
        Classify(node.previous);
        Classify(node.next);
        return node.next;
    }

    /// <summary>The triangle that clipping a corner would cut off.</summary>
    private readonly struct Ear(Vector2 before, Vector2 corner, Vector2 after)
    {
        public Vector2 Low { get; } = Vector2.Min(Vector2.Min(before, corner), after);

        public Vector2 High { get; } = Vector2.Max(Vector2.Max(before, corner), after);

        // A corner on the new edge would pinch the outline, and a later ear could reach across the pinch.
        public bool IsBlockedBy(Vector2 point)
        {
            if (point.X < Low.X || point.Y < Low.Y || point.X > High.X || point.Y > High.Y)
                return false;

            var isOnNewEdge = SideOfLine(point, after, before) == 0 && Vector2.Dot(point - before, point - after) < 0;
            return isOnNewEdge || PointInTriangle(point, before, corner, after);
        }
    }

    private void Classify(LoopNode<int> node)
    {
        if (Bulge(node) > 0)
            dents.Remove(node.value);
        else if (dents.Add(node.value))
            grid = null;
    }
}
