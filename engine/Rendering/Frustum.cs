using System.Runtime.CompilerServices;

namespace Engine.Rendering;

/// <summary>The planes around a view, facing inward: left, right, bottom, top, near, far.</summary>
[InlineArray(6)]
public struct Frustum
{
    private Plane first;

    /// <summary>The frustum of a matrix into clip space.</summary>
    internal static Frustum Of(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var frustum = new Frustum();
        for (var i = 0; i < 6; i++)
        {
            var plane = columns.W + columns[i / 2] * (i % 2 == 0 ? 1 : -1);
            frustum[i] = new Plane(plane / plane.AsVector3().Length());
        }

        return frustum;
    }

    /// <summary>False if the box lies wholly outside one of the planes.</summary>
    internal readonly bool Touches(Bounds box)
    {
        foreach (var plane in this)
        {
            if (plane.DistanceTo(box.Center) + Vector3.Dot(Vector3.Abs(plane.Normal), box.Extents) < 0)
                return false;
        }

        return true;
    }
}
