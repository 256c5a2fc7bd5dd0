using Engine.Rendering;

namespace Zelkor.Feature.Visualize.Depth;

/// <summary>Puts its camera's image through a material that can read the camera's depth.</summary>
public sealed class DepthBufferViewer : Behaviour, IImageEffect
{
    [SceneData] public Material? mat;

    void IImageEffect.Apply(RenderTexture source, RenderTexture destination) =>
        App.Graphics.Blit(source, destination, mat);

    protected override void OnStart() => Get<Camera>().HasDepthTexture = true;
}
