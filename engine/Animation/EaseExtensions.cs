namespace Engine.Animation;

/// <summary>The curves of the eases.</summary>
internal static class EaseExtensions
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is done when the share <paramref name="time"/> of the time is.</summary>
    public static float At(this Ease ease, float time)
    {
        var left = 1 - time;
        return time is 0 or 1 ? time : ease switch
        {
            Ease.Linear => time,
            Ease.OutQuad => 1 - left * left,
            Ease.OutCubic => 1 - left * left * left,
            Ease.OutQuart => 1 - left * left * left * left,
            Ease.InCircular => 1 - MathF.Sqrt(1 - time * time),
            Ease.OutCircular => MathF.Sqrt(1 - left * left),
            Ease.OutBack => 1 - left * left * ((Overshoot + 1) * left - Overshoot),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "There is no such ease."),
        };
    }
}
