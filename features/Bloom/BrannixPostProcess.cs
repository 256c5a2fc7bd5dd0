/*
 * Renders bloom: Render turns each enabled level of the settings into a small blurred texture
 * through Glow, binds them in order, and combines them with the source in a last pass. One
 * material serves from OnEnable to OnDisable. Reduction and blur share one shader parameter, so
 * each value must be set before its own blit.
 */
using Engine.Rendering;
using Zelkor.Feature.Effects;
using static Zelkor.Feature.Brannix.BrannixDef;

namespace Zelkor.Feature.Brannix;

/// <summary>Makes the bright parts of its camera's image glow.</summary>
public sealed class BrannixPostProcess : CameraEffect
{
    private const int CombinePass = 0, ReducePass = 1, VerticalPass = 2, HorizontalPass = 3;

    [SceneData] public BrannixSettings brannixSettings = null!;

    private Material? fastBloomMaterial;

    protected override void OnEnable() => fastBloomMaterial = new Material(brannixSettings.shaderBrannixBloom);

    protected override void OnDisable() => fastBloomMaterial?.DestroyNow();

    protected override void Render(RenderTexture source, RenderTexture destination)
    {
        var material = fastBloomMaterial ?? throw new InvalidOperationException($"{this} has no settings.");
        source.IsSmooth = true;

        var level = 0;
        foreach (var bloom in brannixSettings.blooms)
        {
            if (!bloom.enabled)
                continue;
            // Disabled levels take no slot, so only a sixth enabled one fails here, before the
            // index below can overrun.
            if (level == SP_BLOOM.Length)
                throw new InvalidOperationException($"{brannixSettings} enables more than {level} bloom levels.");
            material.Set(SP_BLOOM[level++], Glow(source, bloom, material));
        }

        // The material keeps its textures between frames, so a slot that has lost its level would
        // go on glowing without this.
        foreach (var unused in SP_BLOOM.AsSpan(level))
            material.Set(unused, Texture.Black);
        App.Graphics.Blit(source, destination, material, CombinePass);
    }

    private RenderTexture Glow(RenderTexture source, Bloom bloom, Material material)
    {
        var (width, height) = (source.Width >> bloom.downsampleExponent, source.Height >> bloom.downsampleExponent);
        var (glow, halfway) = (Borrow(width, height, source.Format), Borrow(width, height, source.Format));
        material.Set(
            SP_PARAMETER,
            new Vector4(0, bloom.downsampleTexelSizeScale, bloom.downsmapleThreshold, bloom.downsmapleIntensity));
        App.Graphics.Blit(source, glow, material, ReducePass);

        // The step shrinks with the texture: a blurSize of 1 stays 1 at exponent 1 and becomes
        // 0.25 at exponent 3.
        var spread = bloom.blurSize / MathF.Pow(2, bloom.downsampleExponent - 1);
        for (var i = 0; i < bloom.blurIterations; i++)
        {
            material.Set(SP_PARAMETER, new Vector4(i * 0.5f + spread, bloom.blurIntensity, 0, 0));
            // Each pair of passes ends in glow, so it holds the result after any number of
            // iterations, even none.
            App.Graphics.Blit(glow, halfway, material, VerticalPass);
            App.Graphics.Blit(halfway, glow, material, HorizontalPass);
        }

        return glow;
    }
}
