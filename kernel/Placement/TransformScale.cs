/*
 * Sets or adds to a transform's local scale, whole or by axis, reading the current vector wherever
 * other axes must be kept.
 */
namespace Zelkor;

/// <summary>Changes part of the local scale and keeps the rest.</summary>
public static class TransformScale
{
    extension(Transform transform)
    {
        public void SetLocalScale(Vector3 xyz) => transform.LocalScale = xyz;

        // One number serves all three axes: 2 gives (2, 2, 2).
        public void SetLocalScale(float xyz) => transform.LocalScale = new Vector3(xyz);

        public void SetLocalScale(float x, float y, float z) => transform.LocalScale = new Vector3(x, y, z);

        public void SetLocalScaleX(float x) => transform.LocalScale = transform.LocalScale with { X = x };

        public void SetLocalScaleY(float y) => transform.LocalScale = transform.LocalScale with { Y = y };

        public void SetLocalScaleZ(float z) => transform.LocalScale = transform.LocalScale with { Z = z };

        // Adds and does not multiply: a scale of 2 with 0.5 added becomes 2.5, and zero leaves an
        // axis unchanged.
        public void AddLocalScale(float x, float y, float z) => transform.LocalScale += new Vector3(x, y, z);

        public void AddLocalScaleX(float x) => transform.AddLocalScale(x, 0, 0);

        public void AddLocalScaleY(float y) => transform.AddLocalScale(0, y, 0);

        public void AddLocalScaleZ(float z) => transform.AddLocalScale(0, 0, z);
    }
}
