using Engine.Rendering;

namespace Zelkor.Fenwa;

/// <summary>Keeps a copy of the next image that the camera on its object draws, and lets every image pass.</summary>
public sealed class ScreenshotTarget : Component, IImageEffect
{
    /// <summary>The copy; null until the camera has drawn.</summary>
    public RenderTexture? renderTexture;

    public void Apply(RenderTexture source, RenderTexture destination)
    {
        if (renderTexture is null)
        {
            renderTexture = Own(new RenderTexture(source.Width, source.Height, hasDepth: true));
            App.Graphics.Blit(source, renderTexture);
        }

        App.Graphics.Blit(source, destination);
    }

    public Wait WaitCapture() => Wait.Until(() => renderTexture is { IsAlive: true });

    /// <summary>A picture of the whole image's size that holds the area in its lower left corner.</summary>
    public Texture GetTexture2D(Rect captureArea) => renderTexture is { } image
        ? image.Cut(captureArea, image.Width, image.Height)
        : throw new InvalidOperationException($"The camera of {this} has not drawn yet.");

    /// <summary>Destroys this component, and the copy with it.</summary>
    public void Remove() => DestroyNow();
}
