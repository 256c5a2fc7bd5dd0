using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Skins.Trimmings;

namespace Drowsel.Content.Skins;

public static partial class Hands
{
    private static HandLook Paw() => new()
    {
        Skin = Orange,
        Digits = (1.22f, 0.62f),
        Palm = new Model()
            .Ball(0.37f, (0, -0.01f, 0), Orange).Scaled(1, 0.9f, 0.5f)
            .Facing(Spot(0.15f, Rose), (0, -0.02f, -0.175f))
            .Facing(Spot(0.1f, Rose), (0.1f, -0.1f, -0.165f)).Mirrored(),
        Fingertip = new Model().Facing(Spot(0.06f, Rose), (0, 0, -0.105f)).Spike(0.035f, 0.11f, (0, 0.09f, 0), Paper),
        Cuff = new Model()
            .Sleeve(Orange, 0.25f, top: -0.22f, bottom: -0.79f)
            .Repeat(2, static (stripes, i) => stripes.Barrel([(0.262f, -0.6f - 0.12f * i), (0.262f, -0.55f - 0.12f * i)], Soil))
            .Sleeve(Aqua, 0.28f, top: -0.34f, bottom: -0.45f)
            .Ball(0.075f, (0, -0.44f, -0.27f), Gold),
    };

    private static HandLook Frog() => new()
    {
        Skin = Lime,
        Digits = (0.58f, 1.2f),
        Palm = new Model()
            .Ball(0.33f, (0, 0.02f, 0), Lime).Scaled(1, 0.9f, 0.42f)
            .Facing(Spot(0.17f, Butter), (0, 0, -0.115f))
            .Rod(0.11f, (0, -0.15f, 0), (0, -0.55f, 0), Lime),
        Fingertip = new Model().Ball(0.098f, (0, 0.02f, 0), Orange).Scaled(1, 1, 0.75f),
        Cuff = new Model()
            .Around(7, new Model()
                .Cutout([(0.11f, 0), (0, 0.22f), (-0.11f, 0), (0, -0.16f)], 0.05f, (0, -0.44f, 0.22f), Pink).Turned(x: 48))
            .Cylinder(0.38f, 0.06f, (0, -0.6f, 0), Fern),
    };

    private static HandLook Cactus() => new()
    {
        Skin = Fern,
        Digits = (0.95f, 1.05f),
        Knuckle = Prickles(0.07f),
        Fingertip = Prickles(0.07f).Spike(0.016f, 0.1f, (0, 0.07f, 0), Cream),
        Cuff = new Model()
            .Repeat(3, static (palm, i) => palm.Spike(0.018f, 0.12f, (-0.29f, 0.12f - 0.13f * i, 0), Cream).Turned(z: 90))
            .Facing(new Model()
                .Add(new Model().Around(5, new Model().Dome(0.05f, (0, 0, 0.08f), Pink).Scaled(1.2f, 0.6f, 1.4f))).Turned(x: 90)
                .Add(Spot(0.05f, Lemon), (0, 0, 0.03f)), (-0.17f, -0.15f, -0.14f))
            .Barrel([(0, -0.79f), (0.22f, -0.79f), (0.3f, -0.45f)], Terracotta)
            .Sleeve(Terracotta.Lighter(0.2f), 0.34f, top: -0.34f, bottom: -0.48f)
            .Barrel([(0.28f, -0.335f), (0, -0.32f)], Soil),
    };

    private static HandLook Skeleton() => new()
    {
        Skin = Paper,
        Digits = (0.72f, 1.08f),
        Segment = Bone,
        Palm = new Model()
            .Repeat(4, static (bones, i) => bones
                .Add(Bone(0.06f, 0.33f), (0.05f * (i - 1.5f), -0.16f, 0)).Turned(z: -15 * (i - 1.5f)))
            .Capsule(0.09f, (-0.08f, -0.22f, 0), (0.08f, -0.22f, 0), Paper)
            .Capsule(0.055f, (0.1f, -0.2f, 0), (0.22f, -0.08f, -0.04f), Paper)
            .Capsule(0.055f, (0.065f, -0.34f, 0), (0.065f, -0.6f, 0), Paper).Mirrored(),
        Cuff = new Model()
            .Sleeve(Grape, 0.27f, top: -0.52f, bottom: -0.79f)
            .Add(new Model().Around(7, new Model()
                .Cutout([(0.12f, -0.06f), (0, 0.15f), (-0.12f, -0.06f)], 0.05f, (0, -0.52f, -0.26f), Grape).Turned(x: -18)))
            .Scaled(1, 1, 0.8f),
    };

    private static HandLook Monster() => new()
    {
        Skin = Grape,
        Digits = (1.1f, 0.92f),
        Fingertip = new Model().Horn(0.05f, (0, 0.06f, 0), (0, 0.18f, 0.02f), (0, 0.25f, -0.06f), Lemon, 0.006f),
        Cuff = new Model()
            .Facing(
                Spot(0.15f, Paper).Add(Spot(0.08f, Lime), (0, 0, 0.035f)).Add(Spot(0.042f, Ink), (0, 0, 0.055f)),
                (-0.04f, -0.08f, -0.135f))
            .Sleeve(Grape, 0.24f, top: -0.28f, bottom: -0.79f)
            .Sleeve(Charcoal, 0.3f, top: -0.38f, bottom: -0.6f)
            .Add(new Model().Around(8, new Model().Spike(0.07f, 0.18f, (0, -0.49f, 0.28f), Cloud).Turned(x: 90)))
            .Scaled(1, 1, 0.8f),
    };

    private static Model Prickles(float reach) =>
        new Model().Around(3, new Model().Spike(0.016f, 0.09f, (0, 0, reach), Cream).Turned(x: 65));

    private static Model Bone(float radius, float length) => new Model().Lathe(
        [(0, -radius * 0.6f), (radius, 0), (radius * 0.62f, length * 0.3f), (radius * 0.62f, length * 0.65f),
            (radius, length * 0.9f), (0, length + radius * 0.5f)],
        (0, 0, 0), Paper);
}
