namespace Engine.Maths;

/// <summary>The engine's vector semantics: +X right, +Y up, +Z forward, and tolerant of lengths near zero.</summary>
public static class Vector3Extensions
{
    /// <summary>Two vectors count as equal when the square of their distance is below this.</summary>
    internal const float NearSquared = 9.9999994e-11f;

    /// <summary>A vector no longer than this has no direction.</summary>
    internal const float ShortestLength = 1e-5f;

    extension(Vector3 self)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1, 0, 0);

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0, -1, 0);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The vector at length 1, or zero if it is too short to have a direction.</summary>
        public Vector3 Normalized => self.Length() is var length and > ShortestLength ? self / length : Vector3.Zero;

        public bool AllFinite => float.IsFinite(self.X) && float.IsFinite(self.Y) && float.IsFinite(self.Z);

        public Vector2 XY => new(self.X, self.Y);

        public Vector2 XZ => new(self.X, self.Z);

        /// <summary>Interpolates, with <paramref name="t"/> held to 0..1.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        /// <summary>Turns from one vector to the other at an even pace, and mixes their lengths.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t) =>
            Quaternion.Mix(Quaternion.Identity, Quaternion.FromTo(from, to), t)
            * (from.Normalized * Scalar.Mix(from.Length(), to.Length(), t));

        /// <summary>The unsigned angle between two directions in degrees; 0 if either has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            return lengths < 1e-15f
                ? 0
                : MathF.Acos(Scalar.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * Scalar.RadToDeg;
        }

        /// <summary>Equality as geometry means it; the == operator is exact.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(self, other) < NearSquared;

        public Vector3 ClampLength(float max) => self.LengthSquared() > max * max ? self * (max / self.Length()) : self;

        /// <summary>The part of the vector that lies along <paramref name="direction"/>.</summary>
        public Vector3 Along(Vector3 direction) => direction.LengthSquared() is var square and > 0
            ? direction * (Vector3.Dot(self, direction) / square)
            : Vector3.Zero;

        /// <summary>The part of the vector that lies in the plane of <paramref name="normal"/>.</summary>
        public Vector3 OnPlane(Vector3 normal) => self - self.Along(normal);
    }
}
