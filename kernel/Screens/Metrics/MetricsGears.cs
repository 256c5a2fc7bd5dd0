/*
 * Measures the screen, watches its orientation and converts points between world, screen, viewport
 * and canvas. Compute stores the size for both orientations and the screen's category; Check,
 * called on each update, picks the size for the present orientation and publishes the change.
 * Compute has to come first, because Check copies the sizes that it stored. The shared state lives
 * in the Plemmor domain.
 */
using Engine.Input;
using Engine.Rendering;

namespace Zelkor.Screens;

/// <summary>Measures the screen, once.</summary>
public sealed class GComputeRealResolution : Gear<Plemmor>
{
    public void Compute()
    {
        // While the orientation is unknown, the sizes and ratio keep their values, and the
        // category is derived from that ratio.
        if (App.Screen.Orientation != Orientation.Unknown)
        {
            var size = Vector2.Truncate(domain.recTrSystemRoot.Size);
            var turned = new Vector2(size.Y, size.X);
            (domain.realResolutionPortrait, domain.realResolutionLandscape) =
                App.Screen.Orientation.IsPortrait ? (size, turned) : (turned, size);
            domain.screenRatio = (double)domain.realResolutionPortrait.Y / domain.realResolutionPortrait.X;
        }

        DetectScreenType();
    }

    /// <summary>
    /// A portrait size of 1080 by 2400 gives about 2.22, a tall screen; 1080 by 1920 gives about
    /// 1.778, just under the limit, and stays Normal.
    /// </summary>
    public void DetectScreenType() => domain.resolutionCategory = domain.screenRatio > ZDef.OVER_FULL_HD_SCREEN_RATIO
        ? ResolutionCategory.AllScreenDisplay_Android
        : ResolutionCategory.Normal;
}

/// <summary>Publishes each change of the screen's orientation.</summary>
public sealed class GObserveOrientation : Gear<Plemmor>
{
    public void Check()
    {
        var orientation = App.Screen.Orientation;
        if (orientation == domain.previousOrientation)
            return;

        // Unknown leaves the former orientation and sizes in place, yet the event below still goes
        // out with them.
        if (orientation != Orientation.Unknown)
        {
            domain.isPortrait = orientation.IsPortrait;
            (domain.referenceResolutionCurrent, domain.realResolutionCurrent) = domain.isPortrait
                ? (domain.plemmorSettings.referenceResolutionPortrait, domain.realResolutionPortrait)
                : (domain.plemmorSettings.referenceResolutionLandscape, domain.realResolutionLandscape);
        }

        // The sizes must be set by now: GMoveViewArea, reached through a handler, reads
        // realResolutionCurrent from the domain and not from the event.
        domain.zPevAdjustScreen.Invoke(CreateAdjustScreenEvent());
        domain.previousOrientation = orientation;
    }

    public AdjustScreenEventArgs CreateAdjustScreenEvent() => new(domain.isPortrait, domain.referenceResolutionCurrent);
}

/// <summary>Checks the orientation each frame.</summary>
internal sealed class GUpdateInRun : Gear<Plemmor>, IGUpdate
{
    public void Update() => domain.RequireGear<GObserveOrientation>().Check();
}

/// <summary>Offers the orientation event, and converts points. Canvas points count from the screen's middle.</summary>
public sealed class GScreenManager : Gear<Plemmor>
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Calls the handler at once, and then at each change of orientation.</summary>
    public IDisposable SubscribeAdjustScreenEvent(ZEventHandler<AdjustScreenEventArgs> handler, int priority)
    {
        handler(domain.RequireGear<GObserveOrientation>().CreateAdjustScreenEvent());
        return domain.zPevAdjustScreen.Subscribe(handler, priority);
    }

    public Vector2 WorldToScreenPoint(Vector3 worldPoint) => domain.cameraScreen.WorldToScreen(worldPoint).XY;

    /// <summary>Where on the canvas another camera shows a point.</summary>
    public Vector2 WorldToCanvasPoint(Camera cameraWorld, Vector3 worldPos) =>
        ViewportToCanvasPoint(cameraWorld.WorldToViewport(worldPos).XY);

    /// <summary>
    /// At 1080 by 1920 the viewport's (0.5, 0.5) becomes (0, 0), and (1, 1) becomes (540, 960).
    /// </summary>
    public Vector2 ViewportToCanvasPoint(Vector2 viewportPos) => (viewportPos - Middle) * domain.realResolutionCurrent;

    public Vector3 ScreenToWorldPoint(Vector2 screenPoint) => domain.cameraScreen.ScreenToWorld(screenPoint.WithZ());

    public Vector2 ScreenToCanvasPoint(Vector2 screenPoint) =>
        ViewportToCanvasPoint(domain.cameraScreen.ScreenToViewport(screenPoint.WithZ()).XY);

    public Vector2 CanvasToWorldPoint(Vector2 canvasPoint) =>
        domain.cameraScreen.ViewportToWorld(CanvasToViewport(canvasPoint)).XY;

    public Vector2 CanvasToScreenPoint(Vector2 canvasPoint) =>
        domain.cameraScreen.ViewportToScreen(CanvasToViewport(canvasPoint)).XY;

    /// <summary>
    /// Undoes ViewportToCanvasPoint. It divides by the current resolution, so neither side may be
    /// zero.
    /// </summary>
    private Vector3 CanvasToViewport(Vector2 point) => (point / domain.realResolutionCurrent + Middle).WithZ();
}

file static class OrientationExtensions
{
    extension(Orientation self)
    {
        // Unknown gives false too, as landscape does, so Compute and Check rule it out before they
        // ask.
        public bool IsPortrait => self is Orientation.Portrait or Orientation.PortraitUpsideDown;
    }
}
