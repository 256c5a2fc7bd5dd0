using Engine.Rendering;

namespace Drowsel.Content.Modelling;

/// <summary>One step of a model: a painted shape or a group of parts, and where it stands.</summary>
internal sealed record Part
{
    /// <summary>Makes the shape, finely enough for the magnification it is given.</summary>
    public Func<float, Mesh>? Shape { get; init; }

    public Color Color { get; init; }

    public Part[] Children { get; init; } = [];

    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Vector3 Scale { get; init; } = Vector3.One;

    public bool IsMirrored { get; init; }

    public bool IsSolid { get; init; }

    /// <summary>Whether a sphere or a capsule fits it better than a box.</summary>
    public bool IsRound { get; init; }

    /// <summary>The box for its collider in its own space; without one, the box around what it shows.</summary>
    public Bounds? Extent { get; init; }
}
