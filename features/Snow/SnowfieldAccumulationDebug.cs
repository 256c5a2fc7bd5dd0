using Engine.Rendering;

namespace Zelkor.Feature.Snowfield;

/// <summary>A <see cref="SnowfieldAccumulation"/> that also keeps its camera's image and depth, to look at.</summary>
[SceneData]
public sealed class SnowfieldAccumulationDebug : SnowfieldAccumulation
{
    public RenderTexture rtMainTex = null!, rtDepthTex = null!;

    public override void Apply(RenderTexture source, RenderTexture destination)
    {
        App.Graphics.Blit(source, rtMainTex, matSnowfieldAccumulation, pass: 1);
        App.Graphics.Blit(source, rtDepthTex, matSnowfieldAccumulation, pass: 2);
        base.Apply(source, destination);
    }
}
