using Engine.Animation;
using Engine.UI;

namespace Drowsel;

/// <summary>The two ways in which the game's panels and controls appear.</summary>
public static class Fades
{
    extension(CanvasGroup self)
    {
        /// <summary>Fades from one alpha to another, in place of any fade that is under way.</summary>
        public Tween Fade(float from, float to, float seconds)
        {
            App.Tweens.Kill(self);
            self.Alpha = from;
            return self.TweenAlpha(to, seconds).Eased(Ease.OutCubic);
        }

        /// <summary>Makes a control invisible and unusable until <see cref="Reveal"/>.</summary>
        public void Conceal()
        {
            App.Tweens.Kill(self);
            (self.Interactable, self.Alpha) = (false, 0);
        }

        /// <summary>Shows a concealed control after a delay; it can be used once it is fully there.</summary>
        public Routine Reveal(float delay, float seconds)
        {
            yield return Wait.Seconds(delay);
            self.TweenAlpha(1, seconds).Eased(Ease.Linear).WhenCompleted(() => self.Interactable = true);
        }
    }
}
