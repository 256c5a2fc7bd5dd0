using Engine.Rendering;

namespace Zelkor.Feature.Effects;

/// <summary>Changes the image of the camera on its object, through textures that are lent for one render.</summary>
public abstract class CameraEffect : Behaviour, IImageEffect
{
    private readonly List<RenderTexture> borrowed = [];

    public void Apply(RenderTexture source, RenderTexture destination)
    {
        try
        {
            Render(source, destination);
        }
        finally
        {
            foreach (var texture in borrowed)
                App.Graphics.Temporaries.Return(texture);
            borrowed.Clear();
        }
    }

    /// <inheritdoc cref="IImageEffect.Apply"/>
    protected abstract void Render(RenderTexture source, RenderTexture destination);

    /// <summary>A texture that is this effect's alone until <see cref="Render"/> ends.</summary>
    protected RenderTexture Borrow(int width, int height, PixelFormat format)
    {
        borrowed.Add(App.Graphics.Temporaries.Borrow(width, height, format: format));
        return borrowed[^1];
    }
}
