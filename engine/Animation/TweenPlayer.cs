namespace Engine.Animation;

/// <summary>Moves every tween once a frame, oldest first.</summary>
public sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];

    internal TweenPlayer() { }

    /// <summary>Kills every tween and sequence that moves <paramref name="target"/>.</summary>
    public void Kill(Destructible target)
    {
        foreach (var tween in tweens.FindAll(tween => !tween.IsNested && tween.Moves(target)))
            tween.Kill();
    }

    internal void Add(Tween tween) => tweens.Add(tween);

    // A tween restarted in the step that ended it is still on the list.
    internal void AddAgain(Tween tween)
    {
        if (!tweens.Contains(tween))
            tweens.Add(tween);
    }

    /// <summary>Drops every tween without calling back. Not while they are being moved.</summary>
    internal void Clear() => tweens.Clear();

    // What a callback starts waits for the next frame.
    internal void Step(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsPlaying || tween.IsNested)
                continue;

            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception) when (exception is not FatalException)
            {
                // Left alive, it would fail again in every frame.
                App.Log.Fault(exception);
                tween.Kill();
            }
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }
}
