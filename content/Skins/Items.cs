using Drowsel.Content.Modelling;
using Drowsel.Levels.Pickups;

namespace Drowsel.Content.Skins;

/// <summary>The item skins. <c>HyperCasual/Skins/Item.json</c> gives their order.</summary>
public static partial class Items
{
    private const float HeldScale = 0.72f;

    public static IReadOnlyList<Template> Templates { get; } =
    [
        .. new[] { Nothing, Coffee, Pillow, Donut, Duck, Teddy, Alarm, Fish, IceCream, Plunger, Guitar, Trophy }
            .Select(static look => Skin.Template(look, static look => look, Rig)),
    ];

    private static ItemLook Nothing() => new(new Model(), Grip: default);

    /// <summary>A finer model, for items simple enough to afford it: an offer shows them half a screen wide.</summary>
    private static Model CloseUp() => new() { Detail = 1.8f };

    private static SceneObject Rig(ItemLook look)
    {
        var lean = new Vector3(0, 0, look.Lean);
        var hold = new SceneObject("Hold")
        {
            Position = Quaternion.Euler(lean) * look.Grip.Vector * -HeldScale,
            Angles = lean,
            Scale = new(HeldScale),
        };

        // Toward the camera, and a little aside, so that its depth shows.
        var shop = new SceneObject("Shop") { Angles = new(0, 194, 0) };
        return new SceneObject
        {
            Components = [new ItemParts { trAnchorHold = hold.Transform, trAnchorShop = shop.Transform }],
            Children = [look.Shape.BuildShared(), hold, shop],
        };
    }
}
