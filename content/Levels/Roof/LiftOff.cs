using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.Rooftop;

namespace Drowsel.Content.Levels;

internal static partial class Roof
{
    /// <summary>The finale: past the porter's cart, through the luggage, and down into the pilot's seat.</summary>
    public static void LiftOff(LevelBuilder level) => level
        .Within(Above(City.Night))
        .Upon(Paving(Color.Mix(Lilac, Cloud, 0.55f), across: 4, along: 8))
        .Drop(at: (-0.7f, CockpitFloor, 3.6f), depth: 1.4f)
        .Key(at: (2.15f, 2.1f))
        .Item(at: (-2.2f, 0.6f))
        .Add(Cockpit(Coral), at: (-0.7f, 3.6f))
        .Wall(Fuselage(Coral), at: (0.7f, 3.6f))
        .Seal(2.45f, 1.6f, at: (1.53f, 4.2f))
        .Add(Rotor(1.6f).Turning(seconds: 2.5f), at: (0.7f, 2.4f, 3.6f))
        .Add(Windsock(), at: (-2.5f, 5.1f))
        .Add(Helipad(1.45f), at: (0, 1.1f))
        .Wall(LuggageCart().Shuttling(2.2f, seconds: 4), at: (-1.1f, -0.7f))
        .Stack((row, i) => Suitcase(Decor.Pastel(2 * row + i)), (0.62f, 0.26f), [2, 1], at: (-1.35f, 1.75f))
        .Stack((row, i) => Suitcase(Decor.Pastel(row + 3 * i)), (0.62f, 0.26f), [2, 2, 1], at: (2, 0.7f))
        .Add(Decor.Rug(2.2f, 4, Rose), at: (0.4f, -3.2f))
        .Each(
            [(-1, -1.5f), (-1, -2.4f), (-1, -3.3f), (1.9f, -1.5f), (1.9f, -2.4f), (1.9f, -3.3f)],
            (roof, at, _) => roof.Loose(Stanchion(), at, mass: 0.8f))
        .Add(Balloon(Teal, 1.3f).Wobbling(), at: (-2.3f, -2.2f))
        .Add(Balloon(Coral, 1.1f).Wobbling(), at: (-1.85f, -2.6f))
        .Add(Balloon(Butter, 1.2f).Wobbling(), at: (-2.3f, -3.1f));
}
