/*
 * Turns a transform by its Euler angles, in the world or relative to its parent, and measures the
 * turn from its forward direction to another. Setters for one axis read all three angles, replace
 * one and assign the set back; adders for one axis pass zeros for the others to the three-axis
 * adder.
 */
namespace Zelkor;

/// <summary>Changes some Euler angles, in degrees, and keeps the rest. Without "Local" they are the world's.</summary>
public static class TransformRotation
{
    extension(Transform transform)
    {
        /// <summary>The signed turn about the vertical from the forward direction to the given one.</summary>
        public float GetForwardDegree(Vector3 from) => ZAngle.Vector3ToDeg(transform.Forward, from);

        public void SetEulerAngles(float x, float y, float z) => transform.EulerAngles = new Vector3(x, y, z);

        // The kept Y and Z are the angles the transform reports at the moment of the call.
        public void SetEulerAnglesX(float x) => transform.EulerAngles = transform.EulerAngles with { X = x };

        public void SetEulerAnglesY(float y) => transform.EulerAngles = transform.EulerAngles with { Y = y };

        public void SetEulerAnglesZ(float z) => transform.EulerAngles = transform.EulerAngles with { Z = z };

        // Adds angle by angle and does not compose rotations: (0, 90, 0) plus (10, 0, 0) assigns
        // (10, 90, 0). The sum is not wrapped here, so 350 plus 20 is assigned as 370.
        public void AddEulerAngles(float x, float y, float z) => transform.EulerAngles += new Vector3(x, y, z);

        public void AddEulerAnglesX(float x) => transform.AddEulerAngles(x, 0, 0);

        public void AddEulerAnglesY(float y) => transform.AddEulerAngles(0, y, 0);

        public void AddEulerAnglesZ(float z) => transform.AddEulerAngles(0, 0, z);

        public void SetLocalEulerAngles(float x, float y, float z) => transform.LocalEulerAngles = new Vector3(x, y, z);

        public void SetLocalEulerAnglesX(float x) =>
            transform.LocalEulerAngles = transform.LocalEulerAngles with { X = x };

        public void SetLocalEulerAnglesY(float y) =>
            transform.LocalEulerAngles = transform.LocalEulerAngles with { Y = y };

        public void SetLocalEulerAnglesZ(float z) =>
            transform.LocalEulerAngles = transform.LocalEulerAngles with { Z = z };

        // Like AddEulerAngles, a plain sum of angles, but on those relative to the parent.
        public void AddLocalEulerAngles(float x, float y, float z) =>
            transform.LocalEulerAngles += new Vector3(x, y, z);

        public void AddLocalEulerAnglesX(float x) => transform.AddLocalEulerAngles(x, 0, 0);

        public void AddLocalEulerAnglesY(float y) => transform.AddLocalEulerAngles(0, y, 0);

        public void AddLocalEulerAnglesZ(float z) => transform.AddLocalEulerAngles(0, 0, z);
    }
}
