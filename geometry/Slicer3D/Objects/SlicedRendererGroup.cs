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

    /// <summary>Whether the slots have been filled and the work handed out; a request that waits has neither.</summary>
    internal bool IsStarted { get; set; }

    /// <summary>Whether a pool thread works it: the object's choice when it was asked for.</summary>
    internal bool onWorker;

    /// <summary>While the request waits, its plane in the space of the object it waits on.</summary>
    internal Plane planeLocal;

    // Once a waiting request has been given to two pieces, it answers through the join, as the part at its path.
    private SliceJoin? join;
    private string path = "";

    /// <summary>Tells the caller of the outcome, or the join of a request that was given to several pieces.</summary>
    internal void Answer(SlicedResult result)
    {
        if (join is null)
            callBack?.Invoke(result);
        else
            join.Deliver(path, result);
    }

    /// <summary>Tells the join, if any, that this part will never be delivered.</summary>
    internal void Abandon() => join?.Abandon(path);

    /// <summary>Makes this waiting request the left piece's part, and hands back the right piece's.</summary>
    internal SlicedRendererGroup Split()
    {
        join ??= new SliceJoin(callBack);
        join.Split(path);
        var right = (SlicedRendererGroup)MemberwiseClone();
        (path, right.path) = (path + "0", path + "1");
        return right;
    }
}

/// <summary>Gathers what one request did to each of the pieces it was given to, and tells of it once.</summary>
internal sealed class SliceJoin(Action<SlicedResult>? callBack)
{
    // Paths of 0 for left and 1 for right, so that ordinal order runs from the leftmost piece to the rightmost.
    private readonly SortedDictionary<string, SlicedResult?> parts = new(StringComparer.Ordinal) { [""] = null };

    public void Split(string path)
    {
        parts.Remove(path);
        parts.Add(path + "0", null);
        parts.Add(path + "1", null);
    }

    public void Deliver(string path, SlicedResult result)
    {
        parts[path] = result;
        TellIfDone();
    }

    /// <summary>Forgets a part whose piece went before it was delivered. When none is left, none is answered.</summary>
    public void Abandon(string path)
    {
        parts.Remove(path);
        TellIfDone();
    }

    private void TellIfDone()
    {
        if (parts.Count == 0 || parts.ContainsValue(null))
            return;

        SlicedResult[] all = [.. parts.Values.OfType<SlicedResult>()];
        parts.Clear();
        callBack?.Invoke(new SlicedResult(all.Any(static part => part.sliced)) { parts = all });
    }
}
