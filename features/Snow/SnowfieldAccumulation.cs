using Engine.Rendering;

namespace Zelkor.Feature.Snowfield;

/// <summary>
/// Keeps the height of a field of snow from frame to frame. Its camera looks up through the snow from the ground and
/// draws into <see cref="rtCurrentAccumulation"/>, so that whatever it sees leaves a print.
/// </summary>
[SceneData]
public class SnowfieldAccumulation : Behaviour, ICameraListener, IImageEffect
{
    /// <summary>White is untouched snow and black the bare ground.</summary>
    public RenderTexture rtCurrentAccumulation = null!, rtPreviousAccumulation = null!;

    /// <summary>A material of "Shaders/SnowAccumulation", whose "_PreviousTex" is the previous accumulation.</summary>
    public Material matSnowfieldAccumulation = null!;

    public Camera cameraSnow = null!;

    /// <summary>Fills a texture with a colour, and resets its depth.</summary>
    public static void ClearRenderTexture(RenderTexture rt, Color color) => App.Graphics.Clear(rt, color);

    public void BeforeRender() => App.Graphics.Blit(rtCurrentAccumulation, rtPreviousAccumulation);

    public virtual void Apply(RenderTexture source, RenderTexture destination) =>
        App.Graphics.Blit(source, destination, matSnowfieldAccumulation, pass: 0);

    protected override void OnAwake()
    {
        cameraSnow = Get<Camera>();
        cameraSnow.HasDepthTexture = true;
    }

    protected override void OnStart() => ClearRenderTexture(rtCurrentAccumulation, Color.White);
}
