namespace Engine.Routines;

/// <summary>
/// A point that some work reaches, for routines to wait on. A routine that waits for it goes on once the late callbacks
/// of the frame in which it was reached are over, so it finds the state changes that the work asked for on reaching it
/// already made. A milestone reached in an earlier frame holds nothing back.
/// </summary>
public sealed class Milestone : Wait
{
    private const int NotReached = -1;

    /// <summary>The number of the frame in which it was reached, 0 before the first frame; -1 while it is not.</summary>
    internal int ReachedIn { get; private set; } = NotReached;

    public override bool IsDone => ReachedIn != NotReached;

    /// <summary>Marks the milestone reached. Reaching it again changes nothing.</summary>
    public void Reach()
    {
        if (!IsDone)
            ReachedIn = App.Time.Frame;
    }

    /// <summary>Takes the milestone back, for work that has been undone: it must be reached anew.</summary>
    public void Forget() => ReachedIn = NotReached;
}
