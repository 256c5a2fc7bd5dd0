using Engine.Assets;

namespace Engine.Animation;

/// <summary>Poses at times in seconds. Between two, each bone moves softly and turns the short way.</summary>
public sealed class Clip : Asset
{
    private readonly (float Time, Pose Pose)[] keys;
    private readonly bool loops;
    private bool isSteady;

    private Clip((float Time, Pose Pose)[] keys, bool loops)
    {
        if (keys is not [(0, _), ..] || !keys.Zip(keys.Skip(1)).All(static pair => pair.First.Time < pair.Second.Time))
            throw new ArgumentException("A clip's poses must begin at time 0 and follow in order.", nameof(keys));

        (this.keys, this.loops) = (keys, loops);
    }

    internal IEnumerable<string> Bones => keys.SelectMany(static key => key.Pose.Bones);

    /// <summary>Holds one pose.</summary>
    public static Clip Still(Pose pose) => Once((0, pose));

    /// <summary>Goes through the poses and stays in the last.</summary>
    public static Clip Once(params (float Time, Pose Pose)[] keys) => new([.. keys], loops: false);

    /// <summary>Goes through the poses, is back in the first after <paramref name="seconds"/>, and goes on.</summary>
    public static Clip Looping(float seconds, params (float Time, Pose Pose)[] keys) =>
        new([.. keys, .. keys.Take(1).Select(first => (seconds, first.Pose))], loops: true);

    /// <summary>Goes to the second pose and back in <paramref name="seconds"/>, and goes on.</summary>
    public static Clip ToAndFro(float seconds, Pose from, Pose to) => Looping(seconds, (0, from), (seconds / 2, to));

    /// <summary>Gives the clip the name by which <see cref="Animator.Override"/> knows it, and hands it back.</summary>
    public Clip Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>Has the clip keep its pace from pose to pose, as a machine does, and hands it back.</summary>
    public Clip Steady()
    {
        isSteady = true;
        return this;
    }

    /// <summary>The two poses around a moment, and how far it lies from the first to the second.</summary>
    internal (Pose From, Pose To, float Share) At(double seconds)
    {
        var time = (float)(loops ? seconds % keys[^1].Time : seconds);
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time <= time)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        var share = Scalar.Unmix(from.Time, to.Time, time);
        return (from.Pose, to.Pose, isSteady ? share : Placement.Soften(share));
    }
}
