/*
 * Shifts the points by the origin once, then answers farthest-corner queries from them, with
 * volume and centroid measured at construction.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics.Solver;

/// <summary>The convex hull of some points, kept relative to an origin among them.</summary>
internal sealed class Hull
{
    private readonly VertexSupportMap corners;

    public Hull(Vector3[] points, Vector3 origin)
    {
        corners = new VertexSupportMap(points.Distinct().Select(point => (JVector)(point - origin)));
        ShapeHelper.CalculateMassInertia(corners, out _, out var centroid, out var volume, subdivisions: 2);
        // Flat point sets enclose no volume to weigh a centroid by, so at 1e-9 or less this centre
        // replaces it.
        corners.GetCenter(out var mean);
        (Centroid, Volume) = volume > 1e-9f ? (centroid, volume) : (mean, 0);
    }

    public Vector3 Centroid { get; }

    public float Volume { get; }

    /// <summary>
    /// The result is relative to the origin, as is Centroid.
    /// </summary>
    public Vector3 Farthest(Vector3 direction)
    {
        corners.SupportMap(direction, out var corner);
        return corner;
    }
}
