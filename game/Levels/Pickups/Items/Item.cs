using Drowsel.Rewards;
using Engine.Physics;

namespace Drowsel.Levels.Pickups.Items;

/// <summary>The place in a level at which the reward scene shows an item for the worker to find.</summary>
public sealed class Item : BaseDomain
{
    [SceneData] public SceneObject goPivot = null!;

    public Transform trSelf = null!, trPivot = null!;
}

public sealed class ItemBehaviour
    : ActorBehaviour<Item, ItemStateAwake, ItemStateReady, ItemStateDestroy>, ITriggerListener
{
    public void TriggerEntered(Collider other) => domain.Gear<IGTrigger>()?.Enter(other);
}

public sealed class GTriggerInPlay : GPickUp<Item>
{
    protected override SceneObject Model => domain.goPivot;

    protected override void Report() => Z.RequireDomain<SReward>().RequireGear<GItem>().PickUp();
}
