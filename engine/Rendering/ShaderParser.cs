namespace Engine.Rendering;

/// <summary>
/// Cuts a shader's text into passes and stages, keeping its line numbers for the compiler's messages.
/// </summary>
internal sealed class ShaderParser(string name, string prelude)
{
    private const string PlainVaryings = "varying vec2 uv;\nvarying vec4 color;\n";

    private const string PlainVertex =
        "void main() { uv = inUV; color = inColor * _Tint; gl_Position = clipPosition(inPosition); }\n";

    private readonly List<Draft> passes = [];
    private readonly Draft inherited = new();
    private int lineNumber;

    /// <summary>
    /// The order matters: each value is an index into a draft's Texts, which Finish reads as 0, 1
    /// and 2.
    /// </summary>
    private enum Section { Both, Vertex, Fragment }

    public ShaderPass[] Parse(string source)
    {
        var (draft, section) = (inherited, Section.Both);
        foreach (var line in source.Split('\n'))
        {
            lineNumber++;
            switch (line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries))
            {
                case ["#pragma", "pass", ..]:
                    // Copying a record copies only the reference to its array, so without a new
                    // Texts the passes would add to one another's text.
                    passes.Add(draft = inherited with { Texts = [.. inherited.Texts] });
                    section = Section.Both;
                    break;
                case ["#pragma", "vertex" or "fragment"] words:
                    section = Choice<Section>(words[1]);
                    break;
                case ["#pragma", .. var words]:
                    draft.State = Apply(draft.State, words);
                    break;
                case [_, ..]:
                    // Blank lines are dropped and the sections pulled apart, so each line carries
                    // its own number.
                    draft.Texts[(int)section] += $"#line {lineNumber}\n{line}\n";
                    break;
            }
        }

        return passes.Count == 0 ? [Finish(inherited, 0)] : [.. passes.Select(Finish)];
    }

    private ShaderPass Apply(ShaderPass pass, string[] words) => words switch
    {
        ["blend", var mode] => pass with { Blend = Choice<Blend>(mode) },
        ["cull", var mode] => pass with { Cull = Choice<ShaderPass.CullMode>(mode) },
        ["depth", var mode] => pass with { Depth = Choice<ShaderPass.DepthMode>(mode) },
        ["stencil", var mode, var property] =>
            pass with { Stencil = Choice<ShaderPass.StencilMode>(mode), StencilValue = property },
        _ => throw Malformed($"\"#pragma {string.Join(' ', words)}\" is not known"),
    };

    private ShaderPass Finish(Draft draft, int index)
    {
        var (both, vertex, fragment) = (draft.Texts[0], draft.Texts[1], draft.Texts[2]);
        if (fragment == "")
            throw new FatalException($"Shader \"{name}\": pass {index} has no fragment stage.");
        // The varyings go before the shared text, which both stages get, so the fragment stage can
        // read what the plain vertex stage writes.
        if (vertex == "")
            (both, vertex) = (PlainVaryings + both, PlainVertex);

        return draft.State with
        {
            Vertex = $"#define IN_VERTEX_STAGE 1\n{prelude}{both}{vertex}",
            Fragment = $"#define IN_VERTEX_STAGE 0\n{prelude}{both}{fragment}",
        };
    }

    /// <summary>
    /// Case is ignored: for CullMode, "off" gives Off, while "front" throws with the list "back,
    /// off".
    /// </summary>
    private T Choice<T>(string word) where T : struct, Enum => Enum.TryParse<T>(word, ignoreCase: true, out var choice)
        ? choice
        : throw Malformed($"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}");

    private FatalException Malformed(string fault) => new($"Shader \"{name}\", line {lineNumber}: {fault}.");

    private sealed record Draft
    {
        /// <summary>The text of each <see cref="Section"/>.</summary>
        public string[] Texts { get; init; } = ["", "", ""];

        public ShaderPass State { get; set; } = new();
    }
}
