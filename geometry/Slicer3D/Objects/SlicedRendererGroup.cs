using System.Threading;
using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>One mesh renderer of a request.</summary>
public sealed class SlicedRenderer(MeshDissector meshDissector, Renderer meshRenderer)
{
    public readonly MeshDissector meshDissector = meshDissector;
    public readonly Renderer meshRenderer = meshRenderer;
    public Side side;
}

/// <summary>One request. The thread that slices has it to itself until it is <see cref="Finished"/>.</summary>
public sealed class SlicedRendererGroup
{
    /// <summary>A slot for each renderer of the object, empty for one that shows no mesh.</summary>
    public SlicedRenderer?[] slicedRenderers = [];

    public Action<SlicedResult>? callBack;
    public IComponentManager? componentManager;
    public Plane plane;
    public bool sliced;

    private bool _finished;

    public bool Finished
    {
        get => Volatile.Read(ref _finished);
        set => Volatile.Write(ref _finished, value);
    }

    /// <summary>What ended the work early. The log belongs to the main thread, so it waits here.</summary>
    internal Exception? Failure { get; set; }
}
