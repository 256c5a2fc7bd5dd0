namespace Drowsel.Desktop;

/// <summary>Works out how long to sleep so that frames begin evenly, however long each of them took.</summary>
public sealed class FramePacer(TimeProvider time)
{
    private readonly long origin = time.GetTimestamp();
    private TimeSpan due;

    /// <summary>The time until the next frame is due. Ask once a frame, at its end.</summary>
    public TimeSpan NextPause(int framesPerSecond)
    {
        var now = time.GetElapsedTime(origin);

        // Counting from when the last frame was due makes up for sleeping too long; a late frame starts a new count.
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (due < now)
            due = now;
        return due - now;
    }
}
