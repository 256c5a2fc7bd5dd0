/*
 * Builds what belongs to the landing pad: the two halves of a helicopter, its rotor, the pad and
 * the things round it. Cockpit and Fuselage each have their own origin amid their body, so a
 * caller has to shift one along X to join them; the tail runs toward +X, away from the nose.
 * Helipad stacks three discs whose tops lie at 0.002, 0.004 and 0.006, so the smaller ones show as
 * rings. LuggageCart piles up Suitcase models 0.3 apart, which fits their height of 0.26 scaled by
 * 1.15. Rotor needs a radius above 0.25, the length of its pale tips.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

internal static partial class Rooftop
{
    /// <summary>
    /// The top of the cockpit's floor, and so the height at which something inside it stands. Only
    /// the floor slab is worked out from it. The sides, seat, wheel and skids have heights of their
    /// own: the sides, for one, start at 0.17 to overlap the slab by 0.01. If this value changes,
    /// those numbers have to be moved by hand, or the sides will float above the floor or sink into
    /// it.
    /// </summary>
    public const float CockpitFloor = 0.18f;

    /// <summary>The nose, skids and seat round an open cockpit of 1.7 by 1.4. It looks toward −X.</summary>
    public static Model Cockpit(Color paint) => new Model()
        .Box((1.9f, CockpitFloor, 1.6f), (0, CockpitFloor / 2, 0), paint).Solid()
        .Dome(0.8f, (-0.92f, 0.3f, 0), paint).Scaled(0.42f, 0.85f, 1).Turned(z: 90)
        .Dome(0.7f, (-0.94f, 0.5f, 0), Sky).Scaled(0.62f, 0.7f, 1).Turned(z: 90)
        .Obstacle((0.45f, 0.75f, 1.3f), (-1.14f, 0.375f, 0))
        .Rod(0.03f, (-0.9f, 0.4f, 0), (-0.7f, 0.62f, 0), Slate)
        .Ring(0.17f, 0.04f, (-0.7f, 0.62f, 0), Charcoal).Turned(z: -40)
        .Cushion((0.34f, 0.12f, 0.8f), (0.66f, 0.27f, 0), Slate, radius: 0.05f)
        .Ball(0.1f, (-1.55f, 0.33f, 0), Butter)
        .Repeat(2, (sides, i) => sides
            .Box((1.9f, 0.26f, 0.06f), (0, 0.3f, 1.58f * i - 0.79f), paint)
            .Box((1.9f, 0.09f, 0.08f), (0, 0.2f, 1.58f * i - 0.79f), Paper, bevel: 0)
            .Capsule(0.055f, (-1.2f, 0.06f, 2 * i - 1), (1.5f, 0.06f, 2 * i - 1), Charcoal)
            .Rod(0.04f, (0.6f, 0.06f, 2 * i - 1), (0.6f, 0.25f, 1.6f * i - 0.8f), Charcoal).Mirrored());

    /// <summary>The engine, mast and tail that go behind a <see cref="Cockpit"/>, as a wall.</summary>
    public static Model Fuselage(Color paint) => new Model()
        .Cushion((1, 1.15f, 1.45f), (0, 0.68f, 0), paint, radius: 0.36f)
        .Cushion((1.02f, 0.16f, 1.47f), (0, 0.62f, 0), Paper, radius: 0.08f)
        .Cushion((0.2f, 0.75f, 0.8f), (-0.52f, 0.7f, 0), Slate, radius: 0.07f)
        .Cone(0.26f, 0.3f, (0, 1.38f, 0), Paper, topRadius: 0.14f)
        .Cylinder(0.06f, 1, (0, 1.9f, 0), Slate)
        .Capsule(0.27f, (0.4f, 0.85f, 0), (1.55f, 1.05f, 0), paint, endRadius: 0.1f)
        .Box((0.3f, 0.65f, 0.07f), (1.62f, 1.3f, 0), Paper).Turned(z: -20)
        .Repeat(2, (rotor, i) => rotor
            .Box((0.7f, 0.08f, 0.03f), (1.55f, 1.1f, -0.15f), Charcoal, 0).Turned(z: 30 + 90 * i))
        .Obstacle((0.9f, 2.4f, 1.4f), (0.05f, 1.2f, 0))
        .Obstacle((1.3f, 2.4f, 0.4f), (1.1f, 1.2f, 0));

    /// <summary>Blades without colliders.</summary>
    public static Model Rotor(float radius) => new Model()
        .Dome(0.14f, (0, 0, 0), Paper)
        .Repeat(3, (rotor, i) => rotor
            .Add(new Model()
                .Box((radius - 0.25f, 0.03f, 0.15f), (radius / 2 - 0.125f, 0, 0), Slate, bevel: 0)
                .Box((0.25f, 0.03f, 0.15f), (radius - 0.125f, 0, 0), Paper, bevel: 0))
            .Turned(y: 120 * i));

    /// <summary>A painted circle with its H and a ring of lamps.</summary>
    public static Model Helipad(float radius) => new Model()
        .Repeat(3, (pad, i) => pad
            .Cylinder(radius - 0.14f * i, 0.004f * (i + 1), (0, 0, 0), i == 1 ? Paper : Denim.Lighter(0.15f)))
        .Add(Markings.Paint(0.26f, radius, Paper, coat: 4), at: (radius * 0.3f, 0, 0)).Mirrored()
        .Add(Markings.Paint(radius * 0.6f, 0.26f, Paper, coat: 4))
        .Repeat(12, (lamps, i) => lamps
            .Add(new Model().Dome(0.07f, (0, 0, radius + 0.1f), Butter)).Turned(y: 30 * i + 15));

    /// <summary>It lies flat: 0.62 wide and 0.26 high.</summary>
    public static Model Suitcase(Color leather) => new Model()
        .Box((0.62f, 0.26f, 0.44f), (0, 0.13f, 0), leather, bevel: 0.045f).Solid()
        .Box((0.06f, 0.265f, 0.45f), (0.18f, 0.1325f, 0), leather.Darker(0.3f), bevel: 0.045f).Mirrored()
        .Box((0.18f, 0.05f, 0.06f), (0, 0.13f, -0.24f), Charcoal, bevel: 0);

    /// <summary>A porter's trolley with a brass arch, piled with cases, as a wall 1.2 long.</summary>
    public static Model LuggageCart() => new Model()
        .Box((1.2f, 0.1f, 0.6f), (0, 0.2f, 0), Coral)
        .Repeat(2, (cart, i) => cart
            .Cylinder(0.09f, 0.06f, (0.45f, 0.09f, 0.6f * i - 0.3f), Ink).Turned(x: 90).Mirrored())
        .Cylinder(0.035f, 1.2f, (0.55f, 0.85f, 0), Birch).Mirrored()
        .Ring(0.55f, 0.035f, (0, 1.45f, 0), Birch, from: 0, to: 180).Turned(x: -90)
        .Repeat(3, (cases, i) => cases
            .Add(Suitcase(Decor.Pastel(2 * i + 1)), at: (0, 0.25f + 0.3f * i, 0))
            .Scaled(1.3f - 0.18f * i, 1.15f, 1.1f))
        .Obstacle((1.2f, 2.3f, 0.6f), (0, 1.17f, 0));

    /// <summary>
    /// The parts overlap so that no seam shows: the post starts at 0.075, inside the base that ends
    /// at 0.08, and the ball reaches down to 0.68 to cover the post's end at 0.725. Solid is called
    /// twice because it is wanted for both base and post, while the ball, which tops out at 0.86,
    /// goes without.
    /// </summary>
    public static Model Stanchion() => new Model()
        .Cone(0.18f, 0.08f, (0, 0.04f, 0), Oak, topRadius: 0.08f).Solid()
        .Cylinder(0.045f, 0.65f, (0, 0.4f, 0), Birch).Solid()
        .Ball(0.09f, (0, 0.77f, 0), Coral);

    /// <summary>A striped sock on a pole, without colliders.</summary>
    public static Model Windsock() => new Model()
        .Cylinder(0.035f, 1.5f, (0, 0.75f, 0), Paper)
        .Repeat(4, (sock, i) => sock
            .Cone(
                0.17f - 0.025f * i, 0.2f, (0.12f + 0.2f * i, 1.4f - 0.028f * i, 0),
                i % 2 == 0 ? Coral : Paper, topRadius: 0.145f - 0.025f * i)
            .Turned(z: -98));
}
