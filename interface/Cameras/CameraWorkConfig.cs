using Engine.Assets;

namespace Zelkor.Cameras;

/// <summary>
/// How an orbit camera moves. A speed is the change of a target for one unit of input; a smoothing is the rate, per
/// second, at which the camera closes on that target.
/// </summary>
public sealed class CameraWorkConfig : DataAsset
{
    /// <summary>Whether setting up and returning to the default turn the camera to face the centre.</summary>
    public bool enableLookAt = true;

    public float speedZoom = 30, smoothZoom = 5, distanceZoomMax = 10, distanceZoomMin = 0.2f;

    public float speedRotate = 30, smoothRotate = 5;

    public float speedLift = 30, smoothLift = 5, degLiftMax = 90, degLiftMin;

    public float smoothFollow = 5;

    /// <summary>The world axes along which the camera follows the centre.</summary>
    public bool enableFollowX = true, enableFollowY = true, enableFollowZ = true;

    /// <summary>Copies the numbers, and leaves the switches as they are.</summary>
    public void CopyFrom(CameraWorkConfig other)
    {
        (speedZoom, speedRotate, speedLift) = (other.speedZoom, other.speedRotate, other.speedLift);
        (smoothZoom, smoothRotate, smoothLift) = (other.smoothZoom, other.smoothRotate, other.smoothLift);
        smoothFollow = other.smoothFollow;
        (distanceZoomMin, distanceZoomMax) = (other.distanceZoomMin, other.distanceZoomMax);
        (degLiftMin, degLiftMax) = (other.degLiftMin, other.degLiftMax);
    }
}
