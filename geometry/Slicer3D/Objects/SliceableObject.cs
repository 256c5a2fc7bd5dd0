using System.Threading;
using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>
/// Lets a plane cut the meshes on and below its object. The object becomes the left piece and a copy of it the right;
/// a subclass says what happens to them next. A request made while another is at work waits for its pieces.
/// </summary>
public abstract partial class SliceableObject : Behaviour, ISliceableObject, IUpdate
{
    /// <summary>The material of the caps; required.</summary>
    [SceneData]
    public Material? materialSection;

    /// <summary>Whether a pool thread slices. Outcomes then come in the order asked for, at most one a frame.</summary>
    [SceneData]
    public bool asynchronously;

    /// <summary>Takes part in the next request.</summary>
    protected IComponentManager? componentManager;

    /// <summary>The plane of the latest request.</summary>
    protected Plane plane;

    /// <summary>The game time of the latest request.</summary>
    protected double _lastSliceTime = double.MinValue;

    private readonly Queue<SlicedRendererGroup> _sliceTrys = [];

    /// <summary>Asks for a cut; on an object that is to be destroyed, as on a destroyed one, nothing happens.</summary>
    public void Slice(Plane plane, Action<SlicedResult>? callBack = null)
    {
        if (IsGoing)
            return;

        (this.plane, _lastSliceTime) = (plane, App.Time.PreciseNow);
        if (materialSection is null)
            throw new InvalidOperationException("切断面用の Material が設定されていません.");

        var request = new SlicedRendererGroup
        {
            callBack = callBack,
            componentManager = componentManager,
            plane = plane,
            onWorker = asynchronously,
        };
        if (_sliceTrys.Count > 0)
        {
            Wait(request);
        }
        else if (asynchronously)
        {
            _sliceTrys.Enqueue(request);
            StartSlice(request);
        }
        else
        {
            SliceAtOnce(request);
        }
    }

    void IUpdate.Update()
    {
        // What is to be destroyed is as good as gone, and no piece of it may stay behind.
        if (IsGoing)
            DropRequests();
        else if (_sliceTrys.TryPeek(out var oldest) && oldest.Finished)
            Deliver(_sliceTrys.Dequeue());
    }

    protected override void OnEnable() => _sliceTrys.Clear();

    protected override void OnDisable() => DropRequests();

    /// <summary>Called on the left piece's component and then on the right one's, after a cut.</summary>
    protected abstract void OnSliceFinished(SlicedResult result);

    /// <summary>Runs the work of a request away from the main thread.</summary>
    protected virtual void StartWorker(Action<object> method, object obj) =>
        ThreadPool.QueueUserWorkItem(method, obj, preferLocal: false);

    /// <summary>Called on the thread that slices, after the work.</summary>
    protected virtual void OnSliceFinishedWorkerThread(bool sliced) { }

    /// <summary>Makes the two objects. Both must have this object's renderers, in the same order.</summary>
    protected virtual void GetNewObjects(out SceneObject resultObjNeg, out SceneObject resultObjPos)
    {
        (resultObjNeg, resultObjPos) = (Owner, Owner.AddSibling(Owner.Copy()));
        resultObjPos.Name += "_pos";
        resultObjNeg.Name += "_neg";
    }

    private static void DeleteRenderer(Renderer renderer)
    {
        renderer.Destroy();
        renderer.Find<MeshHolder>()?.Destroy();
    }

    private static SlicedMeshGroup GetSlicedMeshGroup(
        SlicedRenderer slicedRenderer, Renderer rendererLeft, Renderer rendererRight) => new(
        [.. slicedRenderer.meshDissector.slicedMeshLefts], rendererLeft,
        [.. slicedRenderer.meshDissector.slicedMeshRights], rendererRight);

    // What is to be destroyed at the end of the frame is not copied, so it takes no part either.
    private static Renderer[] Renderers(SceneObject piece) => piece.FindAllThatStay<Renderer>();

