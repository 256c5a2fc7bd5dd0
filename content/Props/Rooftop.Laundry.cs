/*
 * Builds the washing line, the clothes for it and the laundry things that stand on the floor.
 * Clothes start from Pegged, which adds the pegs and one obstacle, and then add cloth downward
 * into negative y. A caller hangs them at LineHeight to meet the rope of WashingLine; the basket,
 * washer and the rest build upward from y = 0 instead.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

// Washing hangs from its origin.
internal static partial class Rooftop
{
    /// <summary>A line along X, just above the hand, between two posts. Nothing of it is solid.</summary>
    public static Model WashingLine(float length) => new Model()
        .Rod(0.014f, (-length / 2, LineHeight, 0), (length / 2, LineHeight, 0), Slate)
        .Cylinder(0.05f, LineHeight + 0.1f, (length / 2, LineHeight / 2 + 0.05f, 0), Teal).Mirrored()
        .Ball(0.09f, (length / 2, LineHeight + 0.12f, 0), Paper).Mirrored();

    /// <summary>
    /// Seven stripes of 0.18 hang 1.26 down, which matches the drop of 1.25; change the count and
    /// the drop together. An odd count puts the cloth colour at both ends.
    /// </summary>
    public static Model Towel(Color cloth, float width = 0.7f) => Pegged(width, 1.25f)
        .Repeat(7, (towel, i) => towel
            .Box((width, 0.18f, 0.04f), (0, -0.09f - 0.18f * i, 0), i % 2 == 0 ? cloth : Paper, bevel: 0));

    /// <summary>
    /// The sleeves reach past the obstacle, which is only 0.6 wide. Collar and buttons sit beyond
    /// the cloth's front at z = −0.03, or they would be hidden.
    /// </summary>
    public static Model Shirt(Color cloth) => Pegged(0.6f, 1)
        .Box((0.56f, 1, 0.06f), (0, -0.5f, 0), cloth)
        .Box((0.36f, 0.28f, 0.05f), (0.33f, -0.24f, 0), cloth).Turned(z: -45).Mirrored()
        .Box((0.18f, 0.12f, 0.02f), (0.09f, -0.08f, -0.04f), Paper, bevel: 0).Turned(z: 30).Mirrored()
        .Repeat(3, (buttons, i) => buttons.Box((0.05f, 0.06f, 0.01f), (0, -0.32f - 0.22f * i, -0.035f), Paper, 0));

    /// <summary>
    /// The turn of 4 degrees carries the foot of a leg from x = 0.17 to about 0.207, which is why
    /// the cuffs are at 0.205.
    /// </summary>
    public static Model Trousers(Color cloth) => Pegged(0.56f, 1.2f)
        .Box((0.52f, 0.36f, 0.06f), (0, -0.18f, 0), cloth)
        .Box((0.23f, 1.05f, 0.055f), (0.17f, -0.68f, 0), cloth).Turned(z: 4).Mirrored()
        .Box((0.25f, 0.12f, 0.07f), (0.205f, -1.16f, 0), cloth.Lighter(0.5f)).Mirrored();

    /// <summary>
    /// A width of 0.5 puts the pegs at ±0.16, just where the socks hang. They are repeated, not
    /// mirrored, so both toes point the same way.
    /// </summary>
    public static Model Socks(Color wool) => Pegged(0.5f, 0.75f).Repeat(2, (pair, i) => pair.Add(
        new Model()
            .Box((0.17f, 0.16f, 0.06f), (0, -0.08f, 0), Paper)
            .Box((0.16f, 0.55f, 0.05f), (0, -0.4f, 0), wool)
            .Box((0.26f, 0.18f, 0.055f), (0.05f, -0.67f, 0), wool).Turned(z: -20),
        at: (0.32f * i - 0.16f, 0, 0)));

    public static Model Basket(Color washing) => new Model()
        .Cup(0.24f, 0.36f, (0, 0.18f, 0), Oak, wall: 0.03f, topRadius: 0.32f)
        .Ring(0.31f, 0.035f, (0, 0.36f, 0), Birch)
        .Dome(0.2f, (-0.07f, 0.28f, 0.03f), Paper)
        .Dome(0.17f, (0.1f, 0.3f, -0.06f), washing)
        .Occupying(0.46f, 0.42f, 0.46f);

    /// <summary>0.34 wide and 0.42 high.</summary>
    public static Model SoapBox(Color card) => new Model()
        .Box((0.34f, 0.42f, 0.22f), (0, 0.21f, 0), card).Solid()
        .Cylinder(0.1f, 0.01f, (0, 0.22f, -0.11f), Paper).Turned(x: 90);

    /// <summary>
    /// The front is at z = −0.35, and the turns of 90 degrees make the round door face it.
    /// </summary>
    public static Model Washer(Color paint) => new Model()
        .Box((0.8f, 0.95f, 0.7f), (0, 0.475f, 0), paint, bevel: 0.06f).Solid()
        .Cylinder(0.24f, 0.04f, (0, 0.4f, -0.35f), Denim).Turned(x: 90)
        .Ring(0.25f, 0.045f, (0, 0.4f, -0.37f), Steel).Turned(x: 90)
        .Box((0.66f, 0.12f, 0.02f), (0, 0.8f, -0.35f), Slate, bevel: 0)
        .Ball(0.05f, (0.2f, 0.8f, -0.36f), Rose);

    /// <summary>0.7 high, with a shirt and an iron on it.</summary>
    public static Model IroningBoard() => new Model()
        .Cushion((1.5f, 0.08f, 0.5f), (0, 0.66f, 0), Lilac, radius: 0.04f)
        .Rod(0.03f, (-0.5f, 0.02f, -0.15f), (0.4f, 0.63f, -0.15f), Slate).Mirrored()
        .Box((0.5f, 0.02f, 0.52f), (-0.25f, 0.705f, 0), Paper, bevel: 0)
        .Dome(0.12f, (0.4f, 0.7f, 0), Coral).Scaled(1.7f, 1.1f, 1)
        .Ring(0.09f, 0.028f, (0.43f, 0.82f, 0), Paper).Turned(x: 90)
        .Occupying(1.5f, 0.7f, 0.5f);

    /// <summary>
    /// The pegs straddle the line at y = 0, 0.09 in from the edges: a width of 0.7 puts them at
    /// ±0.26. The obstacle hangs from 0 to −drop, so drop has to match the length of the cloth.
    /// </summary>
    private static Model Pegged(float width, float drop) => new Model()
        .Box((0.05f, 0.17f, 0.09f), (width / 2 - 0.09f, 0, 0), Walnut, bevel: 0).Mirrored()
        .Obstacle((width, drop, 0.1f), (0, -drop / 2, 0));
}
