namespace Engine.Animation;

/// <summary>How a tween spreads its way over its time: "in" starts slowly, "out" ends slowly.</summary>
public enum Ease
{
    Linear,
    OutQuad,
    OutCubic,
    OutQuart,
    InCircular,
    OutCircular,

    /// <summary>Overshoots by a tenth, and settles.</summary>
    OutBack,
}
