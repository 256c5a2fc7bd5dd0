using Engine.Rendering;

namespace Zelkor;

/// <summary>Fits a camera to the shape of the screen.</summary>
public static class CameraFit
{
    /// <summary>Widens the view, if need be, until this many world units fit across the screen.</summary>
    public static void FitOrthographicCameraToDevice(this Camera camera, float referenceCameraWidth)
    {
        if (App.Screen is { Width: not 0 and var width, Height: var height })
            camera.OrthographicSize = MathF.Max(camera.OrthographicSize, referenceCameraWidth * 0.5f * height / width);
    }

    /// <summary>Leaves a perspective camera as it is: it keeps its field of view on every screen.</summary>
    public static void FitPerspectiveCameraToDevice(this Camera camera) { }
}
