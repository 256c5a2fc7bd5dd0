/*
 * Builds the start hint's scene: one canvas holding a dragging hand and a round closet button,
 * with a SAwait domain that refers to objects in both. Build creates the hand and the badge first
 * because the domain needs references to them, then places those same objects under the canvas
 * instead of making new ones. The canvas starts hidden.
 */
using Drowsel.Content.Interface;
using Drowsel.StartHint;
using Engine.UI;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Content.Scenes;

/// <summary>A finger that drags the worker's portrait about, and the closet button opposite the shop's.</summary>
internal static class StartHintScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var (hand, badge) = (Hand().At(GAnimateHand.Rest.X, GAnimateHand.Rest.Y), Alert());
        var hint = new SAwait
        {
            recTrHand = hand.RectTransform,
            goSkinCaution = badge.Owner,
            buttonCloset = RoundButton(Icon.Shirt, Palette.Grape, FooterScene.ButtonSize).With(badge)
                .At(Anchor.BottomRight, -FooterScene.ButtonInset, FooterScene.Height - FooterScene.ButtonDrop),
        };

        // At the worker's side, where it hides neither him nor his way to the goal.
        var stage = Group(hand).At(-304, -400);
        // The scale sits on the parent, so positions given to the hand stay in its own units; 100
        // of them cover 76 on the canvas.
        stage.Transform.LocalScale = new Vector3(0.76f);
        var canvas = new SceneCanvas("StartHint", sortOrder: 10)
        {
            StartsHidden = true,
            Content = [stage, hint.buttonCloset],
        };
        return SceneCanvas.Scene(new SAwaitBehaviour { domain = hint }, canvas);
    }

    private static CanvasGroup Hand() => Group([
        Box(Palette.Ink with { A = 0.5f }).Sized(344, 344),
        .. Enumerable.Range(0, 4).Select(static quarter => Arrow(90 * quarter)),
        Slab(Palette.Paper, lip: 0).Sized(176, 176),
        Picture(Icon.Worker, 142),
        Picture(Icon.Finger, 210).At(92, -124).Tilted(28),
    ]);

    /// <summary>
    /// The picture is offset 130 inside a group and the group is tilted, so each arrow swings round
    /// the middle as it turns, at 0, 90, 180 and 270 degrees.
    /// </summary>
    private static CanvasGroup Arrow(float degrees) => Group(Picture(Icon.Arrow, 64).At(0, 130)).Tilted(degrees);
}
