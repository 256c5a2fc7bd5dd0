using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

/// <summary>The loose things in an office, with colliders. Each stands on its origin and faces −Z.</summary>
public static class Clutter
{
    public static Model Mug(Color? glaze = null) => new Model()
        .Cup(0.085f, 0.17f, (0, 0.085f, 0), glaze ?? Rose, wall: 0.018f).Solid()
        .Cylinder(0.07f, 0.02f, (0, 0.13f, 0), Soil)
        .Ring(0.048f, 0.017f, (0.08f, 0.088f, 0), glaze ?? Rose, from: -90, to: 90).Turned(x: 90);

    /// <summary>A leafy plant, about 1.1 high and 0.9 across, in a pot half as wide.</summary>
    public static Model Plant(Color? pot = null) => new Model()
        .Cone(0.17f, 0.34f, (0, 0.17f, 0), pot ?? Terracotta, topRadius: 0.23f)
        .Cup(0.26f, 0.11f, (0, 0.375f, 0), (pot ?? Terracotta).Lighter(0.15f), wall: 0.045f)
        .Cylinder(0.22f, 0.02f, (0, 0.39f, 0), Soil)
        .Repeat(5, (plant, i) => plant.Add(Frond(0.56f, Fern), at: (0, 0.38f, 0)).Turned(x: 48, y: 72 * i))
        .Repeat(3, (plant, i) => plant.Add(Frond(0.74f, Leaf), at: (0, 0.38f, 0)).Turned(x: 19, y: 120 * i + 30))
        .Occupying(0.42f, 0.43f, 0.42f)
        .Obstacle((0.3f, 0.5f, 0.3f), (0, 0.68f, 0));

    /// <summary>A taped cube with a label.</summary>
    public static Model CardboardBox(float size = 0.55f) => new Model()
        .Add(new Model()
            .Box((1, 1, 1), (0, 0.5f, 0), Cardboard, bevel: 0.045f).Solid()
            .Box((0.2f, 0.3f, 1.016f), (0, 0.858f, 0), Birch, bevel: 0.048f)
            .Box((0.34f, 0.22f, 0.01f), (0.22f, 0.25f, -0.502f), Paper, bevel: 0)
            .Box((0.24f, 0.05f, 0.01f), (0.22f, 0.28f, -0.506f), Slate, bevel: 0))
        .Scaled(size);

    /// <summary>A wastepaper bin, 0.45 high and full.</summary>
    public static Model Bin(Color? paint = null) => new Model()
        .Cup(0.16f, 0.42f, (0, 0.21f, 0), paint ?? Slate, wall: 0.025f, topRadius: 0.21f)
        .Ring(0.2f, 0.028f, (0, 0.42f, 0), (paint ?? Slate).Lighter(0.35f))
        .Add(PaperBall(), at: (-0.07f, 0.28f, -0.03f))
        .Add(PaperBall(), at: (0.07f, 0.34f, 0.05f)).Turned(y: 70)
        .Add(PaperBall(), at: (0.05f, 0.22f, -0.08f)).Turned(y: 160)
        .Occupying(0.34f, 0.44f, 0.34f);

    // Two cubes through each other have just the creases of crumpled paper.
    private static Model PaperBall() => new Model()
        .Box((0.13f, 0.13f, 0.13f), (0, 0.08f, 0), Paper, bevel: 0.03f).Turned(20, 10, 35)
        .Box((0.13f, 0.13f, 0.13f), (0, 0.08f, 0), Cloud, bevel: 0.03f).Turned(60, 50, 0);

    // A stalk along Y, and a very shallow cone for the blade, whose tip is the side that faces up.
    private static Model Frond(float length, Color color) => new Model()
        .Rod(0.018f, (0, 0, 0), (0, length / 2, 0), Fern)
        .Cone(0.125f, 0.05f, (0, length * 0.7f, 0), color).Scaled(1, 1, length * 2.8f).Turned(x: -76);
}
