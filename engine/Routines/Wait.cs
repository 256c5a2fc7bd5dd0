namespace Engine.Routines;

/// <summary>What a routine yields: the thing it waits for before its next step.</summary>
public abstract class Wait
{
    /// <summary>Resumes in the next frame.</summary>
    public static Wait Frame { get; } = new Moment();

    /// <summary>Resumes when every camera has drawn this frame.</summary>
    public static Wait EndOfFrame { get; } = new Moment();

    /// <summary>Whether the routine may go on. Tested when the wait is yielded, and then once a frame.</summary>
    public abstract bool IsDone { get; }

    /// <summary>Resumes once the condition holds; if it holds already, no frame is lost.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Resumes once the condition no longer holds.</summary>
    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    /// <summary>Resumes after this much game time from now, in the next frame at the earliest.</summary>
    public static Wait Seconds(float seconds) => Delay(seconds, static time => time.PreciseNow);

    /// <summary>Like <see cref="Seconds"/>, whatever the time's scale.</summary>
    public static Wait UnscaledSeconds(float seconds) => Delay(seconds, static time => time.PreciseUnscaledNow);

    /// <summary>Runs another routine at once, and resumes in the frame in which that one ends.</summary>
    public static Wait For(Routine routine) => new Nested(routine);

    /// <summary>A routine that ends at once.</summary>
    public static Routine Nothing()
    {
        yield break;
    }

    private static Condition Delay(float seconds, Func<Clock, double> read)
    {
        var time = App.Time;
        var (firstFrame, start) = (time.Frame + 1, read(time));
        return new Condition(() => time.Frame >= firstFrame && Clock.HasPassed(read(time) - start, seconds));
    }

    internal sealed class Nested(Routine routine) : Wait
    {
        public Routine Routine => routine;

        public override bool IsDone => false;
    }

    private sealed class Moment : Wait
    {
        public override bool IsDone => true;
    }

    private sealed class Condition(Func<bool> holds) : Wait
    {
        public override bool IsDone => holds();
    }
}
