using System.Text.RegularExpressions;
using Engine.Assets;

namespace Engine.Rendering;

/// <summary>
/// GLSL 3.30 in numbered passes. <c>Shaders/Prelude.glsl</c> says what the engine gives every shader.
/// </summary>
/// <remarks>
/// <para>
/// <c>#pragma vertex</c> and <c>#pragma fragment</c> open the stages; what stands before them is in both, and there
/// <c>varying</c> declares what one hands the other. Each <c>#pragma pass</c> opens a pass, which inherits all that
/// stands before the first. A pass without a vertex stage gets a plain one that hands on <c>uv</c> and <c>color</c>.
/// </para>
/// <para>
/// State: <c>#pragma blend opaque|alpha|premultiplied</c>, <c>#pragma cull back|off</c>,
/// <c>#pragma depth on|off</c> (only opaque passes write it) and <c>#pragma stencil write|equal PROPERTY</c>.
/// </para>
/// <para>
/// Any name tested by <c>#ifdef</c>, <c>#ifndef</c> or <c>defined()</c> is a keyword. The engine sets <c>TEXTURED</c>
/// when there is a "_MainTex", and <c>SHADOWS</c> when shadows fall on what is drawn. A uniform takes the material's
/// value, else the global one, else its initialiser. <c>NAME_TexelSize</c> is (1/w, 1/h, w, h) of the sampler NAME.
/// </para>
/// </remarks>
public sealed partial class Shader : Asset
{
    internal const string DepthTextureName = "_CameraDepthTexture";

    private static readonly string Prelude = ReadEmbedded("Prelude");

    /// <exception cref="FatalException">A pragma is malformed, or a pass has no fragment stage.</exception>
    public Shader(string name, string source)
    {
        Name = name;
        Passes = new ShaderParser(name, Prelude).Parse(source);
        var tests = KeywordPattern.Matches(Prelude + source);
        Keywords = [.. tests.Select(static test => test.Groups[1].Value).Distinct()];
        ReadsDepth = source.Contains(DepthTextureName) || source.Contains("sceneDepth");
        ReadsShadows = source.Contains("sunlight", StringComparison.OrdinalIgnoreCase);
        CutsHoles = source.Contains("discard;");
    }

    /// <summary>Sun, shadows and ambient light on colour × vertex colour × texture, with emission and gloss.</summary>
    public static Shader Lit { get; } = Embedded(nameof(Lit));

    /// <summary>Colour × vertex colour × texture.</summary>
    public static Shader Unlit { get; } = Embedded(nameof(Unlit));

    internal int PassCount => Passes.Length;

    internal ShaderPass[] Passes { get; }

    internal string[] Keywords { get; }

    internal bool ReadsDepth { get; }

    internal bool ReadsShadows { get; }

    /// <summary>Whether it discards pixels, and so must draw its own shadow and depth.</summary>
    internal bool CutsHoles { get; }

    [GeneratedRegex(@"(?:#\s*ifn?def\s+|defined\s*\(\s*)(\w+)")]
    private static partial Regex KeywordPattern { get; }

    /// <summary>One of the engine's own shaders, from a file in any of its <c>Shaders</c> folders.</summary>
    internal static Shader Embedded(string name) => new(name, ReadEmbedded(name));

    protected override void OnDestroy() => Runtime.Current?.Graphics.Free(this);

    private static string ReadEmbedded(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
