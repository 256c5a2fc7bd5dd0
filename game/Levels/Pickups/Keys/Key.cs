/*
 * Lets a key be collected during play: the behaviour passes a touch to the IGTrigger gear, if
 * there is one, and that gear hides goKey and has the reward scene's GKey count it.
 */
using Drowsel.Rewards;
using Engine.Physics;

namespace Drowsel.Levels.Pickups.Keys;

/// <summary>A key to the chest room, lying in a level.</summary>
public sealed class Key : BaseDomain
{
    [SceneData] public SceneObject goKey = null!;

    public Transform trSelf = null!;
}

public sealed class KeyBehaviour : ActorBehaviour<Key, KeyStateAwake, KeyStateReady, KeyStateDestroy>, ITriggerListener
{
    public void TriggerEntered(Collider other) => domain.Gear<IGTrigger>()?.Enter(other);
}

public sealed class GTriggerInPlay : GPickUp<Key>
{
    protected override SceneObject Model => domain.goKey;

    protected override void Report() => Z.RequireDomain<SReward>().RequireGear<GKey>().PickUp();
}
