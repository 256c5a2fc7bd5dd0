namespace Zelkor.Feature.Characters.Kinematic;

/// <summary>What a <see cref="CapsuleMotor"/> has found under its feet, in world space.</summary>
public readonly record struct Grounding
{
    /// <summary>Whether it touches ground of any steepness.</summary>
    public bool FoundAny { get; init; }

    /// <summary>Whether that ground is level enough to stand on.</summary>
    public bool IsStable { get; init; }

    /// <summary>Whether it is leaving a ledge or a sharp crest, and so is not held to the ground.</summary>
    public bool IsSnappingPrevented { get; init; }

    public Vector3 Point { get; init; }

    public Vector3 Normal { get; init; }

    /// <summary>The normal just beside the point, on the side away from the character.</summary>
    public Vector3 InnerNormal { get; init; }

    /// <summary>The normal just beside the point, on the side over which the character hangs.</summary>
    public Vector3 OuterNormal { get; init; }
}
