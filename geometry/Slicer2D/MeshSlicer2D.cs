using Engine.Physics.Planar;

namespace Zelkor.Wendrak.MeshSlicer2D;

/// <summary>Turns a stroke through the world's X-Y plane into slices.</summary>
public static class MeshSlicer2D
{
    /// <summary>
    /// Slices every sliceable object that the stroke crosses from outside to outside. Null, with nothing sliced, if
    /// it enters more colliders one way than the other, as it does when it begins or ends inside one.
    /// </summary>
    public static List<SliceResult2D>? Slice(Vector2 startPos, Vector2 endPos)
    {
        var (stroke, physics) = (endPos - startPos, App.Physics);
        var forward = physics.CastPlanarRay(startPos, stroke, stroke.Length());
        var backward = physics.CastPlanarRay(endPos, -stroke, stroke.Length());
        if (forward.Length != backward.Length)
            return null;

        var crossed = forward.Select(static hit => hit.Collider)
            .Intersect(backward.Select(static hit => hit.Collider))
            .Except([.. physics.PolygonsAt(startPos), .. physics.PolygonsAt(endPos)]);
        var results = new List<SliceResult2D>();
        foreach (var collider in crossed)
        {
            if (collider.Find<ISliceableObject2D>()?.Slice(startPos.WithZ(), endPos.WithZ()) is { } result)
                results.Add(result);
        }

        return results;
    }
}
