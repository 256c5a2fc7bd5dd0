using Drowsel.Content.Levels;
using Drowsel.Levels.Person;

namespace Drowsel.Tests.Harness;

/// <summary>Watches the worker in every frame of a game, and throws as soon as he is lost.</summary>
public sealed class WorkerWatch
{
    /// <summary>How far a bone's origin may lie in a wall or in the floor.</summary>
    private const float Leeway = 0.1f;

    private readonly Dictionary<string, Vector3> sockets = [];
    private readonly Human human;

    public WorkerWatch(TestGame game)
    {
        human = game.Level.human;
        foreach (var joint in human.ragdollParts.cJointBodyParts)
            sockets[joint.Owner.Name] = joint.Transform.LocalPosition;
        game.FrameEnded += Look;
    }

    /// <summary>The widest that any joint has gaped so far, in world units.</summary>
    public float WidestGap { get; private set; }

    private void Look()
    {
        // His model is away in its pool.
        if (!human.iDomainBehaviour.WaitReady().IsDone || human.stateCurrent is HumanStateUndressed)
            return;

        foreach (var joint in human.ragdollParts.cJointBodyParts)
        {
            var at = joint.Transform.Position;
            if (!IsInRoom(at))
                throw new InvalidOperationException($"In frame {App.Time.Frame} the {joint.Owner} is at {at}.");

            var gap = Vector3.Distance(joint.Transform.LocalPosition, sockets[joint.Owner.Name]);
            WidestGap = MathF.Max(WidestGap, gap);
        }
    }

    private static bool IsInRoom(Vector3 at) => MathF.Abs(at.X) < Room.HalfWidth + Leeway
        && at is { Y: > -Leeway and < Room.WallHeight, Z: > Room.Near - Leeway and < Room.Far + Leeway };
}
