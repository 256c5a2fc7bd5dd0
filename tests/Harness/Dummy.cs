using Engine.Physics;

namespace Drowsel.Tests.Harness;

/// <summary>A standing ragdoll of eleven nested bodies, and the moves that the game makes with one.</summary>
public sealed class Dummy
{
    private readonly Dictionary<string, SceneObject> parts = [];

    /// <param name="grab">The name of the part by which it is carried.</param>
    public Dummy(TestApp app, string grab = "Chest")
    {
        foreach (var bone in Bones)
        {
            var parent = Bones.FirstOrDefault(other => other.Name == bone.Parent);
            var part = parts[bone.Name] = (parent is null ? Root : parts[parent.Name])
                .Add(new SceneObject(bone.Name) { Position = bone.At - (parent?.At ?? Vector3.Zero) });
            part.Add(new Body { Mass = bone.Mass });
            part.Add(new CapsuleCollider
            {
                Center = Vector3.Up * bone.Length / 2,
                Radius = bone.Radius,
                Height = MathF.Abs(bone.Length),
            });
            if (parent is null)
                continue;

            part.Add(new CharacterJoint
            {
                Connected = this[parent.Name],
                Swing = bone.Swing,
                SideSwing = bone.SideSwing,
                Twist = bone.SideSwing / 2,
            });
        }

        Grab = this[grab];
        Bodies = Root.FindAllInChildren<Body>();
        App.Scenes.Spawn(Root);
        app.EachStep(Pin);
    }

    /// <summary>Each bone runs up or down from its joint; parents come first.</summary>
    public static IReadOnlyList<Bone> Bones { get; } =
    [
        new("Hips", null, new(0, 0.72f, 0), 0.3f, 0.15f, 12, (0, 0), 0),
        new("Chest", "Hips", new(0, 1, 0), 0.38f, 0.17f, 14, (-20, 40), 20),
        new("Head", "Chest", new(0, 1.38f, 0), 0.44f, 0.22f, 6, (-35, 40), 25),
        .. Side("Left", -1),
        .. Side("Right", 1),
    ];

    public SceneObject Root { get; } = new("Dummy");

    public Body[] Bodies { get; }

    public Body Grab { get; }

    /// <summary>Where the grab part is held; null once it has been let go.</summary>
    public Vector3? Hand
    {
        get;
        set => (field, Grab.IsKinematic) = (value, value is not null);
    }

    /// <summary>The farthest that a joint stands open.</summary>
    public float JointGap => Bones.Skip(1).Max(bone => Vector3.Distance(
        parts[bone.Name].Transform.LocalPosition, bone.At - Bones.First(other => other.Name == bone.Parent).At));

    /// <summary>The height of the lowest point.</summary>
    public float Lowest => Bodies.Min(static body => body.Get<Collider>().Bounds.Min.Y);

    public float TopSpeed => Bodies.Max(static body => body.Velocity.Length());

    public Body this[string name] => parts[name].Get<Body>();

    /// <summary>The hand's place in each step of a straight move.</summary>
    public static IEnumerable<Vector3> Path(Vector3 from, Vector3 to, float speed)
    {
        var stride = speed / 60;
        while (from != to)
            yield return from = Vector3.Distance(from, to) <= stride ? to : from + (to - from).ClampLength(stride);
    }

    private static Bone[] Side(string side, float x) =>
    [
        new($"Thigh{side}", "Hips", new(0.11f * x, 0.74f, 0), -0.37f, 0.09f, 6, (-90, 25), 35),
        new($"Shin{side}", $"Thigh{side}", new(0.11f * x, 0.37f, 0), -0.37f, 0.08f, 4, (0, 120), 0),
        new($"Arm{side}", "Chest", new(0.26f * x, 1.32f, 0), -0.29f, 0.07f, 2, (-130, 60), 80),
        new($"Forearm{side}", $"Arm{side}", new(0.26f * x, 1.03f, 0), -0.33f, 0.06f, 1.5f, (-130, 0), 0),
    ];

    private void Pin()
    {
        if (Hand is not { } hand)
            return;

        foreach (var body in Bodies)
            body.Velocity *= 0.99f;
        Grab.Transform.Position = hand;
    }

    public sealed record Bone(
        string Name,
        string? Parent,
        Vector3 At,
        float Length,
        float Radius,
        float Mass,
        (float Min, float Max) Swing,
        float SideSwing);
}
