using Drowsel.Content.Modelling;
using Drowsel.Levels.Pickups;

namespace Drowsel.Content.Skins;

/// <summary>
/// The item skins, each modelled upright around its middle and about one unit tall. <c>HyperCasual/Skins/Item.json</c>
/// gives their order.
/// </summary>
public static class Items
{
    private const float HeldScale = 0.6f;

    public static IReadOnlyList<Template> Templates { get; } =
    [
        Item("Nothing", static () => new Model(), grip: default),
    ];

    /// <param name="grip">The point of the model that lies in the worker's hand.</param>
    private static Template Item(string name, Func<Model> model, Triple grip) => new(name, () =>
    {
        var hold = new SceneObject("Hold") { Position = -grip.Vector * HeldScale, Scale = new(HeldScale) };
        var shop = new SceneObject("Shop");
        return new SceneObject
        {
            Components = [new ItemParts { trAnchorHold = hold.Transform, trAnchorShop = shop.Transform }],
            Children = [model().Build(), hold, shop],
        };
    });
}
