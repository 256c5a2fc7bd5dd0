namespace Drowsel.Levels.Pickups;

/// <summary>On the root of every item skin: its model, the first child, moves between two anchors.</summary>
public sealed class ItemParts : BaseBehaviour
{
    [SceneData] public Transform trAnchorHold = null!, trAnchorShop = null!;

    public SceneObject goSelf = null!;
    public Transform trSelf = null!, trItem = null!;

    /// <summary>Poses the model for the worker's hand.</summary>
    public void Hold() => trItem.SetParent(trAnchorHold);

    /// <summary>Poses the model to be looked at.</summary>
    public void Shop() => trItem.SetParent(trAnchorShop);

    protected override void AwakeInternal() =>
        (goSelf, trSelf, trItem) = (Owner, Transform, Owner.Children[0].Transform);
}
