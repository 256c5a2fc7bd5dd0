namespace Engine.Maths;

/// <summary>A plane holds the points p with Normal · p + D = 0; its normal has length 1.</summary>
public static class PlaneExtensions
{
    extension(Plane self)
    {
        public static Plane Through(Vector3 point, Vector3 normal) =>
            new(normal.Normalized, -Vector3.Dot(normal.Normalized, point));

        /// <summary>The distance to the point, positive on the side the normal points to.</summary>
        public float DistanceTo(Vector3 point) => Vector3.Dot(self.Normal, point) + self.D;

        /// <summary>Whether the ray meets the plane. The distance is negative behind it, 0 if parallel.</summary>
        public bool Raycast(Ray ray, out float distance)
        {
            var approach = Vector3.Dot(ray.Direction, self.Normal);
            distance = approach == 0 ? 0 : -self.DistanceTo(ray.Origin) / approach;
            return distance > 0;
        }
    }
}
