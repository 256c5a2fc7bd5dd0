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
        DefaultColor = new(0.37f, 0.34f, 0.24f),
        DefaultSkyColor = new(0.7f, 0.72f, 0.8f),
        DefaultGroundColor = new(0.68f, 0.62f, 0.62f);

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
