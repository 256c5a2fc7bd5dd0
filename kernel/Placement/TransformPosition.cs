/*
 * Moves a transform along chosen axes, in the world or relative to its parent. The setters for a
 * single axis read the current vector, replace one component and assign the whole vector back, and
 * the adders for one axis call the three-axis adder with zeros for the others. No state is kept
 * here.
 */
namespace Zelkor;

/// <summary>Changes part of a position and keeps the rest. Without "Local" it is the position in the world.</summary>
public static class TransformPosition
{
    extension(Transform transform)
    {
        // Only reads: an object at (3, 5, 2) gives (3, 0, 2) and stays where it is.
        public Vector3 GetPositionXZ() => transform.Position with { Y = 0 };

        public void SetPosition(Vector3 xyz) => transform.Position = xyz;

        public void SetPositionXY(float x, float y) => transform.SetPosition(x, y, transform.Position.Z);

        // The vector's Z is ignored: (1, 2, 9) puts an object at Z 4 to (1, 2, 4).
        public void SetPositionXY(Vector3 xy) => transform.SetPositionXY(xy.X, xy.Y);

        public void SetPositionXZ(float x, float z) => transform.SetPosition(x, transform.Position.Y, z);

        // Takes the vector's X and Z and ignores its Y, so the object keeps its height.
        public void SetPositionXZ(Vector3 xz) => transform.SetPositionXZ(xz.X, xz.Z);

        public void SetPosition(float x, float y, float z) => transform.Position = new Vector3(x, y, z);

        public void SetPositionX(float x) => transform.Position = transform.Position with { X = x };

        public void SetPositionY(float y) => transform.Position = transform.Position with { Y = y };

        public void SetPositionZ(float z) => transform.Position = transform.Position with { Z = z };

        // The offset runs along the world's axes, however the object is turned.
        public void AddPosition(float x, float y, float z) => transform.Position += new Vector3(x, y, z);

        public void AddPositionX(float x) => transform.AddPosition(x, 0, 0);

        public void AddPositionY(float y) => transform.AddPosition(0, y, 0);

        public void AddPositionZ(float z) => transform.AddPosition(0, 0, z);

        public void SetLocalPosition(float x, float y, float z) => transform.LocalPosition = new Vector3(x, y, z);

        public void SetLocalPositionX(float x) => transform.LocalPosition = transform.LocalPosition with { X = x };

        public void SetLocalPositionY(float y) => transform.LocalPosition = transform.LocalPosition with { Y = y };

        public void SetLocalPositionZ(float z) => transform.LocalPosition = transform.LocalPosition with { Z = z };

        // The offset is measured in the parent's space, so a turned or scaled parent changes the
        // resulting move in the world.
        public void AddLocalPosition(float x, float y, float z) => transform.LocalPosition += new Vector3(x, y, z);

        public void AddLocalPositionX(float x) => transform.AddLocalPosition(x, 0, 0);

        public void AddLocalPositionY(float y) => transform.AddLocalPosition(0, y, 0);

        public void AddLocalPositionZ(float z) => transform.AddLocalPosition(0, 0, z);
    }
}
