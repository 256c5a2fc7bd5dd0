/*
 * Models six of the items, each as an ItemLook of a shape, a grip and sometimes a lean. Rig turns
 * the grip by the lean, scales it and negates it, which brings that point of the shape to the
 * hand; a shape that is moved or resized therefore needs its grip moved too. Fronts face +Z, so
 * stars, faces and icing are set at the depth where the body's surface ends.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Skins.Trimmings;

namespace Drowsel.Content.Skins;

public static partial class Items
{
    /// <summary>
    /// The mug's outline climbs the outside, crosses the rim and ends inside at 0.1. The coffee
    /// lies at 0.12 with a radius of 0.28, slightly more than the inner wall's 0.277 there, so no
    /// gap shows. The grip is at the outer side of the handle, whose middle reaches 0.31 + 0.17 =
    /// 0.48.
    /// </summary>
    private static ItemLook Coffee() => new(
        CloseUp()
            .Lathe([(0.31f, -0.38f), (0.33f, 0.16f), (0.3f, 0.19f), (0.27f, 0.1f)], (0, 0, 0), Tomato)
            .Cylinder(0.315f, 0.09f, (0, -0.41f, 0), Paper, 0.03f)
            .Lathe([(0.28f, 0.12f), (0, 0.12f)], (0, 0, 0), Soil)
            .Ring(0.17f, 0.055f, (0.31f, -0.13f, 0), Tomato, from: -90, to: 90).Turned(x: 90)
            .Add(Star(0.19f, Paper), (0, -0.15f, 0.315f))
            .Horn(0.055f, (0.09f, 0.24f, 0), (0.22f, 0.36f, 0), (0.07f, 0.52f, 0), Paper, 0.02f)
            .Horn(0.055f, (-0.13f, 0.22f, 0), (0, 0.32f, 0), (-0.14f, 0.44f, 0), Paper, 0.02f),
        Grip: (0.5f, -0.13f, 0));

    /// <summary>
    /// Each corner points up until it is turned: -48 degrees aims it up and to the side, -132 down
    /// and to the side, and mirroring makes four of the two. The stars lie at 0.18 because the
    /// flattened cushion is 0.32 × 0.55 = 0.176 deep on that side.
    /// </summary>
    private static ItemLook Pillow() => new(
        new Model()
            .Cushion((0.86f, 0.68f, 0.64f), (0, 0, 0), Navy, 0.25f).Scaled(1, 1, 0.55f)
            .Add(PillowCorner(), (0.27f, 0.18f, 0)).Turned(z: -48).Mirrored()
            .Add(PillowCorner(), (0.27f, -0.18f, 0)).Turned(z: -132).Mirrored()
            .Horn(0.06f, (0.15f, -0.04f, 0.15f), (0.18f, 0.1f, 0.15f), (0.05f, 0.17f, 0.16f), Lemon, 0.01f)
            .Horn(0.06f, (0.15f, -0.02f, 0.15f), (0.1f, -0.17f, 0.15f), (-0.05f, -0.13f, 0.17f), Lemon, 0.01f)
            .Add(Star(0.09f, Paper), (-0.04f, 0.04f, 0.18f))
            .Add(Star(0.06f, Paper), (-0.21f, -0.05f, 0.18f)),
        Grip: (0.46f, 0.3f, -0.05f), Lean: 20);

    private static ItemLook Donut()
    {
        Color[] sprinkles = [Lemon, Paper, Aqua, Lime];
        // The division is done in floats: in whole numbers each of the 13 steps would be 27
        // degrees, and the circle would end 9 degrees short.
        return new(
            CloseUp()
                .Lathe(
                    [(0.14f, 0), (0.19f, -0.12f), (0.31f, -0.17f), (0.43f, -0.12f), (0.48f, 0), (0.45f, 0.08f)],
                    (0, 0, 0), Oak)
                .Turned(x: 90)
                .Lathe([(0.47f, 0.04f), (0.43f, 0.14f), (0.31f, 0.19f), (0.19f, 0.14f), (0.135f, 0)], (0, 0, 0), Pink)
                .Turned(x: 90)
                .Repeat(13, (donut, i) => donut.Add(Sprinkle(i)).Turned(z: 360f / 13 * i)),
            Grip: (0.4f, 0.16f, -0.05f));

        // Turns the sprinkle on its own spot by 67 degrees a step; the caller then swings it round
        // the ring. Odd ones sit at 0.36 from the middle and even ones at 0.27, where the icing is
        // about 0.17 high, so a depth of 0.175 keeps them on its surface. Number 5 is thus an
        // outer one in the second colour.
        Model Sprinkle(int i) => new Model()
            .Add(Plate(0.1f, 0.036f, sprinkles[i % sprinkles.Length]), (0.27f + i % 2 * 0.09f, 0, 0.175f))
            .Turned(z: 67 * i);
    }

    /// <summary>
    /// The head is modelled around the origin because OnBall places the eyes on a ball centred
    /// there, and only then is it lifted onto the body. The tail is toward +X, so the turn of -42
    /// degrees brings the head from facing the viewer part of the way to where the body points.
    /// </summary>
    private static ItemLook Duck() => new(
        new Model()
            .Ball(0.33f, (0.05f, -0.2f, 0), Lemon).Scaled(1.2f, 0.85f, 1)
            .Horn(0.14f, (0.26f, -0.16f, 0), (0.44f, -0.12f, 0), (0.48f, 0.08f, 0), Lemon, 0.03f)
            .Add(Spot(0.15f, Gold), (0.1f, -0.17f, 0.31f)).Scaled(1.3f, 0.85f, 1.3f).Turned(z: 18)
            .Add(new Model()
                .Ball(0.25f, (0, 0, 0), Lemon)
                .Ball(0.13f, (0, -0.06f, 0.24f), Orange).Scaled(1.1f, 0.45f, 1.1f)
                .OnBall(0.25f, Spot(0.042f, Ink), side: 32, up: 16).Mirrored(), (-0.14f, 0.22f, 0))
            .Turned(y: -42),
        Grip: (0.46f, 0, 0), Lean: 22);

    /// <summary>
    /// The head has its own model for the eyes' sake, as OnBall measures from the origin. The nose
    /// lies at 0.327, just about where the muzzle ends at 0.23 + 0.1.
    /// </summary>
    private static ItemLook Teddy() => new(
        new Model { Detail = 0.6f }
            .Ball(0.24f, (0, -0.2f, 0), Walnut).Scaled(1, 1.1f, 0.9f)
            .Add(Spot(0.14f, Birch), (0, -0.23f, 0.195f))
            .Capsule(0.085f, (0.17f, -0.07f, 0), (0.37f, -0.04f, 0.05f), Walnut).Mirrored()
            .Capsule(0.1f, (0.13f, -0.37f, 0), (0.24f, -0.4f, 0.17f), Walnut).Mirrored()
            .Cutout([(0.13f, -0.07f), (0.13f, 0.07f), (-0.03f, 0)], 0.08f, (0.01f, -0.02f, 0.2f), Tomato).Mirrored()
            .Add(new Model()
                .Ball(0.26f, (0, 0, 0), Walnut)
                .Ball(0.1f, (0.2f, 0.2f, 0), Walnut).Mirrored()
                .Add(Spot(0.055f, Birch), (0.2f, 0.2f, 0.09f)).Mirrored()
                .Ball(0.1f, (0, -0.065f, 0.23f), Birch)
                .Add(Spot(0.04f, Ink), (0, -0.05f, 0.327f))
                .OnBall(0.26f, Spot(0.032f, Ink), side: 26, up: 12).Mirrored(), (0, 0.21f, 0)),
        Grip: (0.42f, -0.03f, 0));

    /// <summary>
    /// The grip is low on the cone and at its back: at a height of -0.36 the cone is about 0.077
    /// thick from its axis, and the grip lies 0.08 behind it. Making the cone wider would sink the
    /// hand into it.
    /// </summary>
    private static ItemLook IceCream() => new(
        new Model()
            .Lathe([(0, -0.55f), (0.19f, -0.08f), (0.22f, -0.07f), (0.22f, 0)], (0, 0, 0), Oak)
            .Add(Scoop(0.24f, Aqua.Lighter(0.35f)), (0, 0.05f, 0))
            .Add(Scoop(0.2f, Pink), (0.02f, 0.28f, 0)).Turned(z: -8)
            .Ball(0.064f, (0.05f, 0.53f, 0), Tomato)
            .Rod(0.03f, (-0.08f, 0.3f, 0), (-0.27f, 0.52f, 0), Soil),
        Grip: (0, -0.36f, -0.08f), Lean: 52);

    private static Model PillowCorner() =>
        new Model().Spike(0.19f, 0.3f, (0, 0, 0), Navy).Scaled(1, 1, 0.7f).Ball(0.055f, (0, 0.28f, 0), Lemon);

    private static Model Scoop(float radius, Color color) => new Model()
        .Dome(radius, (0, -0.02f, 0), color).Scaled(1, 1.15f, 1)
        .Ring(radius - 0.015f, 0.05f, (0, -0.03f, 0), color);
}
