/*
 * Builds the hidden canvas for a lost level, at sort order 80, with a dimmed backdrop and one
 * panel. The retry button is the only piece handed to SLose, which SLoseBehaviour receives as its
 * domain.
 */
using Drowsel.Content.Interface;
using Drowsel.Lose;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Content.Scenes;

/// <summary>The worker sleeping on, and the button for another try.</summary>
internal static class LoseScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Made before the canvas because it is needed twice, as the domain's button and as a part
        // of the panel.
        var lose = new SLose { buttonRetry = Button("RETRY", Palette.Accept, Icon.Retry).At(Anchor.Bottom, 0, 170) };
        var canvas = new SceneCanvas("Lose", sortOrder: 80)
        {
            StartsHidden = true,
            Backdrop = [Dimmer()],
            Content =
            [
                Panel(860, 940).With(
                    Ribbon("STILL ASLEEP!", 680, Palette.Dismiss).At(Anchor.Top),
                    Box(Palette.Sand).Sized(460, 460).At(0, 100).With(
                        Picture(Icon.Worker, 360).Tilted(12),
                        Snore(60).At(196, 56), Snore(84).At(250, 122), Snore(116).At(326, 204)),
                    lose.buttonRetry),
            ],
        };
        return SceneCanvas.Scene(new SLoseBehaviour { domain = lose }, canvas);
    }

    /// <summary>
    /// The calls give growing sizes, 60, 84 and 116, at places ever further up and to the right, so
    /// the letters seem to drift away.
    /// </summary>
    private static Component Snore(float size) => Title("Z", size, Palette.Sky).Tilted(-14);
}
