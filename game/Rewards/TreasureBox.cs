/*
 * Runs one chest: a tap spends a key, opens the chest and pays out coins or a skin. ReadyInternal
 * ties the button to Open, which takes the keys and the prize order from the SReward domain, so
 * the chests share one sequence of prizes. Setup closes the chest again for another round.
 */
using Engine.Animation;
using Engine.UI;
using Zelkor.Progress;
using Zelkor.Widgets;

namespace Drowsel.Rewards;

/// <summary>One chest of the chest room, on its button. Whichever is opened next pays the next prize.</summary>
public sealed class TreasureBox : BaseBehaviour
{
    /// <summary>The closed chest's picture.</summary>
    [SceneData] public SceneObject goBox = null!;

    [SceneData] public SceneObject goCurrency = null!, goPivotHand = null!, goPivotItem = null!;
    [SceneData] public Image imageOpen = null!;
    [SceneData] public Text textCurrency = null!;

    public SceneObject goSelf = null!;
    public ZButton buttonSelf = null!;
    public Image imageSelf = null!;
    public RectTransform recTrBox = null!;

    /// <summary>Closes the chest.</summary>
    public void Setup()
    {
        (imageSelf.Enabled, imageOpen.Enabled, buttonSelf.Enabled) = (true, false, true);
        ShowOnly(goBox);
    }

    public void Open()
    {
        // Without a key the tap does nothing, and the chest stays closed and can be tapped later.
        var room = Z.RequireDomain<SReward>();
        if (room.numKeysRemaining < 1)
            return;

        Modules.Pulse();
        // Indexed by the keys used so far, not by the chest: the first one opened takes entry 0,
        // the second entry 1. It is read before Consume spends the key.
        var prize = room.prizeOrderArrTreasureBox[room.numKeysUsed];
        // An opened chest can't be tapped again until Setup.
        buttonSelf.Enabled = false;
        room.RequireGear<GKey>().Consume();
        (imageSelf.Enabled, imageOpen.Enabled) = (false, true);
        // An entry of 1 or more is a sum of coins; anything lower stands for the skin. So 50 pays
        // 50 coins, while 0 grants skinUnitBoxSmall.
        if (prize >= 1)
        {
            textCurrency.Value = $"{prize}";
            ShowOnly(goCurrency);
            Modules.Coins.Earn(prize);
        }
        else
        {
            var pivot = room.skinType == SkinType.Hand ? goPivotHand : goPivotItem;
            ShowOnly(pivot);
            room.Present(room.skinUnitBoxSmall, pivot.Transform);
            room.GrantSkin(room.skinUnitBoxSmall);
        }
    }

    protected override void AwakeInternal() =>
        (goSelf, buttonSelf, imageSelf, recTrBox) = (Owner, Get<ZButton>(), Get<Image>(), goBox.Get<RectTransform>());

    protected override void ReadyInternal()
    {
        buttonSelf.OnClick.Subscribe(Open);
        recTrBox.TweenScale(1.2f, 0.5f).Looped(Loop.Yoyo);
    }

    private void ShowOnly(SceneObject content)
    {
        foreach (var part in (ReadOnlySpan<SceneObject>)[goBox, goCurrency, goPivotItem, goPivotHand])
            part.Active = part == content;
    }
}
