using Engine.Rendering;
using Zelkor.Gestures;

namespace Zelkor.Cameras;

/// <summary>A camera that orbits a centre, as a derived domain feeds <see cref="GCameraWork"/>.</summary>
public abstract class ZCamera : BaseDomain
{
    [SceneData] public Camera camera = null!;

    [SceneData] public Transform trCenterDefault = null!;

    [SceneData] public CameraWorkConfig cwConfigDefault = null!;

    public Transform trSelf = null!;

    /// <summary>Where the camera stood in the world when it woke.</summary>
    public Vector3 posOrigin;

    public Quaternion rotOrigin;

    /// <summary>There from <see cref="GCameraWork.Setup"/> on.</summary>
    public CameraWorkData cwDataDefault = null!, cwData = null!;

    /// <inheritdoc cref="cwData"/>
    public CameraWorkConfig cwConfig = null!;

    /// <summary>The last that the derived camera has heard of its gesture.</summary>
    public GestureState gestureState;

    /// <summary>The derived camera's last two input positions, in a unit of its choice.</summary>
    public Vector3 scrPos, scrPosPrevious;
}
