namespace Zelkor.Wendrak.MeshSlicer;

public abstract partial class SliceableObject
{
    /// <summary>Queues a request behind the one at work, to be applied to whatever that one makes.</summary>
    private void Wait(SlicedRendererGroup request)
    {
        request.planeLocal = Across(request.plane, Transform.LocalToWorld.Inverse);
        _sliceTrys.Enqueue(request);
    }

    /// <summary>
    /// Gives the requests that waited for <paramref name="done"/> to the pieces it made, each to both, and starts the
    /// next one on each.
    /// </summary>
    private void HandOnWaiting(SlicedRendererGroup done, SlicedResult result)
    {
        if (_sliceTrys.Count == 0)
            return;

        if (result is not { sliced: true, goLeft: { } neg, goRight: { } pos })
        {
            StartNext();
            return;
        }

        var (left, right) = (neg.Get<SliceableObject>(), pos.Get<SliceableObject>());
        var waiting = _sliceTrys.ToArray();
        _sliceTrys.Clear();
        foreach (var request in waiting)
        {
            var twin = request.Split();
            left.TakeOver(request, done.componentManager);
            right.TakeOver(twin, done.componentManager);
        }

        left.StartNext();
        right.StartNext();
    }

    /// <summary>
    /// Queues a request that waited on the object this was cut from. Its own manager goes with it, told which manager
    /// made this piece, since that one knows what now stands for the components.
    /// </summary>
    private void TakeOver(SlicedRendererGroup request, IComponentManager? maker)
    {
        try
        {
            if (request.componentManager is { } own)
                request.componentManager = own.Follow(Owner, WorldPlane(request), maker);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            // Cut without its manager, the piece would be half done; the others still go ahead.
            App.Log.Fault(exception);
            request.Abandon();
            return;
        }

        _sliceTrys.Enqueue(request);
    }

    /// <summary>
    /// Drops every request that has not been delivered. None of them is answered, but a part of a request that was
    /// given to several pieces lets that request answer with what the other pieces made.
    /// </summary>
    private void DropRequests()
    {
        while (_sliceTrys.TryDequeue(out var request))
            request.Abandon();
    }

    private void StartNext()
    {
        if (_sliceTrys.TryPeek(out var next) && !next.IsStarted)
        {
            next.plane = WorldPlane(next);
            StartSlice(next);
        }
    }

    // Where the knife went through the object, wherever the object has gone since.
    private Plane WorldPlane(SlicedRendererGroup request) => Across(request.planeLocal, Transform.LocalToWorld);

    private static Plane Across(Plane plane, Matrix4x4 matrix) => Plane.Normalize(Plane.Transform(plane, matrix));
}
