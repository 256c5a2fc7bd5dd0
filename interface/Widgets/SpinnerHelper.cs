/*
 * Turns elapsed time into a share of the duration and uses it, straight or squared, to blend
 * numbers or colours for the spinners, whose images Paint then colours.
 */
using Engine.UI;

namespace Zelkor.Widgets;

/// <summary>Easings from a start to an end. Each gives the end when the duration is 0.</summary>
public static class SpinnerHelper
{
    public static float Linear(float time, float start, float end, float duration) =>
        float.Lerp(start, end, Share(time, duration));

    public static Color Linear(float time, Color start, Color end, float duration) =>
        Color.Mix(start, end, Share(time, duration));

    public static float EaseInQuat(float time, float start, float end, float duration) =>
        float.Lerp(start, end, MathF.Pow(Share(time, duration), 2));

    /// <summary>
    /// Squares the share that is left, so it starts fast: half the time gives 1 - 0.25 = 0.75 of
    /// the way.
    /// </summary>
    public static float EaseOutQuat(float time, float start, float end, float duration) =>
        float.Lerp(start, end, 1 - MathF.Pow(1 - Share(time, duration), 2));

    public static Color EaseOutQuat(float time, Color start, Color end, float duration) =>
        Color.From(Vector4.Lerp(start.ToVector(), end.ToVector(), EaseOutQuat(time, 0, 1, duration)));

    internal static void Paint(this Image[] images, Color color)
    {
        foreach (var image in images)
            image.Color = color;
    }

    /// <summary>
    /// The share is not clamped, so a time past the duration gives more than 1.
    /// </summary>
    private static float Share(float time, float duration) => duration == 0 ? 1 : time / duration;
}
