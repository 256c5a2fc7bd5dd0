namespace Engine.Animation;

/// <summary>
/// A change that takes game time. It plays without being told, takes its start value when it first runs, and dies
/// with its target.
/// </summary>
public abstract class Tween
{
    private double elapsed;
    private int lap;

    private protected Tween() => App.Tweens.Add(this);

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal Ease Ease { get; set; }

    internal float Delay { get; set; }

    internal Loop Loop { get; set; }

    /// <summary>The number of laps, or null for no end.</summary>
    internal int? Laps { get; set; } = 1;

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    /// <summary>Whether a sequence has taken the tween over.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Seconds from the start of the delay to the end of the last lap.</summary>
    internal double Length => Delay + (Laps * LapLength ?? double.PositiveInfinity);

    internal abstract bool HasLostTarget { get; }

    private protected abstract double LapLength { get; }

    /// <summary>Tweens a plain number, handing each value to <paramref name="set"/>.</summary>
    public static Tween Between(float from, float to, float seconds, Action<float> set) =>
        Of(null, () => from, set, to, seconds);

    /// <summary>Tweens a property of <paramref name="target"/> from its present value.</summary>
    internal static Tween Of(Destructible? target, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(target, seconds, get, (from, way) => set(float.Lerp(from, to, way)));

    /// <inheritdoc cref="Of(Destructible, Func{float}, Action{float}, float, float)"/>
    internal static Tween Of(Destructible? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(target, seconds, get, (from, way) => set(Vector3.Lerp(from, to, way)));

    /// <inheritdoc cref="Of(Destructible, Func{float}, Action{float}, float, float)"/>
    internal static Tween Of(Destructible? target, Func<Vector4> get, Action<Vector4> set, Vector4 to, float seconds) =>
        new ValueTween<Vector4>(target, seconds, get, (from, way) => set(Vector4.Lerp(from, to, way)));

    /// <summary>Stops the tween where it stands. Killing it again does nothing.</summary>
    public void Kill()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        OnKill();
        if (!HasLostTarget)
            Notify(Killed);
    }

    /// <summary>
    /// Plays the tween again from the start of its delay, taking its start values afresh, as a new one would but without
    /// allocating. One that still plays is killed first. A tween within a sequence restarts with the sequence.
    /// </summary>
    public void Restart()
    {
        if (IsNested)
            throw new InvalidOperationException("A tween within a sequence restarts with the sequence.");

        Kill();
        Rewind();
        App.Tweens.AddAgain(this);
    }

    internal abstract bool Moves(Destructible target);

    internal void Advance(float seconds)
    {
        if (HasLostTarget)
            Kill();
        else
            Seek(elapsed + seconds, offset: 0);

        if (Clock.HasPassed(elapsed, Length))
            Kill();
    }

    /// <summary>Shows the moment <paramref name="time"/>, shifted by <paramref name="offset"/> whole ways.</summary>
    internal void Seek(double time, int offset)
    {
        if (!IsPlaying)
            return;

        var before = elapsed;
        elapsed = time;
        if (Math.Max(before, time) < Delay)
            return;

        var isOver = Clock.HasPassed(time, Length);
        var laps = isOver || LapLength == 0 ? Laps ?? 1 : Math.Max(time - Delay, 0) / LapLength;
        var nextLap = (int)laps - (isOver || LapLength == 0 ? 1 : 0);

        // The lap that ends is played out, so that a long frame skips no step of a sequence.
        if (nextLap > lap)
            ShowLap(1, offset);
        lap = nextLap;
        ShowLap((float)(laps - lap), offset);

        if (isOver && IsPlaying && (before == 0 || !Clock.HasPassed(before, Length)))
            Notify(Completed);
    }

    /// <summary>Shows the share <paramref name="way"/> of one lap, shifted by <paramref name="offset"/> ways.</summary>
    private protected abstract void Show(float way, int offset);

    private protected virtual void OnKill() { }

    /// <summary>Forgets what has been played, so that the next step plays from the start.</summary>
    private protected virtual void OnRewind() { }

    internal void Rewind()
    {
        (elapsed, lap, IsPlaying) = (0, 0, true);
        OnRewind();
    }

    private static void Notify(Action? callback)
    {
        if (callback is not null)
            App.Log.Guard(callback, static call => call());
    }

    private void ShowLap(float share, int offset) => Show(
        Ease.At(Loop == Loop.Yoyo && lap % 2 == 1 ? 1 - share : share),
        Loop == Loop.Incremental ? offset + lap : offset);
}
