/*
 * Builds the two panels that offer a skin, and the three stands on which its model can appear.
 * Offers makes both panels through Offer and adds to each its own way out. The stands lie beside
 * the panels rather than in them, so hiding a panel does not hide a model. OfferHeading picks the
 * ribbon's words from the domain's skinType.
 */
using Drowsel.Content.Interface;
using Drowsel.Rewards;
using Engine.UI;
using Zelkor;
using Zelkor.Progress;
using Zelkor.Widgets;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Content.Scenes;

internal static partial class RewardScene
{
    private const float OfferY = 80, FeetY = -320;

    /// <summary>
    /// A stand's size multiplies its pivot's scale: the worker ends at 315 × 1.2 = 378 canvas units
    /// for each model unit, and the hand at 52 × 9 = 468.
    /// </summary>
    private static CanvasGroup Offers(SReward scene) => Group(
        Offer(out scene.buttonClaimSurprise)
            .With(scene.canvasGroupLoseSurprise = WayOut(out scene.buttonLoseSurprise))
            .As(out scene.goSurprise),
        Offer(out scene.buttonClaimProgress)
            .With(Shadow().At(0, FeetY))
            .With(scene.canvasGroupLoseProgress = WayOut(out scene.buttonLoseProgress))
            .As(out scene.goProgress),

        // The offers grow the worker's pivot to 1.2 and the hand's to 9.
        Stand(out scene.trPivotHuman, Layers.Offer, size: 315, turn: 180).At(0, FeetY),
        Stand(out scene.trPivotHand, Layers.Offer, size: 52).At(0, OfferY + 10),
        Stand(out scene.trPivotItem, Layers.Offer, size: 540).At(0, OfferY)).Named("Offers");

    private static CanvasGroup Offer(out ZButton claim)
    {
        var ribbon = Ribbon("", width: 800, Palette.Pink);
        // The ribbon starts without words, and must contain a Text, both for this search and for
        // the heading's own Get.
        ribbon.Owner.FindInChildren<Text>()!.Owner.Add(new OfferHeading());
        claim = VideoButton("GET IT", VideoWidth);
        return Group(
            Picture(Icon.Burst, 1700, Palette.Paper with { A = 0.6f }).Spinning(30).At(0, OfferY),
            Picture(Icon.Glow, 900, Palette.Paper).At(0, OfferY),
            ribbon.At(0, 660),
            claim.Throbbing().At(0, VideoY)).Named("Offer");
    }

    // A disc, flattened as if seen from the side.
    private static Image Shadow()
    {
        // With the scale below, the shape measures 440 by about 97.
        var shadow = Box(Palette.Navy with { A = 0.45f }).Sized(440, 440);
        shadow.Transform.LocalScale = new Vector3(1, 0.22f, 1);
        return shadow;
    }

    private static CanvasGroup WayOut(out ZButton decline) => Group(decline = QuietButton("No thanks").At(0, WayOutY));

    /// <summary>Says what the offer is for, since two offers share one panel.</summary>
    private sealed class OfferHeading : Component
    {
        /// <summary>
        /// Runs at each enabling, so skinType must be set before the panel is shown. Without a
        /// domain the last case applies.
        /// </summary>
        protected override void OnEnable() => Get<Text>().Value = Z.Domain<SReward>()?.skinType switch
        {
            SkinType.Hand => "WELCOME BACK!",
            SkinType.Item => "YOU FOUND THIS!",
            _ => "NEW WORKER!",
        };
    }
}
