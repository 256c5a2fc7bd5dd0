using Engine.Rendering;

namespace Zelkor.Feature;

/// <summary>Puts its camera's image through a material, to try that out.</summary>
public sealed class PostProcessTester : Behaviour, IImageEffect
{
    [SceneData] public Material? matPostProcess;

    void IImageEffect.Apply(RenderTexture source, RenderTexture destination) =>
        App.Graphics.Blit(source, destination, matPostProcess);
}
