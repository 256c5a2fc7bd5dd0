using Engine.Physics.Solver;

namespace Engine.Physics;

/// <summary>
/// A convex volume to sweep or to test for overlaps: a core, and all that lies within a radius of it.
/// </summary>
public readonly record struct Solid
{
    internal Vector3 Center { get; init; }

    internal Quaternion Rotation { get; init; }

    /// <summary>Half the size of the core or, if that is a hull, of the box around it.</summary>
    internal Vector3 Extents { get; init; }

    internal float Radius { get; init; }

    internal Hull? Hull { get; init; }

    /// <summary>Whether it is finite and more than a point or a line.</summary>
    internal bool HasSize => (Center + Extents).AllFinite && float.IsFinite(Radius + Rotation.W)
        && (Radius > 1e-5f || Extents.X * Extents.Y + Extents.Y * Extents.Z + Extents.Z * Extents.X > 1e-10f);

    internal Vector3 Centroid => Hull is null ? Center : Center + Rotation * Hull.Centroid;

    internal Bounds Bounds => new(Center, 2 * (new Vector3(Radius)
        + Vector3.Abs(Rotation * new Vector3(Extents.X, 0, 0))
        + Vector3.Abs(Rotation * new Vector3(0, Extents.Y, 0))
        + Vector3.Abs(Rotation * new Vector3(0, 0, Extents.Z))));

    public static Solid Sphere(Vector3 center, float radius) =>
        new() { Center = center, Rotation = Quaternion.Identity, Radius = radius };

    /// <summary>A capsule between the centres of its two round ends.</summary>
    public static Solid Capsule(Vector3 from, Vector3 to, float radius) => new()
    {
        Center = (from + to) / 2,
        Rotation = Quaternion.FromTo(Vector3.Up, to - from),
        Extents = new Vector3(0, Vector3.Distance(from, to) / 2, 0),
        Radius = radius,
    };

    /// <summary>A box along the world's axes, and all that lies within <paramref name="radius"/> of it.</summary>
    public static Solid Box(Vector3 center, Vector3 size, float radius = 0) =>
        Box(center, size, Quaternion.Identity, radius);

    /// <summary>A turned box, and all that lies within <paramref name="radius"/> of it.</summary>
    public static Solid Box(Vector3 center, Vector3 size, Quaternion rotation, float radius = 0) => new()
    {
        Center = center,
        Rotation = rotation,
        Extents = Vector3.Abs(size) / 2,
        Radius = radius,
    };

    /// <summary>The convex hull of the points.</summary>
    public static Solid Around(Vector3[] points)
    {
        var bounds = Bounds.Around(points);
        var box = Box(bounds.Center, bounds.Size);
        return box.HasSize ? box with { Hull = new Hull(points, bounds.Center) } : default;
    }

    internal Solid Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>The solid, given within <paramref name="pose"/>, in the space around that.</summary>
    internal Solid Placed(in RigidPose pose) =>
        this with { Center = pose * Center, Rotation = pose.Rotation * Rotation };

    /// <summary>The point of the core that lies farthest along a direction.</summary>
    internal Vector3 Farthest(Vector3 direction)
    {
        var local = Quaternion.Conjugate(Rotation) * direction;
        return Center + Rotation * (Hull?.Farthest(local) ?? Vector3.CopySign(Extents, local));
    }
}
