using Drowsel.Content.Interface;
using Drowsel.Rewards;
using Engine.Rendering;
using Engine.UI;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Content.Scenes;

/// <summary>The screens of all that the player gains. Each hands its parts to the domain as it is built.</summary>
public static partial class RewardScene
{
    private const int SortOrder = 60;

    // Every screen has its video button and its way out in the same two places.
    private const float VideoButtonY = -540, DeclineY = -730;

    public static IEnumerable<SceneObject> Build()
    {
        var scene = new SReward();
        var canvas = new SceneCanvas("Rewards", SortOrder)
        {
            Backdrop =
            [
                Group(Dimmer()).As(out scene.goImageBackgroundWin),
                Stage(Palette.Grape.Darker(0.35f), Palette.Grape.Lighter(), lightY: 480).As(out scene.goImageBackgroundBox),
                Stage(Palette.Azure.Darker(0.1f), Palette.Sky.Lighter(), lightY: OfferY).As(out scene.goImageBackground),
            ],
            Content = [KeyCounter(scene), WinPanel(scene), ChestRoom(scene), Offers(scene)],
        };
        scene.zCanvasBehaviourArr = [canvas.Owner];
        scene.canvasGroupViewArea = canvas.ViewArea.Add(new CanvasGroup());
        scene.cameraReward = OfferCamera();
        scene.goLightGift = new SceneObject("GiftLight") { Children = [Lamp(Layers.UI), Lamp(Layers.Offer)] };
        return
        [
            new("Rewards") { Components = [new SRewardBehaviour { domain = scene }] },
            canvas.Root, scene.cameraReward.Owner, scene.goLightGift,
        ];
    }

    /// <summary>Waits beyond the left edge, below the room.</summary>
    private static Image KeyCounter(SReward scene)
    {
        const float Width = 440;
        var slots = KeySlots(112, out scene.imageArrKey);
        var tab = Slab(Palette.Cream, radius: 56).Stretched(-80, 0, 0, 0);
        var counter = Box(Color.Clear).Named("KeyCounter").Sized(Width, 160).At(Anchor.BottomLeft, -3 * Width, 250)
            .With(tab, slots.At(-8, 6));
        counter.RectTransform.Pivot = Anchor.Left;
        return counter.As(out scene.goKeyProgress);
    }

    /// <summary>Three keys in a row, each over the hollow that it leaves.</summary>
    private static CanvasGroup KeySlots(float size, out Image[] keys)
    {
        keys = [Picture(Icon.Key, size), Picture(Icon.Key, size), Picture(Icon.Key, size)];
        return Group().WithRow(size * 1.1f, [.. keys.Select(key => Picture(Icon.KeySlot, size).With(key))]);
    }

    private static Image Stage(Color ground, Color light, float lightY) =>
        Backdrop(ground).With(Picture(Icon.Glow, 1080, light).At(0, lightY));

    private static SceneObject Lamp(int layer) => new("Lamp")
    {
        Layer = layer,
        Angles = new(32, 28, 0),
        Components = [new Sun { CastsShadows = false }],
    };

    /// <summary>A point of a screen for a model, which is drawn in front of the images there.</summary>
    /// <param name="size">The canvas units that one unit of the model measures.</param>
    private static CanvasGroup Stand(Transform pivot, float size)
    {
        var scaled = new SceneObject("Scale") { Position = new(0, 0, -size * 1.2f), Scale = new(size) };
        var stand = Group().Named("Stand").At(0, 0);
        stand.Owner.Add(scaled).Add(pivot.Owner);
        return stand;
    }

    private static Transform Pivot(int layer) => new SceneObject("Pivot") { Layer = layer }.Transform;

    private static T As<T>(this T piece, out SceneObject owner) where T : Component
    {
        owner = piece.Owner;
        return piece;
    }
}
