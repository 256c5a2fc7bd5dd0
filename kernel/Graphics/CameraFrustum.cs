using Engine.Rendering;

namespace Zelkor;

/// <summary>The planes and corners of what a camera sees, in the world.</summary>
public static class CameraFrustum
{
    /// <summary>Left, right, bottom, top, near, far.</summary>
    public static Plane[] GetFrustumPlanes(this Camera camera) => [.. camera.Frustum];

    /// <summary>Bottom left, bottom right, top right and top left of the near plane, then of the far one.</summary>
    public static Vector3[] GetFrustumCorners(this Camera camera)
    {
        var planes = camera.Frustum;
        Plane[] sides = [planes[0], planes[2], planes[1], planes[3]];
        var corners = new Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Plane3Intersect(planes[4 + i / 4], sides[i % 4], sides[(i + 1) % 4]);
        return corners;
    }

    /// <summary>The point in which three planes meet. They must have exactly one.</summary>
    public static Vector3 Plane3Intersect(Plane p1, Plane p2, Plane p3)
    {
        var (a, b, c) = (p1.Normal, p2.Normal, p3.Normal);
        return -(p1.D * Vector3.Cross(b, c) + p2.D * Vector3.Cross(c, a) + p3.D * Vector3.Cross(a, b))
            / Vector3.Dot(a, Vector3.Cross(b, c));
    }
}
