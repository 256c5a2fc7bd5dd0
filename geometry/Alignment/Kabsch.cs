namespace Zelkor.Wendrak;

/// <summary>
/// Finds the placement that best carries points onto weighted reference points. Each solve starts from the last one's
/// rotation and improves on it, which suits following a body from frame to frame.
/// </summary>
public sealed class Kabsch
{
    private const int MostIterations = 9;
    private const float Tiny = 1e-9f;

    private readonly Vector3[] QuatBasis = new Vector3[3];
    private readonly Vector3[] DataCovariance = new Vector3[3];
    private Quaternion OptimalRotation = Quaternion.Identity;
    private float scaleRatio = 1;

    /// <summary>
    /// The matrix from the points to the reference points, whose w is their weight. What is not solved keeps its last
    /// value. Data that has no answer gives the identity and changes nothing.
    /// </summary>
    public Matrix4x4 Compute(
        Vector3[] inPoints, Vector4[] refPoints, bool solveRotation = true, bool solveScale = false)
    {
        if (inPoints.Length != refPoints.Length || Centroids(inPoints, refPoints) is not var (inCentroid, refCentroid))
            return Matrix4x4.Identity;

        if (solveScale)
        {
            var (inSpread, refSpread, coincide) = (0f, 0f, true);
            for (var i = 0; i < inPoints.Length; i++)
            {
                inSpread += Vector3.Distance(inPoints[i], inCentroid);
                refSpread += Vector3.Distance(refPoints[i].AsVector3(), refCentroid);
                coincide &= inPoints[i].IsNear(inPoints[0]);
            }

            if (coincide)
                return Matrix4x4.Identity;
            scaleRatio = refSpread / inSpread;
        }

        if (solveRotation)
        {
            var covariance = TransposeMultSubtract(inPoints, refPoints, inCentroid, refCentroid, DataCovariance);
            extractRotation(covariance, ref OptimalRotation);
        }

        return Matrix4x4.CreateTranslation(-inCentroid)
            * Matrix4x4.Placement(refCentroid, OptimalRotation, new Vector3(scaleRatio));
    }

    /// <summary>Fills three rows with the weighted covariance of two sets of points, and hands them back.</summary>
    public static Vector3[] TransposeMultSubtract(
        Vector3[] vec1, Vector4[] vec2, Vector3 vec1Centroid, Vector3 vec2Centroid, Vector3[] covariance)
    {
        Array.Clear(covariance);
        for (var k = 0; k < vec1.Length; k++)
        {
            var left = (vec1[k] - vec1Centroid) * vec2[k].W;
            var right = (vec2[k].AsVector3() - vec2Centroid) * MathF.Abs(vec2[k].W);
            for (var row = 0; row < 3; row++)
                covariance[row] += left[row] * right;
        }

        return covariance;
    }

    /// <summary>Fills three vectors with the axes of a rotation.</summary>
    public static void FillMatrixFromQuaternion(Quaternion q, Vector3[] covariance) =>
        (covariance[0], covariance[1], covariance[2]) = (q * Vector3.Right, q * Vector3.Up, q * Vector3.Forward);

    /// <summary>Turns a rotation toward the one that the three rows of a covariance ask for.</summary>
    public void extractRotation(Vector3[] A, ref Quaternion q)
    {
        for (var i = 0; i < MostIterations; i++)
        {
            FillMatrixFromQuaternion(q, QuatBasis);
            var (torque, agreement) = (Vector3.Zero, 0f);
            for (var axis = 0; axis < 3; axis++)
            {
                torque += Vector3.Cross(QuatBasis[axis], A[axis]);
                agreement += Vector3.Dot(QuatBasis[axis], A[axis]);
            }

            var turn = torque / MathF.Abs(agreement + Tiny);
            var radians = turn.Length();
            if (radians < Tiny || !float.IsFinite(radians))
                return;
            q = (Quaternion.AngleAxis(radians * Scalar.RadToDeg, turn / radians) * q).Normalized;
        }
    }

    /// <summary>Both centroids by the reference weights; null if those cancel out, to within rounding.</summary>
    private static (Vector3, Vector3)? Centroids(Vector3[] inPoints, Vector4[] refPoints)
    {
        var (inSum, refSum, total, magnitude) = (Vector3.Zero, Vector3.Zero, 0f, 0f);
        for (var i = 0; i < inPoints.Length; i++)
        {
            var weight = refPoints[i].W;
            inSum += inPoints[i] * weight;
            refSum += refPoints[i].AsVector3() * weight;
            total += weight;
            magnitude += MathF.Abs(weight);
        }

        return MathF.Abs(total) > 1e-6f * magnitude ? (inSum / total, refSum / total) : null;
    }
}
