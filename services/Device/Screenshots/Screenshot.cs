namespace Zelkor.Fenwa;

/// <summary>The module that copies the screen, or one camera's image, into a texture.</summary>
public sealed class Screenshot : BaseDomain
{
    /// <summary>The latest capture.</summary>
    public CaptureHandler? handler;

    /// <summary>Whether a capture is running; there is one at a time.</summary>
    public bool isCapture;

    /// <summary>Runs a routine that fills a new handler; null while another capture is running.</summary>
    internal CaptureHandler? Begin(Func<CaptureHandler, Routine> capture)
    {
        if (isCapture)
            return null;

        isCapture = true;
        var started = handler = new CaptureHandler();
        Z.StartCoroutine(() => Run(started, capture(started)));
        return started;
    }

    // Stepped here, not nested, so that an exception in the capture passes through the finally block.
    private Routine Run(CaptureHandler running, Routine capture)
    {
        try
        {
            while (capture.MoveNext())
                yield return capture.Current;
        }
        finally
        {
            running.HasFailed = running.capturedTexture is null;
            isCapture = false;
        }
    }
}

/// <summary>Owns the screenshot module.</summary>
public sealed class ScreenshotBehaviour : DomainBehaviour<
    Screenshot, ScreenshotStateAwake, ScreenshotStateReady, ScreenshotStateRun, ScreenshotStateDestroy>;
