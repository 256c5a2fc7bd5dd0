namespace Engine.Maths;

/// <summary>The semantics of <see cref="Vector3Extensions"/> in the plane.</summary>
public static class Vector2Extensions
{
    extension(Vector2 self)
    {
        /// <summary>The vector at length 1, or zero if it is too short to have a direction.</summary>
        public Vector2 Normalized =>
            self.Length() is var length and > Vector3Extensions.ShortestLength ? self / length : Vector2.Zero;

        public bool AllFinite => float.IsFinite(self.X) && float.IsFinite(self.Y);

        /// <summary>Interpolates, with <paramref name="t"/> held to 0..1.</summary>
        public static Vector2 Mix(Vector2 from, Vector2 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        /// <summary>Equality as geometry means it; the == operator is exact.</summary>
        public bool IsNear(Vector2 other) => Vector2.DistanceSquared(self, other) < Vector3Extensions.NearSquared;

        public Vector3 WithZ(float z = 0) => new(self, z);
    }
}
