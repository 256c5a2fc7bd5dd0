using Engine.Physics;

namespace Engine.Animation;

/// <summary>
/// Plays clips on the objects below its own. It drives every bone that any of its clips names, and no other. Each time
/// it becomes live it starts in its first state, unless a trigger has asked for another.
/// </summary>
public sealed class Animator : Component, IPoseDriver
{
    private readonly Dictionary<string, Clip> overrides = [];
    private readonly List<Bone> bones = [];
    private Clip? clip;
    private double time;
    private bool isFading, hasStepped;

    /// <summary>The clip of each state, under the name of the trigger that enters it.</summary>
    [SceneData]
    public OrderedDictionary<string, Clip> States { get; init; } = [];

    /// <summary>The seconds in which a triggered state takes over.</summary>
    [SceneData]
    public float FadeTime { get; set => field = Check.AtLeast(value, 0f); } = 0.12f;

    /// <summary>The state that plays, or that will once the animator is live.</summary>
    internal string? State { get; private set; }

    /// <summary>The number that stands for a trigger's name, the same in every run.</summary>
    public static int Id(string trigger)
    {
        var hash = 2166136261;
        foreach (var letter in trigger)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>Fades into the state of this name, unless it is playing already.</summary>
    public void Trigger(string name)
    {
        if (name != State)
            Enter(name, fade: hasStepped);
    }

    /// <summary>Triggers the state whose name has this <see cref="Id"/>.</summary>
    public void Trigger(int id)
    {
        var index = 0;
        while (index < States.Count && Id(States.GetAt(index).Key) != id)
            index++;
        Trigger(index < States.Count ? States.GetAt(index).Key : throw Unknown($"#{id}"));
    }

    /// <summary>Jumps to the start of a state, even of the one that is playing.</summary>
    public void Play(string state) => Enter(state, fade: false);

    /// <summary>Has states that are entered from now on play another clip in place of the one of this name.</summary>
    public void Override(string clipName, Clip replacement) =>
        overrides[clipName] = States.Values.Any(original => original.Name == clipName)
            ? replacement
            : throw new KeyNotFoundException($"{this} has no clip \"{clipName}\".");

    // A loop, not a lambda: the solver asks this of every body whenever bodies come or go, in the middle of play.
    bool IPoseDriver.Drives(Transform transform)
    {
        foreach (var bone in bones)
        {
            if (bone.Transform == transform)
                return true;
        }

        return false;
    }

    internal void Step()
    {
        time += App.Time.Delta;
        hasStepped = true;
        Show();
    }

    protected override void OnAwake()
    {
        foreach (var original in States.Values)
            Bind(original);
    }

    protected override void OnEnable()
    {
        if (States.Count > 0)
            Play(State ?? States.GetAt(0).Key);
    }

    protected override void OnDisable() => (State, clip, hasStepped) = (null, null, false);

    private void Enter(string state, bool fade)
    {
        var original = States.GetValueOrDefault(state) ?? throw Unknown(state);
        State = state;
        if (!IsLive)
            return;

        if (overrides.TryGetValue(original.Name, out var replacement))
            Bind(replacement);
        (clip, time, isFading) = (replacement ?? original, 0, fade);
        foreach (var bone in bones)
            bone.FadeStart = Placement.Of(bone.Transform);
        Show();
    }

    private void Show()
    {
        if (clip is null)
            return;

        var (from, to, share) = clip.At(time);
        var fade = isFading && time < FadeTime ? Placement.Soften((float)time / FadeTime) : 1;
        foreach (var bone in bones)
        {
            var posed = Placement.Blend(from.Apply(bone.Name, bone.Rest), to.Apply(bone.Name, bone.Rest), share);
            Placement.Blend(bone.FadeStart, posed, fade).ApplyTo(bone.Transform);
        }
    }

    private void Bind(Clip source)
    {
        var tree = Owner.Tree(includeInactive: true);
        foreach (var name in source.Bones.Except(bones.ConvertAll(static bone => bone.Name)))
        {
            var node = tree.Find(node => node != Owner && node.Name == name)
                ?? throw new KeyNotFoundException($"{this} has no bone \"{name}\" below it.");
            bones.Add(new Bone(name, node.Transform, Placement.Of(node.Transform)));
        }
    }

    private KeyNotFoundException Unknown(string state) =>
        new($"{this} has no state \"{state}\". Known: {string.Join(", ", States.Keys)}.");

    private sealed record Bone(string Name, Transform Transform, Placement Rest)
    {
        public Placement FadeStart { get; set; }
    }
}
