/*
 * Gives a render texture its GPU storage and a framebuffer to draw into it. The constructor binds
 * the framebuffer, attaches either depth alone or colour with optional depth, and then checks that
 * GL accepts the combination. Renderbuffers made along the way are listed so that Dispose can free
 * them.
 */
using Silk.NET.OpenGL;

namespace Engine.Rendering.Gpu;

/// <summary>A render texture's pixels, with the framebuffer that draws into them.</summary>
internal sealed unsafe class GpuTarget : GpuTexture
{
    private readonly RenderTexture texture;
    private readonly List<uint> buffers = [];

    /// <summary>Leaves its framebuffer bound, and its pixels undefined.</summary>
    public GpuTarget(GL gl, RenderTexture texture) : base(gl, texture)
    {
        this.texture = texture;
        Framebuffer = gl.GenFramebuffer();
        // Attaching acts on the bound framebuffer, so this comes before the attach methods.
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        Bind();
        if (texture.Format == PixelFormat.Depth)
            AttachDepthAlone();
        else
            AttachColor();

        if (gl.CheckFramebufferStatus(GLEnum.Framebuffer) is var status and not GLEnum.FramebufferComplete)
            throw new FatalException($"OpenGL can't draw into {texture.Width} × {texture.Height} pixels: {status}.");
    }

    public uint Framebuffer { get; }

    /// <summary>
    /// The drawn pixels exist only on the GPU and would be lost, so falling idle must not free
    /// them.
    /// </summary>
    public override bool IsExpendable => false;

    /// <summary>
    /// The texture and the framebuffer, plus any renderbuffers.
    /// </summary>
    public override int ObjectCount => 2 + buffers.Count;

    public override void Dispose()
    {
        base.Dispose();
        Gl.DeleteFramebuffer(Framebuffer);
        buffers.ForEach(Gl.DeleteRenderbuffer);
    }

    private void AttachDepthAlone()
    {
        Store(GLEnum.DepthComponent32f, GLEnum.DepthComponent, null);
        // Makes a shadow sampler return the result of a depth comparison instead of the stored
        // depth.
        if (texture.IsShadowMap)
            Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        Gl.FramebufferTexture(GLEnum.Framebuffer, GLEnum.DepthAttachment, Handle, 0);
        // With no colour attachment, the framebuffer counts as complete only if no colour buffer
        // is named for drawing or reading.
        Gl.DrawBuffer(GLEnum.None);
        Gl.ReadBuffer(GLEnum.None);
    }

    private void AttachColor()
    {
        var format = texture.Format == PixelFormat.Red ? GLEnum.R8 : GLEnum.Rgba8;
        // Multisampled colour lives in a renderbuffer, which shaders can't sample; Device.Copy can
        // average it into another target.
        if (texture.Samples > 0)
        {
            AttachBuffer(GLEnum.ColorAttachment0, format);
        }
        else
        {
            Store(format, GLEnum.Rgba, null);
            Gl.FramebufferTexture(GLEnum.Framebuffer, GLEnum.ColorAttachment0, Handle, 0);
        }

        if (texture.HasDepth)
            AttachBuffer(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8);
    }

    private void AttachBuffer(GLEnum attachment, GLEnum format)
    {
        var buffer = Gl.GenRenderbuffer();
        buffers.Add(buffer);
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // All attachments need the same sample count, so colour and depth both take the texture's.
        // A count of 0 gives ordinary single-sampled storage.
        Gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer, (uint)texture.Samples, format, (uint)texture.Width, (uint)texture.Height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
