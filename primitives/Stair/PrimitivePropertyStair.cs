namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>The parameters of a <see cref="PrimitiveStair"/>.</summary>
[SceneData]
public sealed class PrimitivePropertyStair : PrimitivePropertyBase
{
    /// <summary>Across the flight: along X, or along a spiral's radius.</summary>
    public float width = 1;

    /// <summary>The length of a straight flight.</summary>
    public float depth = 1;

    public float height = 1;
    public int steps = 5;

    // The slabs of an open flight.
    public float treadDepth = 1;
    public float treadThickness = 1;

    public Types type;
    public bool spiral;
    public float innerRadius;

    /// <summary>Whether a spiral's inner radius changes, to reach <see cref="radius"/> at the last step.</summary>
    public bool conical;

    public float radius;
    public float rotations = 1;
    public WindingDirection windingDirection = WindingDirection.Counterclockwise;

    public enum Types
    {
        /// <summary>Solid down to the floor.</summary>
        Box,

        /// <summary>With an underside that climbs one step below the treads.</summary>
        Closed,

        /// <summary>Separate slabs with nothing between them.</summary>
        Open,
    }

    /// <summary>The way a spiral turns as it climbs, seen from above.</summary>
    public enum WindingDirection { Clockwise, Counterclockwise }

    public void CopyFrom(PrimitivePropertyStair source)
    {
        base.CopyFrom(source);
        (width, depth, height, steps) = (source.width, source.depth, source.height, source.steps);
        (treadDepth, treadThickness, type) = (source.treadDepth, source.treadThickness, source.type);
        (spiral, innerRadius, conical, radius) = (source.spiral, source.innerRadius, source.conical, source.radius);
        (rotations, windingDirection) = (source.rotations, source.windingDirection);
    }
}
