namespace Engine.Rendering;

/// <summary>One pass of a <see cref="Shader"/>: the text of its two stages and the state it draws with.</summary>
internal sealed record ShaderPass
{
    public string Vertex { get; init; } = "";

    public string Fragment { get; init; } = "";

    public Blend Blend { get; init; }

    public CullMode Cull { get; init; }

    public DepthMode Depth { get; init; }

    public StencilMode Stencil { get; init; }

    /// <summary>The property that holds the stencil value.</summary>
    public PropertyId StencilValue { get; init; }

    internal enum CullMode { Back, Off }

    internal enum DepthMode { On, Off }

    internal enum StencilMode { Off, Write, Equal }
}
