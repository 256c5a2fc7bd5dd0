using Engine.Animation;
using Engine.UI;

namespace Drowsel.Content.Interface;

/// <summary>
/// Small movements that bring a screen to life. Each puts the piece into a group, which is handed back to be placed,
/// and starts anew whenever that group is shown.
/// </summary>
internal static class Motions
{
    private const string Moved = "Moved";

    extension(Component piece)
    {
        /// <summary>Turns clockwise without end, once in so many seconds.</summary>
        public CanvasGroup Spinning(float seconds) => piece.Playing(Clip.Looping(
            seconds, (0, Turned(z: 0)), (seconds / 3, Turned(z: -120)), (seconds * 2 / 3, Turned(z: -240))));

        /// <summary>Turns a model to either side and back, to show that it is solid.</summary>
        public CanvasGroup Swaying() => piece.Playing(Clip.ToAndFro(3.6f, Turned(y: -28), Turned(y: 28)));

        /// <summary>Swells a little and shrinks again, to ask for a tap.</summary>
        public CanvasGroup Throbbing() => piece.Playing(Clip.ToAndFro(1.2f, Scaled(1), Scaled(1.05f)));

        /// <summary>Springs up to its size.</summary>
        public CanvasGroup PoppingUp(float from = 0.2f) =>
            piece.Playing(Clip.Once((0, Scaled(from)), (0.16f, Scaled(1 + (1 - from) / 4)), (0.3f, Scaled(1))));

        private CanvasGroup Playing(Clip clip)
        {
            var group = Kit.Group(Kit.Group(piece).Named(Moved));
            group.Owner.Add(new Animator { States = { [Moved] = clip } });
            return group;
        }
    }

    private static Pose Turned(float y = 0, float z = 0) => Pose.Rest.Turn(Moved, y: y, z: z);

    private static Pose Scaled(float factor) => Pose.Rest.Scale(Moved, factor, factor, factor);
}
