using Drowsel.Content.Interface;
using Drowsel.Rewards;
using Engine.UI;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Content.Scenes;

public static partial class RewardScene
{
    private const float ChestSide = 250, ChestStep = 270;

    private static CanvasGroup ChestRoom(SReward scene)
    {
        scene.treasureBoxArr = [.. Enumerable.Range(0, 9).Select(static _ => Chest())];
        var glow = Picture(Icon.Burst, 520, Palette.Lemon);
        var (hand, item) = (Pivot(Layers.UI), Pivot(Layers.UI));
        (scene.recTrImageGlow, scene.goPivotBoxHand, scene.goPivotBoxItem) = (glow.RectTransform, hand.Owner, item.Owner);
        return Group(
            Group(glow, Stand(hand, 200), Stand(item, 250)).At(0, 640),
            Panel(900, 930).At(0, 10).With(scene.treasureBoxArr.Select(static (chest, i) =>
                Well(ChestSide, ChestSide).At((i % 3 - 1) * ChestStep, (1 - i / 3) * ChestStep - 10).With(chest))),
            Ribbon("BEST PRIZE", width: 520, Palette.Pink).At(0, 470),
            KeySlots(150, out scene.imageArrKeyRemaining).At(0, VideoButtonY - 30),
            scene.buttonMoreKeys = VideoButton("+3 KEYS", width: 640).At(0, VideoButtonY - 30),
            scene.canvasGroupLoseKeys = Group(scene.buttonLoseKeys = QuietButton("No thanks").At(0, DeclineY)))
            .Named("ChestRoom").As(out scene.goBox);
    }

    private static TreasureBox Chest()
    {
        var (hand, item) = (Pivot(Layers.UI), Pivot(Layers.UI));
        var chest = new TreasureBox { goPivotHand = hand.Owner, goPivotItem = item.Owner };
        return Pressable(Box(Palette.Butter, radius: 44).Named("Chest").Stretched()).With(
            Picture(Icon.Chest, 170).As(out chest.goBox),
            chest.imageOpen = Picture(Icon.ChestOpen, 170),
            Group(chest.textCurrency = Title("", size: 64).Sized(200, 90).At(0, -70)).As(out chest.goCurrency),
            Stand(hand, 110),
            Stand(item, 140)).Owner.Add(chest);
    }
}
