/*
 * Describes five of the hand skins and the small shapes they are trimmed with. A look sets just
 * what departs from a plain hand: HandBody makes the palm or the digits from Skin where Palm or
 * Segment is null. Palm and cuff are modelled around the palm's middle, with the wrist toward −Y,
 * while a fingertip or knuckle trimming is modelled around its own place on a digit and repeated
 * on all five. Digits scales the digits but not their trimmings, so the two must be tuned
 * together.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Skins.Trimmings;

namespace Drowsel.Content.Skins;

public static partial class Hands
{
    /// <summary>
    /// The pads must lie outside the fingers they sit on: a finger's radius comes to 0.088 × 1.2 =
    /// 0.106, and the pad's depth is 0.117.
    /// </summary>
    private static HandLook Paw() => new()
    {
        Skin = Orange,
        Digits = (1.2f, 0.62f),
        Palm = new Model()
            .Ball(0.32f, (0, -0.01f, 0), Orange).Scaled(1.01f, 1, 0.58f)
            .Facing(Spot(0.15f, Rose), (0, -0.02f, -0.175f))
            .Facing(Spot(0.1f, Rose), (0.1f, -0.1f, -0.165f)).Mirrored(),
        Fingertip = new Model().Facing(Spot(0.06f, Rose), (0, 0, -0.117f)).Spike(0.035f, 0.11f, (0, 0.09f, 0), Paper),
        Cuff = new Model()
            .Sleeve(Orange, 0.25f, top: -0.22f, bottom: -0.79f)
            .Stripe(Soil, 0.25f, top: -0.54f, bottom: -0.59f)
            .Stripe(Soil, 0.25f, top: -0.66f, bottom: -0.71f)
            .Sleeve(Aqua, 0.28f, top: -0.34f, bottom: -0.45f)
            .Facing(Spot(0.08f, Gold), (0, -0.43f, -0.235f)),
    };

    /// <summary>
    /// The fingers thin to 0.088 × 0.58 = 0.051, so the 0.098 ball on each tip stands out as a
    /// sucker. A custom palm replaces the plain wrist too, hence the rod that runs down into the
    /// cuff.
    /// </summary>
    private static HandLook Frog() => new()
    {
        Skin = Lime,
        Digits = (0.58f, 1.2f),
        Palm = new Model()
            .Ball(0.33f, (0, 0.02f, 0), Lime).Scaled(1, 0.9f, 0.42f)
            .Facing(Spot(0.17f, Butter), (0, 0, -0.115f))
            .Rod(0.11f, (0, -0.15f, 0), (0, -0.64f, 0), Lime),
        Fingertip = new Model().Ball(0.098f, (0, 0.02f, 0), Orange).Scaled(1, 1, 0.75f),
        Cuff = new Model()
            .Around(7, new Model().Add(Petal(Pink), (0, -0.5f, 0.22f)).Turned(x: 42))
            .Lathe([(0, -0.76f), (0.22f, -0.72f), (0.37f, -0.6f), (0, -0.62f)], (0, 0, 0), Fern),
    };

    /// <summary>
    /// The cuff is a pot: its soil begins at -0.335, just above the rim's top at -0.34, and closes
    /// the opening around the wrist.
    /// </summary>
    private static HandLook Cactus() => new()
    {
        Skin = Fern,
        Digits = (0.95f, 1.05f),
        Knuckle = Prickles(0.07f),
        Fingertip = Prickles(0.07f).Spike(0.016f, 0.1f, (0, 0.07f, 0), Cream),
        Cuff = new Model()
            .Repeat(3, static (palm, i) => palm.Spike(0.018f, 0.12f, (-0.3f, 0.13f * (1 - i), 0), Cream).Turned(z: 90))
            .Facing(Flower(), (-0.15f, -0.15f, -0.15f))
            .Barrel([(0, -0.79f), (0.22f, -0.79f), (0.3f, -0.45f)], Terracotta)
            .Sleeve(Terracotta.Lighter(0.2f), 0.34f, top: -0.34f, bottom: -0.48f)
            .Barrel([(0.28f, -0.335f), (0, -0.32f)], Soil),
    };

    /// <summary>
    /// Four bones fan out from the wrist: i - 1.5 runs from -1.5 to 1.5, which gives offsets from
    /// -0.075 to 0.075 and turns from 22.5 to -22.5 degrees. Being symmetrical, they need no
    /// mirroring, unlike the forearm bone.
    /// </summary>
    private static HandLook Skeleton() => new()
    {
        Skin = Paper,
        Digits = (0.72f, 1.08f),
        Segment = Bone,
        Palm = new Model()
            .Repeat(4, static (bones, i) => bones
                .Add(Bone(0.06f, 0.33f), (0.05f * (i - 1.5f), -0.16f, 0)).Turned(z: -15 * (i - 1.5f)))
            .Capsule(0.09f, (-0.08f, -0.22f, 0), (0.08f, -0.22f, 0), Paper)
            .Capsule(0.05f, (0.1f, -0.2f, 0), (0.22f, -0.08f, -0.04f), Paper)
            .Add(Bone(0.06f, 0.28f), (0.065f, -0.6f, 0)).Mirrored(),
        Cuff = new Model()
            .Sleeve(Grape, 0.27f, top: -0.52f, bottom: -0.79f)
            .Around(7, new Model().Add(Prong(0.12f, 0.15f, Grape), (0, -0.52f, 0.26f)).Turned(x: 18))
            .Scaled(1, 1, Torso.Depth),
    };

    /// <summary>
    /// The eye is three spots stacked at 0, 0.035 and 0.055, each smaller and further out than the
    /// last so that none is hidden. Facing then turns the whole stack toward the palm's side.
    /// </summary>
    private static HandLook Monster() => new()
    {
        Skin = Grape,
        Digits = (1.06f, 0.92f),
        Fingertip = new Model().Horn(0.05f, (0, 0.06f, 0), (0, 0.18f, 0.02f), (0, 0.25f, -0.06f), Lemon, 0.006f),
        Cuff = new Model()
            .Facing(
                Spot(0.15f, Paper).Add(Spot(0.08f, Lime), (0, 0, 0.035f)).Add(Spot(0.042f, Ink), (0, 0, 0.055f)),
                (-0.04f, -0.08f, -0.16f))
            .Sleeve(Grape, 0.24f, top: -0.28f, bottom: -0.79f)
            .Sleeve(Charcoal, 0.3f, top: -0.38f, bottom: -0.6f)
            .Around(8, new Model().Spike(0.07f, 0.18f, (0, -0.49f, 0.28f), Cloud).Turned(x: 90))
            .Scaled(1, 1, Torso.Depth),
    };

    private static Model Flower() => new Model()
        .Around(5, new Model().Dome(0.05f, (0, 0, 0.08f), Pink).Scaled(1.2f, 0.6f, 1.4f)).Turned(x: 90)
        .Add(Spot(0.05f, Lemon), (0, 0, 0.03f));

    private static Model Petal(Color color) => new Model().Cutout(
        [(0.12f, -0.03f), (0.09f, 0.11f), (0, 0.23f), (-0.09f, 0.11f), (-0.12f, -0.03f), (0, -0.18f)],
        0.06f, (0, 0, 0), color);

    /// <summary>
    /// Spikes start at reach, which should be a little less than the digit's radius so that they
    /// root in the skin: 0.07 against 0.088 × 0.95 = 0.084 for a cactus finger.
    /// </summary>
    private static Model Prickles(float reach) =>
        new Model().Around(3, new Model().Spike(0.016f, 0.09f, (0, 0, reach), Cream).Turned(x: 65));

    /// <summary>
    /// The outline runs from the axis round the lower knob, in to a waist of 0.62 of the radius,
    /// and round the upper knob back to the axis, so both ends are closed. The upper knob is
    /// centred at 0.92 of the length and overlaps the lower knob of the next bone, which starts at
    /// the full length.
    /// </summary>
    private static Model Bone(float radius, float length) => new Model().Lathe(
        [.. Arc(radius, -90, 15, 2), (radius * 0.62f, length / 2), .. Arc(radius, -15, 90, 2, length * 0.92f)],
        (0, 0, 0), Paper);
}
