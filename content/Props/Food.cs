/*
 * Builds oversized food and tableware out of stacked primitives, where the height of each layer is
 * worked out from the one below. Breakfast and Burger start from Plate and inherit its collider,
 * while the rest start from an empty Model and add their own with Occupying or Solid. Boxes around
 * round things are often narrower than what is drawn: Cake is 0.6 across at its plate but occupies
 * 0.42. The colour Ripe is shared by the cherry on Cake and the odd-numbered Fruit.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

/// <summary>What the canteen serves, and what it is served in, with colliders. Each stands on its origin.</summary>
internal static class Food
{
    /// <summary>
    /// CanWidth is a diameter, so Can halves it for its radius. PlatesHeight is three plates of
    /// 0.08, and has to follow their number or thickness. DoughnutHeight is the top of the dough,
    /// 0.11 + 0.11; the icing bulges to 0.243, so a thing placed at this height sinks slightly into
    /// it.
    /// </summary>
    public const float CanWidth = 0.4f, CanHeight = 0.42f, PlatesHeight = 0.24f, DoughnutHeight = 0.22f;

    /// <summary>
    /// Mixed when the class is initialised, since a method's result cannot be a constant.
    /// </summary>
    private static readonly Color Ripe = Color.Mix(Terracotta, Tomato, 0.6f);

    /// <summary>A plate with a fried egg and a sausage.</summary>
    public static Model Breakfast() => Plate(Sky)
        .Cylinder(0.1f, 0.012f, (-0.04f, 0.056f, 0.02f), Paper)
        .Dome(0.045f, (-0.04f, 0.06f, 0.02f), Orange)
        .Capsule(0.035f, (0.06f, 0.08f, -0.1f), (0.13f, 0.08f, 0.05f), Walnut);

    /// <summary>
    /// The layers meet exactly: plate to 0.05, bun to 0.1, filling to 0.15, leaf to 0.17, where the
    /// dome begins. A thicker layer means raising all those above it. The leaf is a square turned
    /// by 30 degrees, whose corners reach 0.18 and so stick out past the bun. The obstacle starts
    /// at 0.05, on top of the plate's own collider.
    /// </summary>
    public static Model Burger() => Plate(Rose)
        .Cylinder(0.13f, 0.05f, (0, 0.075f, 0), Oak)
        .Cylinder(0.145f, 0.05f, (0, 0.125f, 0), Soil)
        .Box((0.26f, 0.02f, 0.26f), (0, 0.16f, 0), Leaf, bevel: 0).Turned(y: 30)
        .Dome(0.135f, (0, 0.17f, 0), Cardboard).Scaled(1, 0.8f, 1)
        .Obstacle((0.2f, 0.22f, 0.2f), (0, 0.16f, 0));

    /// <summary>A bottle of sauce or juice, 0.5 high.</summary>
    public static Model Bottle(Color filling) => new Model()
        .Cylinder(0.09f, 0.3f, (0, 0.15f, 0), filling)
        .Cylinder(0.094f, 0.11f, (0, 0.16f, 0), Paper)
        .Cone(0.09f, 0.14f, (0, 0.37f, 0), filling, topRadius: 0.035f)
        .Cylinder(0.042f, 0.06f, (0, 0.47f, 0), Paper)
        .Occupying(0.16f, 0.5f, 0.16f);

    /// <summary>
    /// The label is a sleeve 0.004 wider than the can and 0.06 shorter, which leaves a bare rim of
    /// 0.03 at top and bottom. The round badge reaches z = -0.21, just beyond the sleeve's 0.204.
    /// The collider is 0.06 less deep than wide.
    /// </summary>
    public static Model Can(Color label) => new Model()
        .Cylinder(CanWidth / 2, CanHeight, (0, CanHeight / 2, 0), Paper)
        .Cylinder(CanWidth / 2 - 0.035f, 0.006f, (0, CanHeight, 0), label.Lighter(0.45f))
        .Cylinder(CanWidth / 2 + 0.004f, CanHeight - 0.06f, (0, CanHeight / 2, 0), label)
        .Cylinder(0.07f, 0.04f, (0, 0.2f, -0.19f), Paper).Turned(x: 90)
        .Occupying(CanWidth, CanHeight, CanWidth - 0.06f);

    /// <summary>Two tiers and a cherry, 0.6 high.</summary>
    public static Model Cake(Color icing) => new Model()
        .Cylinder(0.3f, 0.04f, (0, 0.02f, 0), Paper)
        .Repeat(2, (tiers, i) => tiers
            .Cylinder(0.24f - 0.09f * i, 0.2f, (0, 0.14f + 0.22f * i, 0), i == 0 ? Walnut : Cream)
            .Cylinder(0.255f - 0.09f * i, 0.09f, (0, 0.23f + 0.21f * i, 0), icing, bevel: 0.03f))
        .Ball(0.06f, (0, 0.54f, 0), Ripe)
        .Occupying(0.42f, 0.5f, 0.42f);

    /// <summary>Big enough for the whole office: 0.65 across.</summary>
    public static Model Doughnut(Color icing) => new Model { Detail = 0.7f }
        .Ring(0.21f, 0.11f, (0, 0.11f, 0), Oak)
        .Ring(0.21f, 0.098f, (0, 0.145f, 0), icing)
        .Repeat(5, (sprinkles, i) => sprinkles
            .Add(new Model().Box((0.08f, 0.02f, 0.03f), (0, 0.24f, 0.21f), Paper, bevel: 0).Turned(y: 50 * i))
            .Turned(y: 72 * i))
        .Occupying(0.5f, DoughnutHeight, 0.5f);

    /// <summary>Three plates, one on the other.</summary>
    public static Model Plates(Color glaze) => new Model()
        .Repeat(3, (plates, i) => plates
            .Cone(0.18f, 0.08f, (0.012f * (i - 1), 0.04f + 0.08f * i, 0), i == 1 ? Paper : glaze, topRadius: 0.3f))
        .Cylinder(0.2f, 0.004f, (0.012f, PlatesHeight, 0), Paper)
        .Occupying(0.42f, PlatesHeight, 0.42f);

    /// <summary>A striped ball, 0.66 across.</summary>
    public static Model Melon() => new Model()
        .Add(new Model()
            .Ball(0.33f, (0, 0, 0), Leaf).Solid()
            .Repeat(4, (stripes, i) => stripes
                .Cylinder(0.337f, 0.06f, (0, 0, 0), Fern.Darker()).Turned(x: 45 * i + 20)),
            at: (0, 0.33f, 0));

    /// <summary>An orange or an apple, by its number, 0.46 across.</summary>
    public static Model Fruit(int number) => new Model()
        .Ball(0.23f, (0, 0.23f, 0), number % 2 == 0 ? Orange.Lighter(0.15f) : Ripe).Solid()
        .Rod(0.018f, (0, 0.44f, 0), (0.02f, 0.53f, 0), Soil)
        .Cone(0.05f, 0.02f, (0.09f, 0.48f, 0), Fern).Scaled(1.9f, 1, 1);

    /// <summary>A stockpot, 0.5 across, full to the brim.</summary>
    public static Model Pot(Color enamel, Color soup) => new Model()
        .Cup(0.25f, 0.36f, (0, 0.18f, 0), enamel, wall: 0.03f)
        .Cylinder(0.225f, 0.02f, (0, 0.3f, 0), soup)
        .Box((0.1f, 0.04f, 0.16f), (0.29f, 0.28f, 0), Charcoal).Mirrored()
        .Repeat(3, (peas, i) => peas
            .Box((0.06f, 0.02f, 0.06f), (0.1f * (i - 1), 0.315f, 0.07f - 0.13f * (i % 2)), Fern, bevel: 0))
        .Occupying(0.42f, 0.36f, 0.42f);

    /// <summary>A plump sack of flour, 0.7 high.</summary>
    public static Model Sack() => new Model()
        .Cushion((0.55f, 0.6f, 0.42f), (0, 0.3f, 0), Sand, radius: 0.17f).Solid()
        .Cone(0.06f, 0.16f, (0, 0.66f, 0), Sand, topRadius: 0.15f)
        .Cylinder(0.09f, 0.04f, (0, 0.61f, 0), Walnut)
        .Cylinder(0.11f, 0.02f, (0, 0.3f, -0.21f), Denim).Turned(x: 90);

    /// <summary>
    /// Widens from 0.15 at the foot to 0.21 at the rim. Its top is at 0.05, the height from which
    /// Breakfast and Burger count their food.
    /// </summary>
    private static Model Plate(Color glaze) => new Model()
        .Cone(0.15f, 0.05f, (0, 0.025f, 0), glaze, topRadius: 0.21f)
        .Occupying(0.32f, 0.05f, 0.32f);
}
