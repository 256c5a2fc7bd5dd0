/*
 * Compiles a shader's passes into GL programs on demand and keeps each under its pass and keyword
 * bits. Variant looks a program up and calls Compile on a miss, which puts a header of defines
 * before both stages, links them and wraps the result.
 */
using Silk.NET.OpenGL;

namespace Engine.Rendering.Gpu;

/// <summary>The programs of a shader: one for each pass and set of keywords, compiled when first drawn with.</summary>
internal sealed class GpuShader(GL gl, Shader shader) : GpuCopy
{
    private readonly Dictionary<(int Pass, ulong Keywords), GpuProgram> programs = [];

    /// <summary>
    /// Compiling again is slow, so the cache's sweep passes shaders over.
    /// </summary>
    public override bool IsExpendable => false;

    public override int ObjectCount => programs.Count;

    /// <param name="keywords">One bit for each of the shader's keywords.</param>
    public GpuProgram Variant(int pass, ulong keywords)
    {
        // A failed compile throws before anything is stored, so the next request tries again.
        if (!programs.TryGetValue((pass, keywords), out var program))
            programs[(pass, keywords)] = program = Compile(pass, keywords);
        return program;
    }

    public override void Dispose()
    {
        foreach (var program in programs.Values)
            gl.DeleteProgram(program.Handle);
    }

    private GpuProgram Compile(int pass, ulong keywords)
    {
        // Bit n stands for keyword n: 5 is binary 101 and defines the first and the third.
        var defined = shader.Keywords.Where((_, bit) => (keywords >> bit & 1) != 0);
        // GLSL wants the version ahead of all else, so the shader's own text must not state one.
        var header = "#version 330 core\n" + string.Concat(defined.Select(static keyword => $"#define {keyword}\n"));
        var program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, shader.Passes[pass].Vertex);
        Attach(ShaderType.FragmentShader, shader.Passes[pass].Fragment);
        gl.LinkProgram(program);
        // The wrapper's constructor leaves the new program in use, which Device has to allow for.
        return gl.GetProgram(program, GLEnum.LinkStatus) != 0
            ? new GpuProgram(gl, program)
            : throw Broken(gl.GetProgramInfoLog(program));

        void Attach(ShaderType type, string text)
        {
            var stage = gl.CreateShader(type);
            gl.ShaderSource(stage, header + text);
            gl.CompileShader(stage);
            if (gl.GetShader(stage, GLEnum.CompileStatus) == 0)
                throw Broken(gl.GetShaderInfoLog(stage));

            // Once attached, it lasts as long as the program.
            gl.AttachShader(program, stage);
            gl.DeleteShader(stage);
        }

        // Device.Compiles catches this exception type and answers false.
        FatalException Broken(string log) =>
            new($"Shader \"{shader.Name}\", pass {pass}, does not compile: {log.Trim()}");
    }
}
