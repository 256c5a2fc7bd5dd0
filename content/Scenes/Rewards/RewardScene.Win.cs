/*
 * Builds the panel for a won level: a card with the progress toward the next worker, a video
 * button for multiplied coins, a plain claim button and two confetti sprays. WinPanel hands these
 * to the SReward and leaves the card to NextWorker. PayingCoins turns either button's text into an
 * amount that the domain can write.
 */
using Drowsel.Content.Interface;
using Drowsel.Rewards;
using Engine.UI;
using Zelkor.Widgets;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Content.Scenes;

internal static partial class RewardScene
{
    private static CanvasGroup WinPanel(SReward scene)
    {
        var (left, right) = (Effects.Confetti(), Effects.Confetti());
        scene.particleSystemConfettiSpray = [left, right];
        scene.buttonClaimCurrencyX2 = VideoButton("", VideoWidth)
            .PayingCoins(out scene.textClaimCurrencyX2)
            .With(Multiplier().At(Anchor.TopRight, -14, 0));
        scene.buttonClaimCurrency = Button("", Palette.Accept, width: 380, height: 140)
            .PayingCoins(out scene.textClaimCurrency);
        // The sprays get sort order 61, one above the rewards canvas, so that they fall in front
        // of the card.
        return Group(
            NextWorker(scene).PoppingUp(from: 0.8f).At(0, 130),
            scene.buttonClaimCurrencyX2.Throbbing().At(0, VideoY + 50),
            scene.canvasGroupContinue = Group(scene.buttonClaimCurrency.At(0, WayOutY + 30)),
            left.OnCanvas(SortOrder + 1).At(-560, 200).Tilted(-20),
            right.OnCanvas(SortOrder + 1).At(560, 200).Tilted(20)).Named("Win").As(out scene.goWin);
    }

    /// <summary>The card that shows how near the player is to a new worker, or a worker once there are no more.</summary>
    private static CanvasGroup NextWorker(SReward scene)
    {
        var stranger = Picture(Icon.Stranger, 440).At(Anchor.Bottom, 0, 218);
        var bar = Group(
            ProgressBar(out scene.imageProgress, width: 700, height: 84).At(-30, -240),
            Picture(Icon.Gift, 140).At(325, -230),
            scene.textProgress = Label("", size: 58).Sized(700, 80).At(0, -345));
        // The stranger and the worker stand in the same place and are alternatives:
        // goArrNextWorker holds the stranger with the bar, goEveryWorker the worker alone.
        var worker = Picture(Icon.Worker, 400).At(Anchor.Bottom, 0, 218);
        (scene.goArrNextWorker, scene.goEveryWorker) = ([stranger.Owner, bar.Owner], worker.Owner);
        return Panel(880, 900, "BACK TO WORK!").With(
            Box(Palette.Gold, radius: 44).Sized(760, 480).At(0, 90).With(
                Clipped(Picture(Icon.Burst, 1000, Palette.Paper with { A = 0.8f }).Spinning(24)), stranger, worker),
            bar);
    }

    /// <summary>
    /// The mask gets a group of its own, so that it cuts only the turning burst and not the figures
    /// beside it.
    /// </summary>
    private static CanvasGroup Clipped(Component piece)
    {
        var window = Group(piece);
        window.Owner.Add(new RectMask());
        return window;
    }

    private static Image Multiplier() => Slab(Palette.Pink).Sized(132, 132).Tilted(-12)
        .With(Title($"×{Def.UP_RATE_IN_GAME_CURRENCY}", size: 64).Sized(104, 90).At(0, 6));

    /// <summary>Makes the button's words an amount, with a coin after it.</summary>
    private static ZButton PayingCoins(this ZButton button, out Text amount)
    {
        // Needs a button of fixed height, as SizeDelta is a height only while the anchors don't
        // stretch. For a height of 140 the coin measures 81.2, and the text's right edge moves in
        // by 105.2 to make room.
        var coin = button.RectTransform.SizeDelta.Y * 0.58f;
        amount = button.Owner.FindInChildren<Text>()!;
        amount.RectTransform.OffsetMax -= new Vector2(coin + 24, 0);
        return button.With(Picture(Icon.Coin, coin).At(Anchor.Right, -coin * 1.1f, 9));
    }
}
