using Drowsel.Levels.Hand;
using Drowsel.Levels.Person;
using Drowsel.Levels.Pickups;
using Zelkor.Progress;
using Zelkor.Widgets;

namespace Drowsel.Shop;

/// <summary>One square of the shop's grid: it shows the model of one skin, and equips that skin when tapped.</summary>
public sealed class Cell : BaseDomain
{
    [SceneData] public ZButton buttonEquip = null!;

    /// <summary>Where the model stands. The model takes its layer.</summary>
    [SceneData] public Transform trPivot = null!;

    // The marks of the equipped skin, of a locked one, and of the empty item.
    [SceneData] public SceneObject goImageEquip = null!, goCover = null!, goEmpty = null!;

    public Transform trSelf = null!;
    public SkinType skinType;

    /// <summary>The skin's index within its type; -1 until the shop has set it.</summary>
    public int index;

    public HyperCasualSkinUnit skinUnit = null!;

    // The parts of the model that was last put on. Only the one for the cell's type is set.
    public RagdollParts ragdollParts = null!;
    public HandParts handParts = null!;
    public ItemParts itemParts = null!;

    /// <summary>Whether the cell has its model out of the pool.</summary>
    internal bool IsWearing => skinUnit.disposableDictTakeOff.ContainsKey(skinType);

    /// <summary>Sends the model back to its pool, if the cell is hidden and has one out.</summary>
    internal void TakeOffOnceHidden()
    {
        if (stateCurrent is CellStateHide && IsWearing)
            skinUnit.TakeOff(skinType);
    }
}

public sealed class CellBehaviour : DomainBehaviour<Cell, CellStateAwake, CellStateReady, CellStateDestroy>
{
    protected override Routine WarmUpDomain()
    {
        yield return Wait.Until(() => domain.index >= 0);
        domain.skinUnit = new HyperCasualSkinUnit { indexSkinDictEquip = { [domain.skinType] = domain.index } };
    }
}

/// <summary>Keeps a shown cell's model and marks true to what the player owns and wears.</summary>
public sealed class GUpdateInShow : Gear<Cell>, IGUpdate
{
    public void Update()
    {
        var isUnlocked = Modules.Skins.IsUnlocked(domain.skinType, domain.index);
        switch (domain.skinType)
        {
            case SkinType.Item:
                domain.goEmpty.Active = domain.index == 0;
                domain.itemParts.goSelf.Active = isUnlocked;
                break;
            case SkinType.Hand:
                domain.handParts.goHand.Active = isUnlocked;
                break;
            case SkinType.Human:
                domain.ragdollParts.goRoot.Active = isUnlocked;
                if (isUnlocked)
                    domain.ragdollParts.aniRoot.Trigger(Def.ANIMATION_TRIGGER_HUMAN_SHOP_STAND);
                break;
        }

        domain.goCover.Active = !isUnlocked;
        domain.goImageEquip.Active = isUnlocked && Modules.Skins.IsEquipped(domain.skinType, domain.index);
    }
}
