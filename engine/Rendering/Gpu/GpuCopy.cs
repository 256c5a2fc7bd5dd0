namespace Engine.Rendering.Gpu;

/// <summary>The GL objects that stand for one asset.</summary>
internal abstract class GpuCopy : IDisposable
{
    /// <summary>The frame in which it was last drawn with.</summary>
    public int LastUsed { get; set; }

    /// <summary>
    /// Whether it may be freed while the asset lives, because making it again is quick and loses nothing.
    /// </summary>
    public virtual bool IsExpendable => true;

    public abstract int ObjectCount { get; }

    public abstract void Dispose();
}
