using Drowsel.Content.Interface;
using Drowsel.Rewards;
using Engine.UI;
using Zelkor.Widgets;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Content.Scenes;

public static partial class RewardScene
{
    private static CanvasGroup WinPanel(SReward scene)
    {
        scene.particleSystemConfettiSpray = [Effects.Confetti(), Effects.Confetti()];
        return Group(
            Panel(880, 860, "BACK TO WORK!").At(0, 130).With(
                Well(760, 440).At(0, 90).With(
                    Picture(Icon.Burst, 440, Palette.Paper),
                    Picture(Icon.Worker, 300)),
                ProgressBar(out scene.imageProgress, width: 700).At(-20, -215),
                Picture(Icon.Gift, 150).At(320, -200),
                scene.textProgress = Label("", size: 56).Sized(700, 80).At(0, -325)),
            scene.buttonClaimCurrencyX2 = CoinButton(VideoButton("", width: 640), out scene.textClaimCurrencyX2)
                .At(0, VideoButtonY + 60)
                .With(Slab(Palette.Pink).Sized(124, 124).At(Anchor.TopRight, -20, -4).Tilted(-12)
                    .With(Title($"×{Def.UP_RATE_IN_GAME_CURRENCY}", size: 60).Sized(100, 90).At(0, 6))),
            scene.canvasGroupContinue = Group(
                scene.buttonClaimCurrency = CoinButton(Button("", Palette.Accept, width: 440, height: 140), out scene.textClaimCurrency)
                    .At(0, DeclineY + 50)),
            scene.particleSystemConfettiSpray[0].OnCanvas(SortOrder + 1).At(-520, -200).Tilted(-24),
            scene.particleSystemConfettiSpray[1].OnCanvas(SortOrder + 1).At(520, -200).Tilted(24))
            .Named("Win").As(out scene.goWin);
    }

    private static ZButton CoinButton(ZButton button, out Text amount)
    {
        amount = button.Owner.FindInChildren<Text>()!;
        return button.With(Picture(Icon.Coin, 96).At(Anchor.Right, -110, 9));
    }
}
