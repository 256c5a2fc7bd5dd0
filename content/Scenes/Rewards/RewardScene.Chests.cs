/*
 * Builds the chest room of the reward screen: nine chests in a grid, the best prize above them,
 * and the keys and ways to go on below. ChestRoom fills the SReward it is given, partly through
 * BestPrize and Chest, and returns the group for the canvas. Both kinds of prize display use
 * CoinPrize for coins and Stand for models.
 */
using Drowsel.Content.Interface;
using Drowsel.Rewards;
using Engine.UI;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Content.Scenes;

internal static partial class RewardScene
{
    /// <summary>
    /// The step exceeds the side by 18, which is the gap between neighbouring wells.
    /// </summary>
    private const float ChestSide = 256, ChestStep = 274;

    /// <summary>
    /// Chests run left to right, then down. Chest 0 stands at (-274, 258), chest 4 at (0, -16) and
    /// chest 8 at (274, -290). The key slots and the video button share one place.
    /// </summary>
    private static CanvasGroup ChestRoom(SReward scene)
    {
        scene.treasureBoxArr = [.. Enumerable.Range(0, 9).Select(static _ => Chest())];
        return Group(
            BestPrize(scene).At(0, 715),
            Panel(900, 950).At(0, 20).With(scene.treasureBoxArr.Select(static (chest, i) =>
                Well(ChestSide, ChestSide).At((i % 3 - 1) * ChestStep, (1 - i / 3) * ChestStep - 16).With(chest))),
            Ribbon("BEST PRIZE", width: 520, Palette.Pink).Sized(520, 130).At(0, 485),
            KeySlots(150, out scene.imageArrKeyRemaining).At(0, VideoY - 20),
            (scene.buttonMoreKeys = VideoButton("+3 KEYS", VideoWidth)).Throbbing().At(0, VideoY - 20),
            scene.canvasGroupLoseKeys = WayOut(out scene.buttonLoseKeys)).Named("ChestRoom").As(out scene.goBox);
    }

    private static CanvasGroup BestPrize(SReward scene)
    {
        var rays = Picture(Icon.Burst, 820, Palette.Lemon with { A = 0.7f });
        var prize = Group(
            rays,
            Picture(Icon.Glow, 560, Palette.Paper),
            Stand(out var hand, Layers.UI, size: 190),
            Stand(out var item, Layers.UI, size: 250),
            CoinPrize(out scene.textBoxCurrency, scale: 1.6f).At(0, 20).As(out scene.goBoxCurrency));
        // The turning part is the burst, not the picture made from Icon.Glow, in spite of the
        // field's name.
        scene.recTrImageGlow = rays.RectTransform;
        (scene.goPivotBoxHand, scene.goPivotBoxItem) = (hand.Owner, item.Owner);
        return prize;
    }

    /// <summary>A coin over the amount, as an opened chest shows what it held.</summary>
    private static CanvasGroup CoinPrize(out Text amount, float scale = 1) => Group(
        Picture(Icon.Coin, 128 * scale).At(0, 46 * scale).Tilted(-12),
        amount = Title("", size: 84 * scale).Sized(200 * scale, 110 * scale).At(0, -62 * scale));

    /// <summary>
    /// The closed chest is a child of its glow, so goBox shows or hides both at once.
    /// </summary>
    private static TreasureBox Chest()
    {
        var chest = new TreasureBox();
        var tile = Pressable(Box(Palette.Aqua.Lighter(0.3f), radius: 44).Named("Chest").Stretched()).With(
            Picture(Icon.Glow, 210).With(Picture(Icon.Chest, 186)).As(out chest.goBox),
            chest.imageOpen = Picture(Icon.ChestOpen, 210, Color.White with { A = 0.45f }).At(0, -14),
            CoinPrize(out chest.textCurrency).PoppingUp().As(out chest.goCurrency),
            Stand(out var hand, Layers.UI, size: 140),
            Stand(out var item, Layers.UI, size: 190));
        (chest.goPivotHand, chest.goPivotItem) = (hand.Owner, item.Owner);
        // The component sits on the tile, so whoever adds the returned chest to a parent brings
        // the whole tile along.
        return tile.Owner.Add(chest);
    }
}
