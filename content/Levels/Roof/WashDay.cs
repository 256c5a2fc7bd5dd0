using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.Rooftop;

namespace Drowsel.Content.Levels;

internal static partial class Roof
{
    /// <summary>Through two lines of washing to the ironing board.</summary>
    public static void WashDay(LevelBuilder level) => level
        .Goal(at: (0.1f, 4.1f), width: 2.3f, depth: 1.8f)
        .Key(at: (-2.1f, 1.1f))
        .Add(IroningBoard(), at: (0.1f, 4.65f))
        .Wall(Stairhead(Teal), at: (-2, 4.45f))
        .Add(Washer(Paper), at: (2.25f, 4.55f))
        .Loose(Basket(Rose), at: (1.75f, 3.6f))
        .Add(WashingLine(5.3f), at: (0, -0.9f))
        .Add(Socks(Coral).OnHook(), at: (-1.95f, LineHeight, -0.9f))
        .Add(Shirt(Teal).OnHook(), at: (-0.9f, LineHeight, -0.9f))
        .Add(Trousers(Denim).OnHook(), at: (0.05f, LineHeight, -0.9f))
        .Add(Towel(Rose).OnHook(), at: (0.9f, LineHeight, -0.9f))
        .Add(Shirt(Lilac).OnHook(), at: (1.9f, LineHeight, -0.9f))
        .Add(WashingLine(5.3f), at: (0, 1.1f))
        .Add(Towel(Denim, width: 0.9f).OnHook(), at: (-0.9f, LineHeight, 1.1f))
        .Add(Shirt(Coral).OnHook(), at: (0.2f, LineHeight, 1.1f))
        .Add(Socks(Grape.Lighter()).OnHook(), at: (1.15f, LineHeight, 1.1f))
        .Add(Trousers(Sage).OnHook(), at: (1.95f, LineHeight, 1.1f))
        .Loose(Basket(Sky), at: (1.5f, 1.4f))
        .Loose(Basket(Butter), at: (-0.7f, -0.5f))
        .Loose(Basket(Lilac), at: (2.2f, -1.1f))
        .Each([(0.6f, 1.5f), (0.9f, -0.5f), (-1.3f, -1.7f), (2.2f, -2.4f)], (roof, at, i) => roof
            .Loose(Pigeon(), at, turn: 70 + 130 * i, mass: 0.4f))
        .Stack((row, i) => SoapBox(Decor.Pastel(row + i)), (0.34f, 0.42f), [3, 2], at: (-0.4f, 1.2f))
        .Add(Chimney(), at: (-2.1f, -2.6f));
}
