using Drowsel.Content.Modelling;
using Engine.Animation;
using Engine.Physics;

namespace Drowsel.Content.Levels;

/// <summary>
/// Things that move by themselves. Their solid parts push whatever is in the way, so leave the worker room between
/// them and anything fixed.
/// </summary>
internal static class Machinery
{
    private const string Mover = "Mover";

    extension(Model thing)
    {
        /// <summary>Turns about its upright axis once in so many seconds.</summary>
        public SceneObject Turning(float seconds) => Driven(thing, Clip.Looping(seconds,
            [.. Enumerable.Range(0, 8).Select(i => (i * seconds / 8, Pose.Rest.Turn(Mover, y: i * 45)))]).Steady());

        /// <summary>Slides along its X by a distance and back, in so many seconds.</summary>
        public SceneObject Shuttling(float distance, float seconds) =>
            Driven(thing, Clip.ToAndFro(seconds, Pose.Rest, Pose.Rest.Place(Mover, distance, 0, 0)));

        /// <summary>Seems to stream along its X, given hidden ends, no solids and repeats at this spacing.</summary>
        public SceneObject Streaming(float spacing, float seconds) => Driven(thing, Clip.Looping(seconds,
            (0, Pose.Rest), (float.BitDecrement(seconds), Pose.Rest.Place(Mover, spacing, 0, 0))).Steady());

        /// <summary>Rises by a distance and sinks again, in so many seconds.</summary>
        public SceneObject Bobbing(float distance, float seconds) =>
            Driven(thing, Clip.ToAndFro(seconds, Pose.Rest, Pose.Rest.Place(Mover, 0, distance, 0)));
    }

    private static SceneObject Driven(Model thing, Clip motion)
    {
        var mover = thing.Build(Mover);
        if (mover.FindInChildren<Collider>() is not null)
            mover.Add(new Body { IsKinematic = true });
        return new SceneObject("Machine")
        {
            Components = [new Animator { States = { ["Run"] = motion } }],
            Children = [mover],
        };
    }
}
