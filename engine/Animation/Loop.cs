namespace Engine.Animation;

/// <summary>How a tween goes on from one lap to the next.</summary>
public enum Loop
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Runs every other lap backwards.</summary>
    Yoyo,

    /// <summary>Goes the same way again from where it has got to.</summary>
    Incremental,
}
