namespace Engine.Rendering;

/// <summary>
/// Light that shines along the object's forward direction, with the ambient light that goes with it. A camera takes
/// the first sun on a layer that it shows; with none, it is lit from over its left shoulder, without shadows.
/// </summary>
/// <remarks>At the defaults a floor under a sun some 55° high shows exactly its own colour.</remarks>
[SceneData]
public sealed class Sun : Component
{
    internal static readonly Color
        DefaultColor = new(0.305f, 0.342f, 0.256f),
        DefaultSkyColor = new(0.75f, 0.72f, 0.79f),
        DefaultGroundColor = new(0.72f, 0.64f, 0.64f);

    public Color Color { get; set; } = DefaultColor;

    /// <summary>The ambient light on what faces up, and so the colour of a shadow on a white floor.</summary>
    public Color SkyColor { get; set; } = DefaultSkyColor;

    /// <summary>The ambient light on what faces down.</summary>
    public Color GroundColor { get; set; } = DefaultGroundColor;

    public bool CastsShadows { get; set; } = true;

    /// <summary>How far from the camera shadows are drawn.</summary>
    public float ShadowDistance { get; set => field = Check.AtLeast(value, 0f); } = 60;

    internal static Sun? For(Camera camera)
    {
        foreach (var sun in App.Scenes.Live<Sun>())
        {
            if (camera.Layers.Contains(sun.Owner.Layer))
                return sun;
        }

        return null;
    }
}
