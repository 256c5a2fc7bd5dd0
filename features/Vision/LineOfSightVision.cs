using Engine.Rendering;

namespace Zelkor.Lorvesk;

/// <summary>
/// Casts a level fan of rays each frame, and makes the object's mesh the area that they reach. The triangles face
/// down, so show them with a double-sided material.
/// </summary>
public sealed class LineOfSightVision : Behaviour, IUpdate
{
    /// <summary>Neighbouring points are merged when the square of their distance is below this.</summary>
    public const float EPSYLON = 1e-5f;

    /// <summary>The colours of the rays among the gizmos, by depth of refinement; further depths repeat them.</summary>
    public static readonly Color[] DebugColors =
        [Color.Blue, Color.Cyan, Color.Green, Color.Yellow, Color.Magenta, Color.Red];

    [SceneData] public float radius = 25;

    /// <summary>Degrees from the object's heading. The fan runs clockwise from one to the other.</summary>
    [SceneData] public float fovBegin = -30, fovEnd = 30;

    /// <summary>The gaps between the rays of one pass.</summary>
    [SceneData] public int subdivisions = 10;

    /// <summary>How deep passes go: each casts again between two rays that met different things.</summary>
    [SceneData] public int maxIterations = 2;

    public Transform trSelf = null!;
    public MeshHolder mfSelf = null!;

    /// <summary>The objects that are seen in this frame, each once.</summary>
    public readonly List<SceneObject> goHitList = new(64);

    /// <summary>The centre, and then the fan's rim in order.</summary>
    public readonly List<LineOfSightPoint> losPointList = new(128);

    private Mesh mesh = null!;

    private float Heading => trSelf.EulerAngles.Y * Scalar.DegToRad;

    /// <summary>Casts one pass of rays, clockwise from one yaw in the world to another, and refines it.</summary>
    public void ShootRaycasts(float startRad, float stopRad, int iteration)
    {
        var arc = stopRad < startRad ? Scalar.Repeat(stopRad - startRad, MathF.Tau) : stopRad - startRad;
        var step = MathF.Min(arc, MathF.Tau) / Check.AtLeast(subdivisions, 1, nameof(subdivisions));
        var (heading, ink) = (Heading, DebugColors[iteration % DebugColors.Length]);

        // All of a pass comes before its refinements, so that the objects are listed from the coarse to the fine.
        Span<bool> isEdge = stackalloc bool[subdivisions + 1];
        SceneObject? previous = null;
        for (var i = 0; i <= subdivisions; i++)
        {
            var yaw = startRad + step * i;
            var (point, seen) = Look(yaw);
            losPointList.Add(new LineOfSightPoint(trSelf.InverseTransformPoint(point), yaw - heading + MathF.PI / 2));
            App.Graphics.Gizmos.Line(trSelf.Position, point, ink);
            (isEdge[i], previous) = (seen != previous, seen);
        }

        for (var i = 1; i <= subdivisions && iteration < maxIterations - 1; i++)
        {
            if (isEdge[i])
                ShootRaycasts(startRad + step * (i - 1), startRad + step * i, iteration + 1);
        }
    }

    void IUpdate.Update()
    {
        goHitList.Clear();
        losPointList.Clear();
        losPointList.Add(new LineOfSightPoint(Vector3.Zero, float.MinValue));
        ShootRaycasts(Heading + fovBegin * Scalar.DegToRad, Heading + fovEnd * Scalar.DegToRad, iteration: 0);

        losPointList.Sort(static (a, b) => a.radian.CompareTo(b.radian));
        for (var i = losPointList.Count - 1; i > 0; i--)
        {
            if (Vector3.DistanceSquared(losPointList[i - 1].vertex, losPointList[i].vertex) < EPSYLON)
                losPointList.RemoveAt(i);
        }

        FillMesh();
    }

    protected override void OnAwake()
    {
        (trSelf, mfSelf) = (Transform, Get<MeshHolder>());
        mfSelf.Mesh = mesh = Own(new Mesh { Name = "LOS Vision" });
    }

    private static int[] Fan(int points)
    {
        var indices = new int[3 * (points - 1)];
        for (var k = 1; k < points - 1; k++)
            (indices[3 * k - 3], indices[3 * k - 1]) = (k, k + 1);
        return indices;
    }

    private (Vector3 Point, SceneObject? Seen) Look(float yaw)
    {
        var ray = new Ray(trSelf.Position, new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw)));
        if (App.Physics.CastRay(ray, radius) is not { Collider.Owner: var seen } hit)
            return (ray.PointAt(radius), null);

        if (!goHitList.Contains(seen))
            goHitList.Add(seen);
        return (hit.Point, seen);
    }

    private void FillMesh()
    {
        var count = losPointList.Count;
        if (mesh.Vertices.Length != count)
            (mesh.Vertices, mesh.UV, mesh.Triangles) = (new Vector3[count], new Vector2[count], Fan(count));

        var (vertices, uv) = (mesh.Vertices, mesh.UV);
        for (var i = 0; i < count; i++)
        {
            vertices[i] = losPointList[i].vertex;
            uv[i] = vertices[i].XZ / (2 * radius) - new Vector2(0.5f);
        }

        (mesh.Vertices, mesh.UV) = (vertices, uv);
        mesh.RecalculateNormals(inPlace: true);
        mfSelf.Mesh = mesh;
    }
}
