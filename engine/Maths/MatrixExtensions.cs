namespace Engine.Maths;

/// <summary>Matrices multiply row vectors: in a product the left-hand matrix acts first.</summary>
public static class MatrixExtensions
{
    extension(Matrix4x4 self)
    {
        /// <summary>The inverse, or all zeros if there is none.</summary>
        public Matrix4x4 Inverse => Matrix4x4.Invert(self, out var inverse) ? inverse : default;

        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Placement(Vector3 position, Quaternion rotation, Vector3 scale) =>
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) with { Translation = position };

        /// <summary>Transforms a point through a projection, dividing by the w that results.</summary>
        internal Vector3 Project(Vector3 point)
        {
            var projected = Vector4.Transform(point, self);
            return projected.AsVector3() / projected.W;
        }
    }
}
