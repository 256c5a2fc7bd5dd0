using Engine.Rendering;

namespace Zelkor.Fenwa;

/// <summary>A capture to wait for, and then its picture.</summary>
public sealed class CaptureHandler
{
    /// <summary>The picture; null until the capture has finished, and if it failed.</summary>
    public Texture? capturedTexture;

    public bool HasFailed { get; internal set; }

    /// <summary>Holds once the picture is there, or the capture has failed and it never will be.</summary>
    public Wait WaitCapture() => Wait.Until(() => capturedTexture is not null || HasFailed);

    /// <summary>Destroys the picture.</summary>
    public void Unload()
    {
        capturedTexture?.Destroy();
        capturedTexture = null;
    }
}
