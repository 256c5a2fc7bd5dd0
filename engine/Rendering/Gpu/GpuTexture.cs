/*
 * Keeps one GL texture in step with an engine texture, catching up whenever it is bound. Bind
 * makes the handle current first, since the uploads and parameters after it act on whatever is
 * bound. It then sends the pixels if the texture's version has changed, and the sampling
 * parameters if they differ from those last set. Subclasses reach the same GL calls through the
 * protected members.
 */
using Silk.NET.OpenGL;

namespace Engine.Rendering.Gpu;

/// <summary>A texture's pixels on the GPU.</summary>
internal unsafe class GpuTexture(GL gl, Texture texture) : GpuCopy
{
    private int version = -1;
    /// <summary>
    /// Null until the first Bind, so it equals no pair and the parameters are set then.
    /// </summary>
    private (bool IsSmooth, bool Repeats)? sampling;

    public override int ObjectCount => 1;

    protected GL Gl => gl;

    protected uint Handle { get; } = gl.GenTexture();

    private bool HasMipmaps => texture is { HasMipmaps: true } and not RenderTexture;

    /// <summary>Binds it, up to date, to the active unit.</summary>
    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        // A render texture's pixels are made on the GPU, and reading its Pixels would fetch them
        // back, so none are uploaded here.
        if (version != texture.Version && texture is not RenderTexture)
        {
            Upload(texture.Pixels);
            version = texture.Version;
        }

        if (sampling == (texture.IsSmooth, texture.Repeats))
            return;

        sampling = (texture.IsSmooth, texture.Repeats);
        var filter = texture.IsSmooth ? GLEnum.Linear : GLEnum.Nearest;
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(GLEnum.TextureMagFilter, filter);
        Set(GLEnum.TextureMinFilter, HasMipmaps ? GLEnum.LinearMipmapLinear : filter);
        Set(GLEnum.TextureWrapS, wrap);
        Set(GLEnum.TextureWrapT, wrap);
    }

    public override void Dispose() => gl.DeleteTexture(Handle);

    protected void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    protected void Store(GLEnum format, GLEnum channels, void* bytes) =>
        Store(0, texture.Width, texture.Height, format, channels, bytes);

    private void Store(int level, int width, int height, GLEnum format, GLEnum channels, void* bytes) => gl.TexImage2D(
        GLEnum.Texture2D, level, (int)format, (uint)width, (uint)height, 0, channels, GLEnum.UnsignedByte, bytes);

    // The smaller copies are made here: a software renderer's own way takes a tenth of a second for the first.
    private void Upload(Color32[] pixels)
    {
        var (width, height) = (texture.Width, texture.Height);
        for (var level = 0; ; level++)
        {
            fixed (Color32* bytes = pixels)
                Store(level, width, height, GLEnum.Rgba8, GLEnum.Rgba, bytes);
            // Sides stop shrinking at 1, so the chain ends here: 5 by 3 becomes 2 by 1, then 1 by
            // 1.
            if (!HasMipmaps || (width, height) == (1, 1))
                return;

            pixels = Mipmap.Halve(pixels, width, height);
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        }
    }
}
