namespace Engine.Rendering;

/// <summary>Measures the solid that a camera's view has in common with a box.</summary>
internal static class ViewVolume
{
    /// <summary>
    /// The bounds, in another space, of what the camera sees of the box up to a distance; null if nothing.
    /// </summary>
    public static Bounds? Within(Camera camera, float distance, Bounds box, in Matrix4x4 worldToSpace)
    {
        var far = MathF.Min(distance, camera.Far);
        var clipToBox = Matrix4x4.Placement(box.Center, Quaternion.Identity, box.Extents + new Vector3(0.01f));
        Span<Vector3> viewCorners = stackalloc Vector3[8], boxCorners = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            var unit = new Vector3(i & 1, i >> 1 & 1, i >> 2);
            viewCorners[i] = camera.ViewportToWorld(unit with { Z = i < 4 ? camera.Near : far });
            boxCorners[i] = Vector3.Transform(unit * 2 - Vector3.One, clipToBox);
        }

        var view = camera.Frustum;
        view[5] = Plane.Through(viewCorners[4], Matrix4x4.Transpose(camera.View).Z.AsVector3());

        // Every corner of the common solid is the end of an edge of one of the two, cut off by the other.
        Span<Vector3> points = stackalloc Vector3[48];
        var count = CutEdges(viewCorners, Frustum.Of(clipToBox.Inverse), points);
        count += CutEdges(boxCorners, view, points[count..]);
        foreach (ref var point in points[..count])
            point = Vector3.Transform(point, worldToSpace);
        return count > 0 ? Bounds.Around(points[..count]) : null;
    }

    private static int CutEdges(ReadOnlySpan<Vector3> corners, in Frustum planes, Span<Vector3> ends)
    {
        var count = 0;
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis *= 2)
            {
                var (from, to) = (corners[corner], corners[corner | axis]);
                if ((corner & axis) == 0 && Cut(ref from, ref to, planes))
                    (ends[count++], ends[count++]) = (from, to);
            }
        }

        return count;
    }

    private static bool Cut(ref Vector3 from, ref Vector3 to, in Frustum planes)
    {
        foreach (var plane in planes)
        {
            var (start, end) = (plane.DistanceTo(from), plane.DistanceTo(to));
            if (start < 0 && end < 0)
                return false;
            if (start < 0)
                from = Vector3.Lerp(from, to, start / (start - end));
            else if (end < 0)
                to = Vector3.Lerp(from, to, start / (start - end));
        }

        return true;
    }
}
