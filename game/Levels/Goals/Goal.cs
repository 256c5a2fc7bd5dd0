using Engine.Animation;
using Engine.Physics;

namespace Drowsel.Levels.Goals;

/// <summary>The zone in which the worker's chest must stay for the level to be won.</summary>
public sealed class Goal : BaseDomain
{
    [SceneData] public ParticleSystem[] psArrConfetti = [];
    [SceneData] public SceneObject goPin = null!;

    public Transform trSelf = null!, trPin = null!;
    public bool enablePin;
    public Vector3 localPosPinOrigin;
    public Quaternion localRotPinOrigin;
    public Sequence? sequencePin;

    /// <summary>Whether the chest is inside.</summary>
    public bool isInRange;

    /// <summary>
    /// The game time at which the chest came in, in full so that the dwell stays whole frames late in play; the
    /// largest float while it is outside.
    /// </summary>
    public double timeStart;
}

public sealed class GoalBehaviour
    : ActorBehaviour<Goal, GoalStateAwake, GoalStateReady, GoalStateDestroy>, ITriggerListener
{
    public void TriggerEntered(Collider other) => domain.Gear<IGTrigger>()?.Enter(other);

    public void TriggerExited(Collider other) => domain.Gear<IGTrigger>()?.Exit(other);
}
