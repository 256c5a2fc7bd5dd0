/*
 * Builds the furniture, food and music of a roof party, with sizes worked out so that neighbouring
 * parts meet. The string of a Balloon runs from 0.1 to height − 0.3, so height has to be above
 * 0.4. In Parasol the top radius of a ring is the base radius of the next, and the rings rise by
 * their own height of 0.09, which closes the cloth into one cone; its table top is at 0.68, where
 * a Tumbler is added. The meters of Decks grow by 0.1 while their centres rise by 0.05, which
 * keeps their feet level at 0.1.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

internal static partial class Rooftop
{
    /// <summary>
    /// The top of the cloth on a Buffet, where dishes are to be set. The frill and its band have
    /// fixed heights that end at 0.56, so they stay behind if this changes.
    /// </summary>
    public const float BuffetHeight = 0.6f;

    /// <summary>A balloon on a string, tied to a round weight on the floor.</summary>
    public static Model Balloon(Color color, float height) => new Model()
        .Ball(0.1f, (0, 0.1f, 0), color.Darker()).Solid()
        .Box((0.016f, height - 0.4f, 0.016f), (0, height / 2 - 0.1f, 0), Paper, bevel: 0)
        .Cone(0.05f, 0.07f, (0, height - 0.31f, 0), color)
        .Ball(0.25f, (0, height, 0), color).Scaled(1, 1.18f, 1).Solid()
        .Ball(0.05f, (-0.09f, height + 0.2f, -0.11f), color.Lighter(0.7f));

    /// <summary>
    /// The coloured balls are 0.01 larger than the pale one but squashed to 0.8 along one axis.
    /// There they measure 0.232 against 0.28 and sink below the pale surface, and elsewhere they
    /// show as bands. Only the pale ball is solid.
    /// </summary>
    public static Model BeachBall(Color stripe) => new Model()
        .Ball(0.28f, (0, 0.28f, 0), Paper).Solid()
        .Repeat(3, (ball, i) => ball
            .Ball(0.29f, (0, 0.28f, 0), i == 0 ? stripe : i == 1 ? Butter : Denim)
            .Scaled(0.8f, 1, 1).Turned(x: 25, y: 60 * i));

    /// <summary>A round table under a parasol, as a wall.</summary>
    public static Model Parasol(Color cloth) => new Model()
        .Cone(0.28f, 0.1f, (0, 0.05f, 0), Slate, topRadius: 0.06f)
        .Cylinder(0.035f, 2, (0, 1, 0), Paper)
        .Cylinder(0.42f, 0.06f, (0, 0.65f, 0), Paper, bevel: 0.02f)
        .Add(Tumbler(Teal), at: (0.18f, 0.68f, -0.18f)).Scaled(0.7f)
        .Repeat(4, (rings, i) => rings
            .Cone(0.72f - 0.18f * i, 0.09f, (0, 1.85f + 0.09f * i, 0), i % 2 == 0 ? cloth : Paper, 0.54f - 0.18f * i))
        .Ball(0.06f, (0, 2.18f, 0), cloth)
        .Barring(0.8f, 0.8f);

    /// <summary>A table under a cloth, 1.5 wide and 0.7 deep.</summary>
    public static Model Buffet(Color runner) => new Model()
        .Box((1.5f, BuffetHeight, 0.7f), (0, BuffetHeight / 2, 0), Paper, bevel: 0.04f).Solid()
        .Repeat(5, (frill, i) => frill.Cylinder(0.14f, 0.02f, (0.28f * (i - 2), 0.42f, -0.35f), runner).Turned(x: 90))
        .Box((1.42f, 0.14f, 0.024f), (0, 0.49f, -0.35f), runner, bevel: 0);

    /// <summary>A paper cup stood on its head, 0.22 wide and 0.26 high.</summary>
    public static Model Tumbler(Color color) => new Model()
        .Cone(0.11f, 0.26f, (0, 0.13f, 0), color, topRadius: 0.08f).Solid()
        .Cylinder(0.11f, 0.03f, (0, 0.015f, 0), Paper);

    /// <summary>
    /// A tier is 0.16 high but the step is 0.18; the icing fills the gap. The lowest tier ends at
    /// 0.16, its icing runs from 0.13 to 0.18, and the next tier starts there. The icing is 0.01
    /// wider, so it shows as a rim.
    /// </summary>
    public static Model TieredCake() => new Model()
        .Repeat(3, (cake, i) => cake
            .Cylinder(0.3f - 0.08f * i, 0.16f, (0, 0.08f + 0.18f * i, 0), Rose)
            .Cylinder(0.31f - 0.08f * i, 0.05f, (0, 0.155f + 0.18f * i, 0), Cream))
        .Ball(0.06f, (0, 0.58f, 0), Tomato)
        .Occupying(0.46f, 0.5f, 0.46f);

    /// <summary>Two turntables on a stand, 0.75 high.</summary>
    public static Model Decks() => new Model()
        .Box((1.6f, 0.7f, 0.6f), (0, 0.35f, 0), Charcoal, bevel: 0.05f).Solid()
        .Box((0.56f, 0.05f, 0.5f), (0.46f, 0.72f, 0), Steel).Mirrored()
        .Cylinder(0.22f, 0.02f, (0.46f, 0.755f, 0), Ink).Mirrored()
        .Cylinder(0.08f, 0.02f, (0.46f, 0.76f, 0), Rose).Mirrored()
        .Box((0.24f, 0.05f, 0.4f), (0, 0.72f, 0), Lilac)
        .Repeat(7, (meter, i) => meter.Box(
            (0.14f, 0.16f + i * 3 % 4 * 0.1f, 0.01f), (0.19f * (i - 3), 0.18f + i * 3 % 4 * 0.05f, -0.3f),
            Decor.Pastel(i), bevel: 0));

    /// <summary>A loudspeaker, as a wall.</summary>
    public static Model Loudspeaker() => new Model()
        .Box((0.75f, 1.6f, 0.6f), (0, 0.8f, 0), Slate, bevel: 0.06f)
        .Repeat(2, (cones, i) => cones
            .Cylinder(0.28f - 0.07f * i, 0.03f, (0, 0.48f + 0.68f * i, -0.3f), Rose).Turned(x: 90)
            .Cylinder(0.23f - 0.07f * i, 0.04f, (0, 0.48f + 0.68f * i, -0.3f), Ink).Turned(x: 90)
            .Ball(0.08f, (0, 0.48f + 0.68f * i, -0.29f), Steel))
        .Barring(0.75f, 0.6f);

    /// <summary>A sun bed with its head at +Z.</summary>
    public static Model Lounger(Color cloth) => new Model()
        .Box((0.64f, 0.16f, 1.4f), (0, 0.08f, 0), Oak).Solid()
        .Repeat(5, (stripes, i) => stripes
            .Box((0.11f, 0.08f, 0.9f), (0.11f * (i - 2), 0.2f, -0.22f), i % 2 == 0 ? cloth : Paper, bevel: 0)
            .Box((0.11f, 0.08f, 0.58f), (0.11f * (i - 2), 0.35f, 0.45f), i % 2 == 0 ? cloth : Paper, 0).Turned(x: -32));
}
