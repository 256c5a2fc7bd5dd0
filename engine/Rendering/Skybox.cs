namespace Engine.Rendering;

/// <summary>
/// The sky of the camera on the same object, shown when that clears with <see cref="ClearMode.Skybox"/>.
/// </summary>
public sealed class Skybox : Component
{
    private static readonly Shader GradientShader = Shader.Embedded("Sky");

    /// <summary>
    /// It is drawn on a quad across the view; <c>Shaders/Sky.glsl</c> shows how to find each direction.
    /// </summary>
    [SceneData]
    public Material? Material { get; set; }

    /// <summary>A sky that fades from the horizon up and down.</summary>
    public static Material Gradient(Color zenith, Color horizon, Color ground)
    {
        var material = new Material(GradientShader);
        material.Set("_Zenith", zenith);
        material.Set("_Horizon", horizon);
        material.Set("_Ground", ground);
        return material;
    }
}
