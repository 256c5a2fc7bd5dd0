using Drowsel.Content.Core;
using Drowsel.Content.Interface;
using Drowsel.Rewards;
using Engine.Rendering;
using Engine.UI;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Content.Scenes;

/// <summary>The screens of all that the player gains. Each hands its parts to the domain as it is built.</summary>
internal static partial class RewardScene
{
    private const int SortOrder = 60;

    // Every screen has its video button and its way out in about the same two places.
    private const float VideoY = -555, VideoWidth = 640, WayOutY = -740;

    public static IEnumerable<SceneObject> Build()
    {
        var scene = new SReward
        {
            // It shares the screen camera's view, so that its models stand where the canvas puts them.
            cameraReward = CoreScene.CanvasCamera("OfferCamera", Def.CAMERA_DEPTH_REWARD_DEFAULT, Layers.Offer),
            goLightGift = new SceneObject("GiftLight") { Children = [Lamp(Layers.UI), Lamp(Layers.Offer)] },
        };
        var canvas = new SceneCanvas("Rewards", SortOrder)
        {
            Backdrop =
            [
                Dimmer().As(out scene.goImageBackgroundWin),
                Backdrop(Palette.Grape.Darker(0.4f)).As(out scene.goImageBackgroundBox),
                Backdrop(Palette.Azure).As(out scene.goImageBackground),
            ],
            Content = [KeyCounter(scene), WinPanel(scene), ChestRoom(scene), Offers(scene)],
        };
        scene.zCanvasBehaviourArr = [canvas.Owner];
        scene.canvasGroupViewArea = canvas.ViewArea.Add(new CanvasGroup());
        return
        [
            new("Rewards") { Components = [new SRewardBehaviour { domain = scene }] },
            canvas.Root, scene.cameraReward.Owner, scene.goLightGift,
        ];
    }

    /// <summary>A tab that waits beyond the left edge, below the room.</summary>
    private static CanvasGroup KeyCounter(SReward scene)
    {
        const float Width = 440, Overhang = 80;
        var counter = Group(
            Slab(Palette.Cream, radius: 56).Stretched(-Overhang, 0, 0, 0),
            KeySlots(112, out scene.imageArrKey).At(-8, 6));
        counter.RectTransform.Pivot = Anchor.Left;
        return counter.Named("KeyCounter").Sized(Width, 160).At(Anchor.BottomLeft, -Width - Overhang, 250)
            .As(out scene.goKeyProgress);
    }

    /// <summary>Three keys in a row, each over the hollow that it leaves.</summary>
    private static CanvasGroup KeySlots(float size, out Image[] keys)
    {
        keys = [Picture(Icon.Key, size), Picture(Icon.Key, size), Picture(Icon.Key, size)];
        return Group().WithRow(size * 1.1f, [.. keys.Select(key => Picture(Icon.KeySlot, size).With(key))]);
    }

    private static SceneObject Lamp(int layer) => new("Lamp")
    {
        Layer = layer,
        Angles = new(32, 28, 0),
        Components = [new Sun { CastsShadows = false }],
    };

    /// <summary>A place for a model in front of the images, seen a little from above.</summary>
    /// <param name="size">The canvas units that one unit of the model measures while the pivot's scale is 1.</param>
    /// <param name="turn">Degrees about the upright; at 0 the model is seen from −Z.</param>
    private static CanvasGroup Stand(out Transform pivot, int layer, float size, float turn = 0)
    {
        const float Depth = 450;
        var frame = new SceneObject("Frame") { Scale = new(size) };
        frame.Transform.LocalRotation = Quaternion.Euler(-10, 0, 0) * Quaternion.Euler(0, turn, 0);
        pivot = frame.Add(new SceneObject("Pivot") { Layer = layer }).Transform;

        var holder = Group();
        holder.Owner.Add(frame);
        var stand = holder.Swaying().Named("Stand").At(0, 0);
        stand.Transform.LocalPosition = stand.Transform.LocalPosition with { Z = -Depth };
        return stand;
    }

    private static T As<T>(this T piece, out SceneObject owner) where T : Component
    {
        owner = piece.Owner;
        return piece;
    }
}
