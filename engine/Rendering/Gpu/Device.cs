using Silk.NET.OpenGL;
using static Engine.Rendering.ShaderPass;

namespace Engine.Rendering.Gpu;

/// <summary>Draws, clears and copies through GL. It knows nothing of cameras or scenes.</summary>
internal sealed unsafe class Device
{
    private readonly GL gl;
    private readonly ShaderValues globals;
    private RenderTexture? bound;
    private DrawState? state;
    private GpuProgram? program;

    public Device(GL gl, ShaderValues globals, Clock time)
    {
        (this.gl, this.globals, Cache) = (gl, globals, new GpuCache(gl, time));
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public GpuCache Cache { get; }

    /// <summary>What draws go into.</summary>
    public RenderTexture Target { get; private set; } = null!;

    /// <summary>The whole pixels of the target that draws go into.</summary>
    public Rect Viewport { get; private set; }

    public Matrix4x4 ViewProjection { get; set; } = Matrix4x4.Identity;

    public void Aim(RenderTexture target, Rect? viewport = null) =>
        (Target, Viewport) = (target, viewport ?? target.Area);

    /// <summary>Clears the viewport: its colour if one is given, its depth and stencil if asked.</summary>
    public void Clear(Color? color, bool depth)
    {
        BindTarget();
        Clear(color, depth, Viewport == Target.Area ? null : Viewport);
    }

    /// <summary>Pushes what is drawn away from the viewer, by so many pixels' worth of its slope.</summary>
    public void OffsetDepth(float slope)
    {
        gl.PolygonOffset(slope, 0);
        if (slope == 0)
            gl.Disable(EnableCap.PolygonOffsetFill);
        else
            gl.Enable(EnableCap.PolygonOffsetFill);
    }

    /// <param name="pass">Null draws every pass in turn.</param>
    public void Draw(in Draw draw, DrawOptions options = default, int? pass = null)
    {
        var passes = draw.Material.Shader.PassCount;
        if (pass < 0 || pass >= passes)
            throw new ArgumentOutOfRangeException(nameof(pass), pass, $"{draw.Material.Shader} has {passes} passes.");

        for (var i = pass ?? 0; i <= (pass ?? passes - 1); i++)
        {
            UseProgram(draw, options, i);
            BindTarget();
            Enter(StateFor(draw, options, draw.Material.Shader.Passes[i]));
            var primitive = options.IsLines ? PrimitiveType.Lines : PrimitiveType.Triangles;
            ((GpuMesh)Cache.Of(draw.Mesh)).Draw(draw.SubMesh, draw.Indices, primitive);
        }
    }

    public bool Compiles(Shader shader, int pass)
    {
        // A program that has just been linked is the one in use.
        program = null;
        try
        {
            ((GpuShader)Cache.Of(shader)).Variant(pass, keywords: 0);
            return true;
        }
        catch (FatalException)
        {
            return false;
        }
    }

    /// <summary>Copies colours, averaging samples, or a depth texture. Null is the context's own surface.</summary>
    public void Copy(RenderTexture source, Rect from, RenderTexture? destination, Rect to)
    {
        var (read, draw) = (Prepared(source).Framebuffer, destination is null ? 0 : Prepared(destination).Framebuffer);
        bound = null;
        Enter(DrawState.Open(null));
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, read);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, draw);
        gl.BlitFramebuffer(
            (int)from.X, (int)from.Y, (int)from.Max.X, (int)from.Max.Y,
            (int)to.X, (int)to.Y, (int)to.Max.X, (int)to.Max.Y,
            source.Format == PixelFormat.Depth ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit,
            GLEnum.Nearest);
    }

    public void Read(RenderTexture source, Color32[] pixels)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Prepared(source).Framebuffer);
        fixed (Color32* bytes = pixels)
            gl.ReadPixels(0, 0, (uint)source.Width, (uint)source.Height, GLEnum.Rgba, GLEnum.UnsignedByte, bytes);
    }

    /// <summary>Has the GPU begin on what it has been asked so far.</summary>
    public void Flush() => gl.Flush();

    /// <summary>Waits until the GPU has done all that it was asked.</summary>
    public void Finish() => gl.Finish();

    private void Clear(Color? color, bool depth, Rect? scissor)
    {
        Enter(DrawState.Open(scissor));
        if (color is var (red, green, blue, alpha))
            gl.ClearColor(red, green, blue, alpha);
        gl.Clear((color is null ? 0 : ClearBufferMask.ColorBufferBit)
            | (depth ? ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit : 0));
    }

    private GpuTarget Prepared(RenderTexture texture)
    {
        if (Cache.Find(texture) is GpuTarget known)
            return known;
        if (!texture.IsAlive)
            throw new InvalidOperationException($"{texture} has been destroyed.");

        // On a unit of its own, because this may happen while a draw's textures are being bound.
        gl.ActiveTexture(TextureUnit.Texture15);
        var target = (GpuTarget)Cache.Of(texture);
        bound = null;
        Clear(Color.Clear, depth: true, scissor: null);
        return target;
    }

    private void BindTarget()
    {
        var framebuffer = Prepared(Target).Framebuffer;
        if (bound != Target)
            gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        bound = Target;
        gl.Viewport((int)Viewport.X, (int)Viewport.Y, (uint)Viewport.Width, (uint)Viewport.Height);
    }

    private void UseProgram(in Draw draw, DrawOptions options, int pass)
    {
        var wanted = ((GpuShader)Cache.Of(draw.Material.Shader)).Variant(pass, KeywordsFor(draw, options));
        if (wanted != program)
            gl.UseProgram(wanted.Handle);
        program = wanted;
        program.Apply(draw, globals, ViewProjection, Viewport);

        for (var unit = 0; unit < program.Samplers.Count; unit++)
        {
            var texture = TextureFor(draw, program.Samplers[unit]);
            var copy = texture is RenderTexture target ? Prepared(target) : (GpuTexture)Cache.Of(texture);
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            copy.Bind();
        }

        foreach (var (sampler, uniform) in program.TexelSizes)
        {
            var size = TextureFor(draw, sampler).Size;
            program.Set(uniform, new Vector4(Vector2.One / size, size.X, size.Y));
        }
    }

    private Texture TextureFor(in Draw draw, PropertyId property)
    {
        var texture = (property == PropertyId.MainTexture ? draw.Texture : null)
            ?? draw.Material.GetTexture(property)
            ?? globals.GetTexture(property);

        // GL leaves open what a texture reads while it is drawn into, as when a camera sees its own picture.
        return texture is not { IsAlive: true } ? Texture.White : texture == Target ? Texture.Black : texture;
    }

    private ulong KeywordsFor(in Draw draw, DrawOptions options)
    {
        var bits = 0ul;
        var keywords = draw.Material.Shader.Keywords;
        for (var i = 0; i < keywords.Length; i++)
        {
            var isOn = keywords[i] switch
            {
                "SHADOWS" => options.IsShadowed,
                "TEXTURED" => TextureFor(draw, PropertyId.MainTexture) != Texture.White,
                var keyword => draw.Material.HasKeyword(keyword) || globals.HasKeyword(keyword),
            };
            bits |= isOn ? 1ul << i : 0;
        }

        return bits;
    }

    private DrawState StateFor(in Draw draw, DrawOptions options, ShaderPass pass)
    {
        return new DrawState(
            draw.Material.Blend ?? pass.Blend,
            options.IsFlat || draw.Material.IsDoubleSided ? CullMode.Off : pass.Cull,
            draw.LocalToWorld.GetDeterminant() < 0 != options.IsMirrored,
            !options.IsFlat && pass.Depth == DepthMode.On,
            pass.Stencil,
            (int)draw.Material.GetFloat(pass.StencilValue),
            draw.Clip?.Rounded);
    }

    private void Enter(DrawState next)
    {
        next.Apply(gl, state);
        state = next;
    }
}
