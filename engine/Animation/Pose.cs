using System.Collections.Immutable;

namespace Engine.Animation;

/// <summary>
/// Local placements of bones, by the names of their objects. What a pose leaves out stays as the model was built.
/// A pose never changes: each method makes a new one, so that one pose can be written as a variation of another.
/// </summary>
public sealed class Pose
{
    private readonly ImmutableDictionary<string, Setting> bones;

    private Pose(ImmutableDictionary<string, Setting> bones) => this.bones = bones;

    /// <summary>The model as it was built.</summary>
    public static Pose Rest { get; } = new([]);

    internal IEnumerable<string> Bones => bones.Keys;

    /// <summary>Sets a bone's local Euler angles, in degrees.</summary>
    public Pose Turn(string bone, float x = 0, float y = 0, float z = 0) =>
        With(bone, Of(bone) with { Rotation = Quaternion.Euler(x, y, z) });

    /// <inheritdoc cref="Turn(string, float, float, float)"/>
    public Pose Turn(string bone, Vector3 angles) => Turn(bone, angles.X, angles.Y, angles.Z);

    /// <summary>Sets a bone's local position.</summary>
    public Pose Place(string bone, float x, float y, float z) => With(bone, Of(bone) with { Position = new(x, y, z) });

    /// <summary>Sets a bone's local scale.</summary>
    public Pose Scale(string bone, float x, float y, float z) => With(bone, Of(bone) with { Scale = new(x, y, z) });

    /// <summary>Names bones without moving them, so that an animator holds them as they were built.</summary>
    public Pose Hold(params IEnumerable<string> names) =>
        names.Aggregate(this, static (pose, bone) => pose.With(bone, pose.Of(bone)));

    internal Placement Apply(string bone, Placement rest)
    {
        var (position, rotation, scale) = Of(bone);
        return new Placement(position ?? rest.Position, rotation ?? rest.Rotation, scale ?? rest.Scale);
    }

    private Setting Of(string bone) => bones.GetValueOrDefault(bone);

    private Pose With(string bone, Setting setting) => new(bones.SetItem(bone, setting));

    private readonly record struct Setting(Vector3? Position, Quaternion? Rotation, Vector3? Scale);
}
