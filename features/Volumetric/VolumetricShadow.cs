using Engine.Rendering;
using Zelkor.Feature.Effects;

namespace Zelkor.Feature.VolumetricShadow;

/// <summary>Shows sunlight and shade in the air before a perspective camera, by marching each pixel's ray.</summary>
[SceneData]
public sealed class VolumetricShadow : CameraEffect
{
    private const int MarchPass = 0, BlurPass = 1, CombinePass = 2;
    private const int BlurRounds = 2;

    private static readonly PropertyId
        CornersId = "_FrustumCornorsRay",
        StepsId = "_RayMarchingStep",
        RayLengthId = "_MaxRayLength",
        LightId = "_VolumetricLightIntensity",
        ShadowId = "_VolumetricShadowIntenstiy",
        ScatteringId = "_ScatteringFactor",
        MinShadowId = "_MinShadow",
        AttenuationId = "_ShadowAttenuation",
        OffsetsId = "_Offsets",
        MarchingId = "_MarchingTex",
        DitherId = "_DitherMap";

    /// <summary>A material of the shader "Shaders/VolumetricShadow".</summary>
    public Material mat = null!;

    /// <summary>How often the screen's sides are halved for the march, 0..5.</summary>
    public int downSample = 2;

    /// <summary>The blur's stride in pixels of the march, 0..5.</summary>
    public float samplerScale = 1;

    /// <summary>The samples on each ray, 0..256.</summary>
    public int rayMarchingStep = 16;

    /// <summary>In world units, 0..100.</summary>
    public float maxRayLength = 15;

    /// <summary>The light that each unit of sunlit air adds, 0..2.</summary>
    public float volumetricLightIntenstiy = 0.05f;

    /// <summary>How much brighter the air is when seen against the sun, 0..2.</summary>
    public float lightScatteringFactor = 0.5f;

    /// <summary>How strongly shaded air darkens what lies behind it, 0..5.</summary>
    public float volumetricShadowIntenstiy;

    /// <summary>How fast that darkness grows with each unit of shaded air, 0..0.1.</summary>
    public float shadowAttenuation = 0.08f;

    /// <summary>The share of the image that is left in the darkest air, 0..1.</summary>
    public float minShadow = 0.5f;

    private Camera cam = null!;

    /// <summary>An ordered dither of 4 × 4 pixels, which puts the samples of neighbouring rays out of step.</summary>
    public static Texture GenerateDitherMap()
    {
        int[] order = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];
        var levels = order.Select(static index => (byte)(index * 255 / 16));
        return new Texture(4, 4)
        {
            IsSmooth = false,
            Pixels = [.. levels.Select(static level => new Color32(level, level, level, level))],
        };
    }

    protected override void OnAwake() => cam = Get<Camera>();

    protected override void OnStart()
    {
        cam.HasDepthTexture = true;
        mat.Set(DitherId, Own(GenerateDitherMap()));
    }

    protected override void Render(RenderTexture source, RenderTexture destination)
    {
        mat.Set(CornersId, FrustumCorners());
        mat.Set(StepsId, rayMarchingStep);
        mat.Set(RayLengthId, maxRayLength);
        mat.Set(LightId, volumetricLightIntenstiy);
        mat.Set(ShadowId, volumetricShadowIntenstiy);
        mat.Set(ScatteringId, lightScatteringFactor);
        mat.Set(MinShadowId, minShadow);
        mat.Set(AttenuationId, shadowAttenuation);

        var (width, height) = (App.Screen.Width >> downSample, App.Screen.Height >> downSample);
        var (marchingRT, tempRT) = (Borrow(width, height, source.Format), Borrow(width, height, source.Format));
        App.Graphics.Blit(source, marchingRT, mat, MarchPass);
        for (var i = 0; i < BlurRounds; i++)
        {
            Blur(marchingRT, tempRT, Vector4.UnitY);
            Blur(tempRT, marchingRT, Vector4.UnitX);
        }

        mat.Set(MarchingId, marchingRT);
        App.Graphics.Blit(source, destination, mat, CombinePass);
    }

    private void Blur(RenderTexture from, RenderTexture to, Vector4 direction)
    {
        mat.Set(OffsetsId, direction * samplerScale);
        App.Graphics.Blit(from, to, mat, BlurPass);
    }

    /// <summary>
    /// Rows from the eye to the view's corners one unit ahead: bottom left, bottom right, top left, top right.
    /// </summary>
    private Matrix4x4 FrustumCorners()
    {
        var halfHeight = MathF.Tan(cam.FieldOfView / 2 * Scalar.DegToRad);
        var centre = Transform.Forward.AsVector4();
        var toRight = Transform.Right.AsVector4() * halfHeight * cam.Aspect;
        var toTop = Transform.Up.AsVector4() * halfHeight;
        return Matrix4x4.Create(
            centre - toTop - toRight, centre - toTop + toRight, centre + toTop - toRight, centre + toTop + toRight);
    }
}
