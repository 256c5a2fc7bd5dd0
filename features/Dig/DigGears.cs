namespace Zelkor.Feature.Dig.MarchingSquares;

/// <summary>Digs round holes. In solid ground a hole opens to about 0.7 of the radius.</summary>
public sealed class GDig : Gear<DigMarchingSquares>
{
    /// <summary>Digs into every region.</summary>
    public void DigCircle(Vector3 posCenter, float radius)
    {
        foreach (var regionMarker in domain.regionMarkerArr)
            DigCircle(regionMarker, posCenter, radius);
    }

    /// <summary>Digs into one region, and rebuilds its meshes.</summary>
    /// <param name="posCenter">In the world.</param>
    /// <param name="radius">In the region's own units.</param>
    public void DigCircle(RegionMarker regionMarker, Vector3 posCenter, float radius)
    {
        var map = regionMarker.map;
        var center = (regionMarker.trSelf.InverseTransformPoint(posCenter) + regionMarker.offset).XY;
        for (var x = 0; x < map.GetLength(0); x++)
        {
            for (var y = 0; y < map.GetLength(1); y++)
            {
                var distance = Vector2.Distance(center, new Vector2(x, y) * regionMarker.sizeSquare);
                if (distance < radius)
                    map[x, y] = MathF.Min(distance / radius, map[x, y]);
            }
        }

        domain.RequireGear<GGenerateMesh>().Generate(regionMarker);
    }
}

/// <summary>Digs the holes that a region's round stamps mark.</summary>
public sealed class GStamp : Gear<DigMarchingSquares>
{
    public void Stamp(RegionMarker regionMarker)
    {
        foreach (var stamp in regionMarker.stampMarkerArr.Where(static stamp => stamp.digShape == DigShape.Circle))
            domain.RequireGear<GDig>().DigCircle(regionMarker, stamp.trSelf.Position, stamp.radius);
    }
}
