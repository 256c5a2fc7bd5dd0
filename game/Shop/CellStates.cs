using Zelkor.Progress;

namespace Drowsel.Shop;

public sealed class CellStateAwake : DomainStateAwake<Cell>
{
    protected override void EnterDomain() =>
        (domain.trSelf, domain.index, domain.skinUnit) = (domain.goSelf.Transform, -1, new HyperCasualSkinUnit());
}

public sealed class CellStateReady : DomainState<Cell>
{
    public override void Enter()
    {
        domain.buttonEquip.OnClick.Subscribe(() => Modules.Skins.Equip(domain.skinType, domain.index));

        var shop = Z.RequireDomain<SShop>().RequireGear<GStateSubscriber>();
        domain.RequireGear<GDisposer>().Add(
            shop.AddEvent<SShopStateShow>(domain.RequestNextStateImmediate<CellStateShow>),
            shop.AddEvent<SShopStateHide>(domain.RequestNextStateImmediate<CellStateHide>));
    }
}

/// <summary>The cell has its model from the pool. Its gear switches the model on if the skin is unlocked.</summary>
public sealed class CellStateShow : DomainState<Cell>
{
    public override void Enter()
    {
        // A shop opened again while it faded away still has the models out.
        if (!domain.IsWearing)
            PutOn();
        domain.AddGear<GUpdateInShow>();
    }

    public override void Exit() => domain.RemoveGear<IGUpdate>();

    private void PutOn()
    {
        switch (domain.skinType)
        {
            case SkinType.Human:
                domain.ragdollParts = domain.skinUnit.PutWorkerOn(domain.trPivot, show: false);
                break;
            case SkinType.Hand:
                domain.handParts = domain.skinUnit.PutHandOn(domain.trPivot, show: false);
                break;
            case SkinType.Item:
                domain.itemParts = domain.skinUnit.PutItemOn(domain.trPivot, show: false);
                break;
        }
    }
}

/// <summary>The model stays out while the shop fades away over it; the shop sends it back once it has gone.</summary>
public sealed class CellStateHide : DomainState<Cell>;

public sealed class CellStateDestroy : DomainStateDestroy<Cell>;
