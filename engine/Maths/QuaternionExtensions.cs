namespace Engine.Maths;

/// <summary>Rotations in degrees. In a product the right-hand rotation acts first.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion self)
    {
        /// <summary>The rotation at length 1, or the identity if it has no length.</summary>
        public Quaternion Normalized =>
            self.LengthSquared() > 1e-12f ? Quaternion.Normalize(self) : Quaternion.Identity;

        /// <summary>The angles, each 0 up to 360, that <c>Euler</c> turns into this rotation.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (self * Vector3.Right, self * Vector3.Up, self * Vector3.Forward);
                var level = forward.XZ.Length();
                var pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are one turn: call it yaw.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                    : (MathF.Atan2(-right.Z, right.X), 0);
                return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

                static float Wrap(float radians) =>
                    radians < -1e-6f ? radians * Scalar.RadToDeg + 360 : MathF.Max(radians, 0) * Scalar.RadToDeg;
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Turns about Z, then X, then Y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

        /// <summary>Turns about Z, then X, then Y.</summary>
        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>Turns clockwise as seen from the tip of <paramref name="axis"/>, of any length.</summary>
        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegToRad);

        /// <summary>The shortest turn from one direction to the other; the identity if either has no length.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var w = 1 + Vector3.Dot(a, b);
            if (w > 1e-6f)
                return new Quaternion(Vector3.Cross(a, b), w).Normalized;

            // Opposite directions: a level one turns about the vertical, so that it stays upright.
            return Quaternion.AngleAxis(180, (MathF.Abs(a.Y) < 0.99f ? Vector3.Up : Vector3.Right).OnPlane(a));
        }

        /// <summary>Points +Z along <paramref name="forward"/>, with +Y nearest to <paramref name="up"/>.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The angle of the turn from one rotation to the other, 0 to 180.</summary>
        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = Quaternion.Conjugate(from) * to;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadToDeg;
        }

        /// <summary>Interpolates at an even pace, with <paramref name="t"/> held to 0..1.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from, to, Scalar.Clamp01(t));
    }
}
