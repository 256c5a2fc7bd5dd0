using Engine.Rendering;

namespace Zelkor.Fenwa;

/// <summary>Captures the screen as this frame is drawn. Areas are in pixels from the lower left.</summary>
public sealed class GCapture : Gear<Screenshot>
{
    public CaptureHandler? CaptureFullScreen() => CaptureScreen(new Rect(Vector2.Zero, App.Screen.Size));

    public CaptureHandler? CapturePartialScreen(Rect rect) => CaptureScreen(rect);

    /// <summary>Gives a picture of the area's size; null while another capture is running.</summary>
    public CaptureHandler? CaptureScreen(Rect captureArea) => domain.Begin(handler => Capture(handler, captureArea));

    private static Routine Capture(CaptureHandler handler, Rect area)
    {
        yield return Wait.EndOfFrame;
        if (App.Graphics.CanDraw)
            handler.capturedTexture = App.Graphics.ReadScreen().Cut(area, (int)area.Width, (int)area.Height);
    }
}

/// <summary>Captures what one camera draws next. Areas are in pixels from the lower left.</summary>
public sealed class GCaptureWithCamera : Gear<Screenshot>
{
    public CaptureHandler? CaptureFullScreen(Camera camera) =>
        CaptureScreen(camera, new Rect(Vector2.Zero, App.Screen.Size));

    public CaptureHandler? CapturePartialScreen(Camera camera, Rect rect) => CaptureScreen(camera, rect);

    /// <summary>Gives the area in a picture of the whole image's size; null while another capture is running.</summary>
    public CaptureHandler? CaptureScreen(Camera camera, Rect captureArea) =>
        domain.Begin(handler => Capture(handler, camera, captureArea));

    private static Routine Capture(CaptureHandler handler, Camera camera, Rect area)
    {
        var target = camera.Owner.Add(new ScreenshotTarget());
        try
        {
            var drawn = target.WaitCapture();
            yield return Wait.Until(() => drawn.IsDone || !camera.IsLive || !target.IsLive || !App.Graphics.CanDraw);
            if (drawn.IsDone)
                handler.capturedTexture = target.GetTexture2D(area);
        }
        finally
        {
            target.Remove();
        }
    }
}
