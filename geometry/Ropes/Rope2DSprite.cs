using Engine.Rendering;

namespace Zelkor.Wendrak.Rope2D;

/// <summary>The settings of a rope of sprite segments, for whatever builds it.</summary>
[SceneData]
public sealed class Rope2DSprite : Component
{
    public SpriteRenderer[]? SegmentsPrefabs;
    public SegmentSelectionMode SegmentsMode;
    public LineOverflowMode OverflowMode;
    public bool useBendLimit = true;

    /// <summary>In degrees.</summary>
    public int bendLimit = 45;

    public bool HangFirstSegment;
    public Vector2 FirstSegmentConnectionAnchor;
    public Vector2 LastSegmentConnectionAnchor;
    public bool HangLastSegment;
    public bool BreakableJoints;
    public float BreakForce = 100;
    public float overlapFactor;

    /// <summary>The rope's path.</summary>
    public List<Vector3> nodes = [new(-3, 0, 0), new(3, 0, 0)];

    public bool EnablePhysics = true;
}
