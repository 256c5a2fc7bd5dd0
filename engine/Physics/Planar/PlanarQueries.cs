namespace Engine.Physics.Planar;

/// <summary>Questions about the polygon colliders in the world's X-Y plane, whatever their Z.</summary>
public static class PlanarQueries
{
    extension(PhysicsWorld world)
    {
        /// <summary>Every polygon that the ray enters, once each, the nearest first. Leaving one is no hit.</summary>
        public PlanarHit[] CastPlanarRay(Vector2 origin, Vector2 direction, float distance = float.MaxValue)
        {
            direction = direction.Normalized;
            return
            [
                .. from polygon in App.Scenes.Live<PolygonCollider>().ToList()
                let crossings = polygon.Crossings(origin, direction).Order().ToArray()
                let entry = crossings.Length % 2
                where entry < crossings.Length && crossings[entry] <= distance
                orderby crossings[entry]
                select new PlanarHit(polygon, origin + direction * crossings[entry], crossings[entry]),
            ];
        }

        /// <summary>Every polygon that contains the point.</summary>
        public PolygonCollider[] PolygonsAt(Vector2 point) =>
            [.. App.Scenes.Live<PolygonCollider>().ToList().Where(polygon => polygon.Contains(point))];
    }
}
