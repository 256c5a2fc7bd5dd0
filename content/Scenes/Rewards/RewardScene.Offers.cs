using Drowsel.Content.Core;
using Drowsel.Content.Interface;
using Drowsel.Rewards;
using Engine.Rendering;
using Engine.UI;
using Zelkor.Widgets;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Content.Scenes;

public static partial class RewardScene
{
    private const float OfferY = 90;

    private static CanvasGroup Offers(SReward scene)
    {
        (scene.trPivotHuman, scene.trPivotHand, scene.trPivotItem) =
            (Pivot(Layers.Offer), Pivot(Layers.Offer), Pivot(Layers.Offer));
        return Group(
            Offer("SURPRISE!", out scene.buttonClaimSurprise, out scene.buttonLoseSurprise, out scene.canvasGroupLoseSurprise)
                .As(out scene.goSurprise),
            Offer("NEW WORKER!", out scene.buttonClaimProgress, out scene.buttonLoseProgress, out scene.canvasGroupLoseProgress)
                .As(out scene.goProgress),
            Stand(scene.trPivotHuman, 330).At(0, OfferY - 360).Facing(180),
            Stand(scene.trPivotHand, 50).At(0, OfferY),
            Stand(scene.trPivotItem, 500).At(0, OfferY)).Named("Offers");
    }

    private static CanvasGroup Facing(this CanvasGroup stand, float yaw)
    {
        stand.Owner.Children[0].Transform.LocalEulerAngles = new(0, yaw, 0);
        return stand;
    }

    private static CanvasGroup Offer(string title, out ZButton claim, out ZButton decline, out CanvasGroup late) => Group(
        Picture(Icon.Burst, 1040, Palette.Paper).At(0, OfferY),
        Ribbon(title, width: 760).At(0, 640),
        claim = VideoButton("GET IT", width: 640).At(0, VideoButtonY),
        late = Group(decline = QuietButton("No thanks").At(0, DeclineY)));

    // It shares the screen camera's view, so that its models stand where the canvas puts them.
    private static Camera OfferCamera() =>
        CoreScene.CanvasCamera("OfferCamera", Def.CAMERA_DEPTH_REWARD_DEFAULT, Layers.Offer);
}
