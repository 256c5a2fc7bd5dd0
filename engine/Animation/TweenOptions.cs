namespace Engine.Animation;

/// <summary>The settings of a tween or a sequence. Each hands it back, so that they chain.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Replaces the ease, which is out-quad for a tween and linear for a sequence.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>Waits once, before the first lap.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = Check.AtLeast(seconds, 0f, nameof(seconds));
            return tween;
        }

        /// <summary>Plays this many laps in all, or without end. There and back is two laps.</summary>
        public T Looped(Loop loop = Loop.Restart, int? laps = null)
        {
            (tween.Loop, tween.Laps) = (loop, laps is { } count ? Check.AtLeast(count, 1, nameof(laps)) : null);
            return tween;
        }

        /// <summary>Calls back when the last lap has been played out.</summary>
        public T WhenCompleted(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Calls back when the tween is killed or has completed, unless its target is gone.</summary>
        public T WhenKilled(Action callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
