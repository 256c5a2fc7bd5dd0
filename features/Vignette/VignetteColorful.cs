using Engine.Rendering;

namespace Zelkor.Feature.Vignette.Colorful;

/// <summary>Fades the rim of its camera's image into four colours, one for each corner.</summary>
[SceneData]
public sealed class VignetteColorful : Component, IImageEffect
{
    [Separator("Basic Config")]
    public Shader effectShader = null!;

    /// <summary>Vignette size in comparison to the renderer. 0..5; at 1 it touches the image's sides.</summary>
    public float radius = 1.77f;

    /// <summary>Horizontal offset for vignette center. −1..1, from side to side.</summary>
    public float offsetHorizontal;

    /// <summary>Vertical offset for vignette center. −1..1, from bottom to top.</summary>
    public float offsetVertical;

    /// <summary>
    /// Size of blending between the vignette and the actual camera render. It begins and ends at these shares of the
    /// radius.
    /// </summary>
    [MinMaxSlider(0, 1)] public Vector2 blending = new(0, 1);

    /// <summary>Color to overlay on top of the vignette and renderer. The opacity value of the color is used.</summary>
    public Color colorOverlay;

    /// <summary>A mask to be used for the vignette shape. The vignette shows where it is white and opaque.</summary>
    public Texture? mask;

    public bool invertMask;

    [Separator("Colors")]
    public Color topLeft;

    public Color topRight, bottomLeft, bottomRight;

    private Material material = null!;

    /// <summary>Shows the fields as they are now. After waking, a change has no effect until this is called.</summary>
    public void SetMaterialProperties()
    {
        material.Set("_VignetteRadius", radius);
        material.Set("_OffsetHorizontal", offsetHorizontal);
        material.Set("_OffsetVertical", offsetVertical);
        material.Set("_VignetteMin", blending.X);
        material.Set("_VignetteMax", blending.Y);
        material.Set("_ColorOverlay", colorOverlay);
        material.Set("_VignetteMask", mask);
        material.SetKeyword("INVERT_MASK", invertMask);
        material.Set("_ColorTopLeft", topLeft);
        material.Set("_ColorTopRight", topRight);
        material.Set("_ColorBottomLeft", bottomLeft);
        material.Set("_ColorBottomRight", bottomRight);
    }

    public void Apply(RenderTexture source, RenderTexture destination) =>
        App.Graphics.Blit(source, destination, material);

    protected override void OnAwake()
    {
        material = Own(new Material(effectShader));
        SetMaterialProperties();
    }
}
