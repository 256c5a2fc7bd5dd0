using Engine.Assets;

namespace Engine.Rendering;

/// <summary>Values for a shader's uniforms, and the keywords that choose among its variants.</summary>
public class ShaderValues : Asset
{
    private readonly Dictionary<int, Value> values = [];
    private readonly HashSet<string> keywords = [];

    /// <summary>Grows whenever a number is set.</summary>
    internal int Version { get; private set; }

    /// <summary>Sets a <c>float</c>, <c>int</c> or <c>bool</c> uniform.</summary>
    public void Set(PropertyId property, float value) => Set(property, new Vector4(value, 0, 0, 0));

    /// <summary>Sets a vector uniform of any length.</summary>
    public void Set(PropertyId property, Vector4 value) => Set(property, new Matrix4x4 { X = value });

    public void Set(PropertyId property, Color value) => Set(property, value.ToVector());

    /// <summary>
    /// Sets a <c>mat4</c>. Its rows here are its columns there, so the shader writes <c>matrix * point</c>.
    /// </summary>
    public void Set(PropertyId property, in Matrix4x4 value)
    {
        values[property.Number] = new Value(value, null);
        Version++;
    }

    /// <summary>Sets a sampler. One without a texture reads white.</summary>
    public void Set(PropertyId property, Texture? value)
    {
        if (value is null)
            values.Remove(property.Number);
        else
            values[property.Number] = new Value(default, value);
    }

    public bool Has(PropertyId property) => values.ContainsKey(property.Number);

    /// <summary>The value that was set, or zero.</summary>
    public float GetFloat(PropertyId property) => GetMatrix(property).M11;

    /// <inheritdoc cref="GetFloat"/>
    public Vector4 GetVector(PropertyId property) => GetMatrix(property).X;

    /// <inheritdoc cref="GetFloat"/>
    internal Color GetColor(PropertyId property) => Color.From(GetVector(property));

    /// <inheritdoc cref="GetFloat"/>
    internal Matrix4x4 GetMatrix(PropertyId property) => values.GetValueOrDefault(property.Number).Numbers;

    public Texture? GetTexture(PropertyId property) => values.GetValueOrDefault(property.Number).Texture;

    /// <summary>Chooses whether the shader is compiled with the keyword defined.</summary>
    public void SetKeyword(string keyword, bool on) => _ = on ? keywords.Add(keyword) : keywords.Remove(keyword);

    internal bool HasKeyword(string keyword) => keywords.Contains(keyword);

    internal bool TryGet(PropertyId property, out Value value) => values.TryGetValue(property.Number, out value);

    private protected void CopyTo(ShaderValues other)
    {
        foreach (var (number, value) in values)
            other.values[number] = value;
        other.keywords.UnionWith(keywords);
    }

    /// <summary>A matrix, a vector in its first row, a number in its first cell, or a texture.</summary>
    internal readonly record struct Value(Matrix4x4 Numbers, Texture? Texture);
}
