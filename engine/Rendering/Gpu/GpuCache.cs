using Engine.Assets;
using Silk.NET.OpenGL;

namespace Engine.Rendering.Gpu;

/// <summary>
/// Makes the GPU copies of assets when they are first drawn with, and frees those that have fallen idle.
/// </summary>
internal sealed class GpuCache : IDisposable
{
    private const int LongestIdleFrames = 180;

    private readonly GL gl;
    private readonly Clock time;
    private readonly Dictionary<Asset, GpuCopy> copies = [];

    public GpuCache(GL gl, Clock time)
    {
        (this.gl, this.time) = (gl, time);

        // The GL looks up each of its functions the first time it is called, and that allocates. A copy is first freed
        // in the middle of play, when it has fallen idle, so the functions that free are looked up now, on the name 0,
        // which each of them passes over.
        gl.DeleteVertexArray(0);
        gl.DeleteBuffer(0);
        gl.DeleteTexture(0);
        gl.DeleteFramebuffer(0);
        gl.DeleteRenderbuffer(0);
    }

    public int ObjectCount => copies.Values.Sum(static copy => copy.ObjectCount);

    public GpuCopy? Find(Asset asset) => copies.GetValueOrDefault(asset);

    public GpuCopy Of(Asset asset)
    {
        if (!copies.TryGetValue(asset, out var copy))
        {
            copies[asset] = copy = asset switch
            {
                Mesh mesh => new GpuMesh(gl, mesh),
                RenderTexture target => new GpuTarget(gl, target),
                Texture texture => new GpuTexture(gl, texture),
                _ => new GpuShader(gl, (Shader)asset),
            };
        }

        copy.LastUsed = time.Frame;
        return copy;
    }

    public void Free(Asset asset)
    {
        if (copies.Remove(asset, out var copy))
            copy.Dispose();
    }

    /// <param name="thorough">Whether to free all that this frame did not use, as after a level has gone.</param>
    public void Sweep(bool thorough)
    {
        var oldest = time.Frame - (thorough ? 0 : LongestIdleFrames);
        foreach (var (asset, copy) in copies)
        {
            if (copy.IsExpendable && copy.LastUsed < oldest)
                Free(asset);
        }
    }

    public void Dispose()
    {
        foreach (var asset in copies.Keys)
            Free(asset);
    }
}