    /// <summary>Copies what the work needs from the engine, and has the request at the queue's head worked.</summary>
    private void StartSlice(SlicedRendererGroup request)
    {
        Prepare(request);
        if (request.onWorker)
            StartWorker(WorkForWorker, request);
        else
            WorkForWorker(request);
    }

    private void SliceAtOnce(SlicedRendererGroup request)
    {
        Prepare(request);
        Work(request);
        Finished(request, Apply(request));
    }

    private void Prepare(SlicedRendererGroup request)
    {
        request.slicedRenderers = Array.ConvertAll(Renderers(Owner), Slot);
        request.IsStarted = true;

        SlicedRenderer? Slot(Renderer renderer)
        {
            if (renderer is not MeshRenderer || renderer.Find<MeshHolder>()?.Mesh is not { } mesh)
                return null;

            var adaptor = new MeshFilterSliceAdaptor(mesh.Vertices, renderer.Owner);
            var dissector = new MeshDissector(mesh, request.plane, renderer.Materials, adaptor)
            {
                materialSection = materialSection,
            };
            return new SlicedRenderer(dissector, renderer);
        }
    }

    // A request that failed here is delivered as not cut, so that it holds back none behind it.
    private void WorkForWorker(object obj)
    {
        var request = (SlicedRendererGroup)obj;
        try
        {
            Work(request);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            request.sliced = false;
            App.Log.Fault(exception);
        }

        request.Finished = true;
    }

    private void Work(SlicedRendererGroup request)
    {
        var (anyLeft, anyRight) = (false, false);
        foreach (var slot in request.slicedRenderers.OfType<SlicedRenderer>())
        {
            slot.side = slot.meshDissector.Slice();
            anyLeft |= slot.side != Side.Right;
            anyRight |= slot.side != Side.Left;
        }

        request.sliced = anyLeft && anyRight;
        if (request.sliced)
            request.componentManager?.OnSlicedWorkerThread(request.slicedRenderers);
        OnSliceFinishedWorkerThread(request.sliced);
    }

    /// <summary>Delivers a request from the queue. One that fails is logged and told it cut nothing.</summary>
    private void Deliver(SlicedRendererGroup request)
    {
        SlicedResult? result = null;
        try
        {
            result = Apply(request);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            App.Log.Fault(exception);
        }

        Finished(request, result ?? new SlicedResult(sliced: false));
    }

    private SlicedResult Apply(SlicedRendererGroup request) =>
        (request.sliced ? ApplyChanges(request) : null) ?? new SlicedResult(sliced: false);

    private void Finished(SlicedRendererGroup request, SlicedResult result)
    {
        HandOnWaiting(request, result);
        if (result is { sliced: true, goLeft: { } left, goRight: { } right })
        {
            left.Get<SliceableObject>().OnSliceFinished(result);
            right.Get<SliceableObject>().OnSliceFinished(result);
        }

        request.Answer(result);
    }

    private SlicedResult? ApplyChanges(SlicedRendererGroup request)
    {
        GetNewObjects(out var neg, out var pos);
        var (slots, lefts, rights) = (request.slicedRenderers, Renderers(neg), Renderers(pos));
        if (lefts.Length != slots.Length || rights.Length != slots.Length)
            return null;

        request.componentManager?.OnSlicedMainThread(neg, pos, lefts, rights);
        var groups = new SlicedMeshGroup?[slots.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] is { side: Side.OnLine } slot)
            {
                slot.meshDissector.RebuildNegMesh(lefts[i]);
                slot.meshDissector.RebuildPosMesh(rights[i]);
                groups[i] = GetSlicedMeshGroup(slot, lefts[i], rights[i]);
            }
            else if (slots[i] is { side: var side })
            {
                DeleteRenderer(side == Side.Left ? rights[i] : lefts[i]);
            }
        }

        return new SlicedResult(sliced: true) { slicedMeshGroups = groups, goLeft = neg, goRight = pos };
    }
}
