namespace Zelkor.Cameras;

/// <summary>Where a camera is on its orbit: yaw, pitch and distance, each with the target that it eases to.</summary>
public sealed class CameraWorkData
{
    public required Transform trCenter;

    /// <summary>The point in the world that the camera swings about. It trails the centre.</summary>
    public Vector3 posDst;

    public float degRotate, degRotateDst;

    public float degLift, degLiftDst;

    public float distanceZoom, distanceZoomDst;
}
