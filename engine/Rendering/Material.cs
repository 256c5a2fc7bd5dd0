namespace Engine.Rendering;

/// <summary>A shader with values for it: how a surface looks.</summary>
public sealed class Material(Shader shader) : ShaderValues
{
    private static readonly PropertyId EmissionId = "_Emission", GlossId = "_Gloss";

    internal Shader Shader { get; } = shader;

    /// <summary>
    /// The uniform "_Color", which the engine's shaders multiply with vertex colours and the texture.
    /// </summary>
    public Color Color
    {
        get => Has(PropertyId.Color) ? GetColor(PropertyId.Color) : Color.White;
        set => Set(PropertyId.Color, value);
    }

    /// <summary>The uniform "_MainTex".</summary>
    public Texture? Texture
    {
        get => GetTexture(PropertyId.MainTexture);
        set => Set(PropertyId.MainTexture, value);
    }

    /// <summary>The light that a lit surface adds of its own, in sun and in shade.</summary>
    public Color Emission
    {
        get => GetColor(EmissionId);
        set => Set(EmissionId, value);
    }

    /// <summary>The strength of the sun's highlight on a lit surface, 0..1.</summary>
    public float Gloss
    {
        get => GetFloat(GlossId);
        set
        {
            Set(GlossId, value);
            SetKeyword("GLOSS", value > 0);
        }
    }

    /// <summary>Takes the place of the shader's own blending.</summary>
    public Blend? Blend { get; set; }

    /// <summary>Whether back faces are drawn too, whatever the shader says.</summary>
    public bool IsDoubleSided { get; set; }

    /// <summary>
    /// Whether it blends: it is then drawn after all that is solid, far to near, and casts no shadow.
    /// </summary>
    public bool IsTransparent => (Blend ?? Shader.Passes[0].Blend) != Rendering.Blend.Opaque;

    /// <summary>A surface in sun and ambient light. It is see-through if the colour is.</summary>
    public static Material Lit(Color color) =>
        new(Shader.Lit) { Color = color, Blend = color.A < 1 ? Rendering.Blend.Alpha : null };

    /// <summary>A solid surface that shows its colour whatever the light.</summary>
    public static Material Unlit(Color color) => new(Shader.Unlit) { Color = color };

    /// <summary>An unlit surface, blended by its alpha and seen from both sides.</summary>
    public static Material Transparent(Color color) =>
        new(Shader.Unlit) { Color = color, Blend = Rendering.Blend.Alpha, IsDoubleSided = true };

    /// <summary>A material that looks the same and can be changed on its own.</summary>
    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name, Blend = Blend, IsDoubleSided = IsDoubleSided };
        CopyTo(copy);
        return copy;
    }
}
