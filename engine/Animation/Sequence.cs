namespace Engine.Animation;

/// <summary>Tweens that play one after another or side by side, as one tween. Give each its options first.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> steps = [];
    private double length, lastStart, shown;

    internal override bool HasLostTarget => steps.Exists(static step => step.Tween.HasLostTarget);

    private protected override double LapLength => length;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = length;
        return Join(tween);
    }

    /// <summary>Plays the tween beside the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        if (tween.IsNested || tween == this || tween.Laps is null)
            throw new ArgumentException("A sequence takes only tweens that end and belong to no other.", nameof(tween));

        tween.IsNested = true;
        steps.Add((lastStart, tween));
        length = Math.Max(length, lastStart + tween.Length);
        return this;
    }

    /// <summary>Lets time pass after everything so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        lastStart = length;
        length += Check.AtLeast(seconds, 0f, nameof(seconds));
        return this;
    }

    internal override bool Moves(Destructible target) => steps.Exists(step => step.Tween.Moves(target));

    // Backwards the steps are undone last to first, so that the earliest has the last word on a shared value.
    private protected override void Show(float way, int offset)
    {
        var (before, now) = (shown, way * length);
        shown = now;
        for (var i = 0; i < steps.Count; i++)
        {
            var (start, tween) = steps[now < before ? ^(i + 1) : i];
            if (start <= Math.Max(before, now) && start + tween.Length >= Math.Min(before, now))
                tween.Seek(Math.Max(now - start, 0), offset);
        }
    }

    private protected override void OnKill() => steps.ForEach(static step => step.Tween.Kill());

    private protected override void OnRewind()
    {
        shown = 0;
        foreach (var (_, tween) in steps)
            tween.Rewind();
    }
}
