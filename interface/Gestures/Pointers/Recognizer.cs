/*
 * Collects reports of pointers in pending lists under a lock, and hands them to the gestures in
 * UpdateGestures. Each step swaps the pending lists for snapshots, brings the live pointers'
 * positions up to date, adds the new pointers, and then raises the events kind by kind. A pointer
 * must first go through CreatedPointer; it stays live through presses and releases until it is
 * deleted or cancelled.
 */
using System.Threading;

namespace Zelkor.Gestures;

/// <summary>
/// Keeps the live pointers and shows gestures whole frames of their events. A report made during a step waits for the
/// next; the step allocates nothing.
/// </summary>
public sealed class Recognizer : IRecognizer
{
    /// <summary>
    /// Starting sizes, not limits: the collections grow when they must.
    /// </summary>
    private const int LiveCapacity = 30, StepCapacity = 10;

    private readonly List<Pointer> activePointerList = new(LiveCapacity), activePressedPointerList = new(LiveCapacity);
    private readonly Dictionary<int, Pointer> activePointerDict = new(LiveCapacity);
    private readonly List<Pointer> cachedPointerList = new(StepCapacity);

    // Guards the pending reports and the next id.
    private readonly Lock pointerLock = new();
    private readonly Reports<Pointer> created = new();
    private readonly Reports<int> moved = new(), pressed = new(), released = new(), deleted = new(), cancelled = new();
    private int nextPointerId;

    public event Action? EventFrameStarted, EventFrameFinished;

    public event Action<List<Pointer>>? EventCreatedPointers, EventMovedPointers, EventPressedPointers;

    public event Action<List<Pointer>>? EventReleasedPointers, EventDeletedPointers, EventCancelledPointers;

    public void AddGesture(IRecognizee recognizee)
    {
        EventFrameStarted += recognizee.StartedFrame;
        EventFrameFinished += recognizee.FinishedFrame;
        EventPressedPointers += recognizee.PressedPointers;
        EventMovedPointers += recognizee.MovedPointers;
        EventReleasedPointers += recognizee.ReleasedPointers;
        EventCancelledPointers += recognizee.CanceledPointers;
    }

    public void CreatedPointer(Pointer pointer)
    {
        lock (pointerLock)
        {
            pointer.Init(nextPointerId++);
            created.Add(pointer);
        }
    }

    public void PressedPointer(Pointer? pointer) => Report(pressed, pointer);

    public void MovedPointer(Pointer? pointer) => Report(moved, pointer);

    public void ReleasedPointer(Pointer? pointer) => Report(released, pointer);

    public void DeletedPointer(Pointer? pointer) => Report(deleted, pointer);

    public void CanceledPointer(Pointer? pointer) => Report(cancelled, pointer);

    public void UpdateGestures()
    {
        EventFrameStarted?.Invoke();
        UpdateActivePointers();
        EventFrameFinished?.Invoke();
    }

    private void Report(Reports<int> reports, Pointer? pointer)
    {
        lock (pointerLock)
        {
            // A new pointer enters the dictionary only at the next step, so until then it is
            // looked for among the pending ones.
            if (pointer is not null && (activePointerDict.ContainsKey(pointer.id) || created.IsPending(pointer)))
                reports.Add(pointer.id);
        }
    }

    private void UpdateActivePointers()
    {
        // All six are taken under one lock: were a pointer created and pressed between two takes,
        // its press would come up before its creation and be dropped.
        lock (pointerLock)
        {
            created.TakeSnapshot();
            foreach (var reports in (ReadOnlySpan<Reports<int>>)[moved, pressed, released, deleted, cancelled])
                reports.TakeSnapshot();
        }

        // Runs for unmoved pointers too, so that the previous position catches up: a move from 10
        // to 15 shows 10 and 15, then 15 and 15. New pointers are added afterwards and keep their
        // place from Init for this step.
        foreach (var pointer in activePointerList)
            pointer.UpdatePosition();

        foreach (var pointer in created.Snapshot)
        {
            activePointerList.Add(pointer);
            activePointerDict.Add(pointer.id, pointer);
        }

        if (created.Snapshot.Count > 0)
            EventCreatedPointers?.Invoke(created.Snapshot);

        // The order lets a touch that lands and lifts between two steps still give its press and
        // then its release, and lets a gesture count a move before the lift that ends it.
        Dispatch(moved, EventMovedPointers);
        Dispatch(pressed, EventPressedPointers, Press);
        Dispatch(released, EventReleasedPointers, Release);
        Dispatch(deleted, EventDeletedPointers, Forget);
        Dispatch(cancelled, EventCancelledPointers, Forget);
    }

    private void Dispatch(Reports<int> reports, Action<List<Pointer>>? raise, Action<Recognizer, Pointer>? track = null)
    {
        if (reports.Snapshot.Count == 0)
            return;

        cachedPointerList.Clear();
        foreach (var id in reports.Snapshot)
        {
            // An earlier dispatch may have forgotten the pointer, as when it was deleted and
            // cancelled in one frame.
            if (!activePointerDict.TryGetValue(id, out var pointer))
                continue;

            track?.Invoke(this, pointer);
            cachedPointerList.Add(pointer);
        }

        raise?.Invoke(cachedPointerList);
    }

    private static void Press(Recognizer self, Pointer pointer) => self.activePressedPointerList.Add(pointer);

    /// <summary>
    /// The pointer stays live, and may be pressed again.
    /// </summary>
    private static void Release(Recognizer self, Pointer pointer) => self.activePressedPointerList.Remove(pointer);

    private static void Forget(Recognizer self, Pointer pointer)
    {
        self.activePointerDict.Remove(pointer.id);
        self.activePointerList.Remove(pointer);
        self.activePressedPointerList.Remove(pointer);
    }

    /// <summary>The reports of one kind, each once and in the order of its first arrival.</summary>
    private sealed class Reports<T>
    {
        private List<T> pending = new(StepCapacity);

        /// <summary>The reports that the running step handles.</summary>
        public List<T> Snapshot { get; private set; } = new(StepCapacity);

        public bool IsPending(T report) => pending.Contains(report);

        public void Add(T report)
        {
            if (!IsPending(report))
                pending.Add(report);
        }

        /// <summary>
        /// Swaps the two lists instead of copying: with 3 and 4 pending, the snapshot becomes 3 and
        /// 4, and the old snapshot is emptied to gather what comes next.
        /// </summary>
        public void TakeSnapshot()
        {
            (Snapshot, pending) = (pending, Snapshot);
            pending.Clear();
        }
    }
}
