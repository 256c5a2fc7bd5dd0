/*
 * Collects coloured lines, boxes and spheres for one frame and draws them through the device. The
 * public methods only queue a placed, tinted unit mesh in one shared list, and nothing reaches the
 * GPU until Draw runs. Draw first lets the scenes' gizmo sources queue more, draws the whole list,
 * then drops what the sources added. What was queued outside Draw stays for further calls until
 * Clear empties the list.
 */
using Engine.Rendering.Gpu;

namespace Engine.Rendering;

/// <summary>
/// Lines and shapes in the world that help a developer see. They last for the frame, and only cameras with
/// <see cref="Camera.ShowsGizmos"/> draw them.
/// </summary>
public sealed class Gizmos
{
    private const int RingSegments = 24;

    /// <summary>
    /// Static fields are set in textual order, so this has to stand above the boxes, whose vertices
    /// are computed from it.
    /// </summary>
    private static readonly Vector3 Half = new(0.5f);
    private static readonly Material Ink = Material.Transparent(Color.White);
    private static readonly Material Paint = new(Shader.Unlit) { Blend = Blend.Alpha };
    private static readonly Mesh Segment = new() { Vertices = [Vector3.Zero, Vector3.UnitX], Triangles = [0, 1] };

    /// <summary>
    /// Each pair of corner numbers is one edge: four along x, then four along y, then four along z.
    /// </summary>
    private static readonly Mesh BoxEdges = Box(
        [0, 1, 2, 3, 4, 5, 6, 7, 0, 2, 1, 3, 4, 6, 5, 7, 0, 4, 1, 5, 2, 6, 3, 7]);

    /// <summary>
    /// Two triangles for each of the six faces, all wound clockwise as seen from outside, so that
    /// culling removes the far side.
    /// </summary>
    private static readonly Mesh BoxFaces = Box(
        [0, 2, 3, 0, 3, 1, 5, 7, 6, 5, 6, 4, 4, 6, 2, 4, 2, 0, 1, 3, 7, 1, 7, 5, 2, 6, 7, 2, 7, 3, 4, 0, 1, 4, 1, 5]);

    private static readonly Mesh Rings = MakeRings(), Ball = MakeBall();

    private readonly List<Draw> shapes = [];

    internal Gizmos() { }

    /// <summary>
    /// The segment runs from the origin to (1, 0, 0), so the X row carries its end to the far
    /// point. From (1, 2, 3) to (4, 2, 3), X is (3, 0, 0) and the end lands on (3, 0, 0) + (1, 2,
    /// 3).
    /// </summary>
    public void Line(Vector3 from, Vector3 to, Color color) =>
        Add(Segment, Ink, Matrix4x4.Identity with { X = (to - from).AsVector4(), Translation = from }, color);

    public void WireCube(Vector3 center, Vector3 size, Color color) => Add(BoxEdges, Ink, At(center, size), color);

    public void Cube(Vector3 center, Vector3 size, Color color) => Add(BoxFaces, Paint, At(center, size), color);

    public void WireSphere(Vector3 center, float radius, Color color) =>
        Add(Rings, Ink, At(center, new(radius)), color);

    public void Sphere(Vector3 center, float radius, Color color) => Add(Ball, Paint, At(center, new(radius)), color);

    internal void Clear() => shapes.Clear();

    internal void Draw(Device device)
    {
        // The next camera asks the sources again.
        var lasting = shapes.Count;
        App.Scenes.Send<IGizmoSource, Gizmos>(this, static (source, gizmos) => source.DrawGizmos(gizmos));
        // The material tells how to read the indices: Ink is used with pairs, Paint with
        // triangles.
        foreach (var shape in shapes)
            device.Draw(shape, new DrawOptions(IsLines: shape.Material == Ink));
        // With 3 shapes queued before and 2 from the sources, this removes 2 from index 3 on.
        shapes.RemoveRange(lasting, shapes.Count - lasting);
    }

    private static Matrix4x4 At(Vector3 center, Vector3 scale) =>
        Matrix4x4.Placement(center, Quaternion.Identity, scale);

    /// <summary>
    /// The bits of a corner's number choose its side on x, y and z: corner 5 is binary 101, so
    /// (0.5, −0.5, 0.5). The box has sides of 1, which makes the scale its size.
    /// </summary>
    private static Mesh Box(int[] indices) => new()
    {
        Vertices = [.. Enumerable.Range(0, 8).Select(static i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - Half)],
        Triangles = indices,
    };

    /// <summary>
    /// Steps are 15° each, on a radius of 1. Down 0 is the top, 6 the equator and 12 the bottom.
    /// </summary>
    private static Vector3 OnSphere(int around, int down) =>
        Quaternion.Euler(down * 360f / RingSegments, around * 360f / RingSegments, 0) * Vector3.Up;

    private static Mesh MakeRings() => Unindexed(Enumerable.Range(0, RingSegments).SelectMany(static i => new[]
    {
        OnSphere(0, i), OnSphere(0, i + 1),
        OnSphere(RingSegments / 4, i), OnSphere(RingSegments / 4, i + 1),
        OnSphere(i, RingSegments / 4), OnSphere(i + 1, RingSegments / 4),
    }));

    private static Mesh MakeBall() => Unindexed(
        from x in Enumerable.Range(0, RingSegments)
        from y in Enumerable.Range(0, RingSegments / 2)
        from corner in new[] { (X: 0, Y: 0), (X: 0, Y: 1), (X: 1, Y: 1), (X: 0, Y: 0), (X: 1, Y: 1), (X: 1, Y: 0) }
        select OnSphere(x + corner.X, y + corner.Y));

    private static Mesh Unindexed(IEnumerable<Vector3> points)
    {
        Vector3[] vertices = [.. points];
        return new Mesh { Vertices = vertices, Triangles = [.. Enumerable.Range(0, vertices.Length)] };
    }

    private void Add(Mesh mesh, Material material, Matrix4x4 placement, Color color) =>
        shapes.Add(new Draw(mesh, material, placement) { Tint = color });
}
