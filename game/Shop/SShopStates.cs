/*
 * Takes the skin shop from building its cells to opening, selling and closing. SShopStateAwake
 * generates the grids, SShopStateReady wires the buttons and follows the level, and SShopStateShow
 * and SShopStateHide then alternate as the level enters and leaves its shop state. The level
 * camera's layers are borrowed while the shop is open and given back on leaving.
 */
using Drowsel.Levels;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Zelkor.Tracking;

namespace Drowsel.Shop;

public sealed class SShopStateAwake : SceneStateAwake<SShop>
{
    protected override void EnterScene()
    {
        var generator = domain.AddGear<GGenerateList>();
        domain.AddGear<GCheckAvailableForPurchase>();
        // One list for each tab button, in tab order. The spread runs the query at once, while the
        // generator is still there; ExitScene removes it.
        domain.cellListArr = [.. Enumerable.Range(0, domain.buttonArrTab.Length).Select(generator.Generate)];
    }

    protected override void ExitScene() => domain.RemoveGear<GGenerateList>();
}

public sealed class SShopStateReady : DomainState<SShop>
{
    public override void Enter()
    {
        domain.AddGear<GFitListCamera>();
        SetupAnimation();
        SetupButtons();
        SubscribeMainState();
    }

    private void SetupAnimation() => domain.recTrCaution.Hop(toY: 115);

    private void SetupButtons()
    {
        domain.buttonRandomUnlock.OnClick.Subscribe(UnlockRandomly);
        domain.buttonAddCoin.OnClick.Subscribe(() => Modules.WatchVideo("AddCurrency", AddCoins));
        // GSwitchTabs exists only while the shop is shown, so a tap that comes in any other state
        // is dropped.
        foreach (var (tab, button) in domain.buttonArrTab.Index())
            button.OnClick.Subscribe(() => domain.Gear<GSwitchTabs>()?.Switch(tab));
    }

    private void SubscribeMainState()
    {
        domain.FollowLevel<SGameNormalStateAwait, SShopStateHide>();
        domain.FollowLevel<SGameNormalStateShop, SShopStateShow>();
    }

    /// <summary>
    /// Doesn't check the price or the stock itself: it relies on the button being usable only after
    /// GCheckAvailableForPurchase found both sufficient.
    /// </summary>
    private void UnlockRandomly()
    {
        Modules.Coins.Spend(Def.SKIN_UNLOCK_DOOR_PRICE);
        // The cell to glide to is found by the equipped index, so this relies on unlocking to
        // equip the new skin too.
        Modules.Skins.UnlockRandomly(domain.SelectedType);
        // The purchase may have used up the coins or the last locked skin, so the button is judged
        // anew.
        domain.RequireGear<GCheckAvailableForPurchase>().Check();
        Modules.Pulse();

        // The new skin may lie in a row that is out of sight.
        var cell = domain.cellListArr[domain.indexSkinType][Modules.Progress.indexSkinDictEquip[domain.SelectedType]];
        domain.goArrList[domain.indexSkinType].Get<ScrollView>().GlideTo(cell.goSelf.RectTransform);
    }

    private void AddCoins()
    {
        Modules.Coins.Earn(SShop.CoinsForAVideo);
        domain.RequireGear<GCheckAvailableForPurchase>().Check();
        Modules.Pulse();
    }
}

public sealed class SShopStateShow : DomainState<SShop>
{
    internal const float FadeSeconds = 0.35f;

    private Camera levelCamera = null!;
    private LayerMask levelLayers;

    public override void Enter()
    {
        Z.RequireDomain<Analytics>().RequireGear<GEventOpen>().SendOpen("Skin");
        domain.cameraScreenUIList.Depth = SShop.ShownDepth;
        domain.RequireGear<GSetActiveCanvas>().SetActiveAll(true);
        domain.RequireGear<GCheckAvailableForPurchase>().Check();
        // Selects the tab kept from the last opening, which also brings its list and captions up
        // to date.
        domain.AddGear<GSwitchTabs>().Switch(domain.indexSkinType);
        domain.canvasGroupViewArea.TakesTouches = true;

        // Once the room is covered it is not drawn: a frame has little time for both it and a dozen workers.
        levelCamera = Z.RequireDomain<SGameNormal>().zCameraMain.camera;
        // Saved now and not when the fade ends, because Exit may come earlier and must have the
        // right layers to put back.
        levelLayers = levelCamera.Layers;
        domain.canvasGroupViewArea.Fade(0, 1, FadeSeconds).WhenCompleted(() =>
        {
            levelCamera.Layers = LayerMask.None;
            domain.isCoveringLevel = true;
        });
    }

    public override void Exit()
    {
        // Puts the level back in view before the shop fades away over it.
        levelCamera.Layers = levelLayers;
        domain.isCoveringLevel = false;
        domain.RemoveGear<GSwitchTabs>();
    }
}

public sealed class SShopStateHide : DomainState<SShop>
{
    public override void Enter()
    {
        domain.cameraScreenUIList.Depth = SShop.HiddenDepth;

        // A shop that is fading away must not sell anything; one that was never open must not be seen fading.
        domain.canvasGroupViewArea.TakesTouches = false;
        // At the start the shop is hidden without having been shown, and then it is switched off
        // at once.
        if (domain.statePrev is SShopStateShow)
            domain.canvasGroupViewArea.Fade(1, 0, SShopStateShow.FadeSeconds).WhenCompleted(SwitchOff);
        else
            SwitchOff();
    }

    // The models go back to their pools in the frame in which the shop stops being drawn over them.
    private void SwitchOff()
    {
        // Cells without a model, as at the first hiding, are passed over by TakeOffOnceHidden.
        domain.RequireGear<GSetActiveCanvas>().SetActiveAll(false);
        foreach (var cell in domain.cellListArr.SelectMany(static cells => cells))
            cell.TakeOffOnceHidden();
    }
}

public sealed class SShopStateDestroy : SceneStateDestroy<SShop>
{
    /// <summary>
    /// Stays until the scene ends, since a video's reward may call the check while the shop is
    /// hidden.
    /// </summary>
    protected override void EnterScene() => domain.RemoveGear<GCheckAvailableForPurchase>();
}
