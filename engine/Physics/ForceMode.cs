namespace Engine.Physics;

/// <summary>How a vector given to a body changes its velocity.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting for one step.</summary>
    Force,

    /// <summary>Units a second squared, acting for one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds.</summary>
    Impulse,

    /// <summary>Units a second, whatever the mass.</summary>
    VelocityChange,
}
