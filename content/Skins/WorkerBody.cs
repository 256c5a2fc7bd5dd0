using Drowsel.Content.Modelling;

namespace Drowsel.Content.Skins;

/// <summary>The shapes of a worker's parts, each around its own joint. Round ends overlap, so no joint gapes.</summary>
internal static class WorkerBody
{
    public const float HeadRadius = 0.36f;

    /// <summary>From the neck to the centre of the head.</summary>
    public const float HeadLift = 0.32f;

    public const float UpperArmLength = 0.24f, ForearmLength = 0.22f, ThighLength = 0.28f;

    /// <summary>Workers are also seen close up, in the shop and in offers.</summary>
    private const float Detail = 1.6f;

    public static Model Hips(WorkerLook look) => Part()
        .Cushion((0.52f, 0.28f, 0.38f), (0, 0, 0), look.Trousers, 0.14f)
        .Add(look.Hips);

    public static Model Chest(WorkerLook look) => Part()
        .Cushion((0.56f, 0.5f, 0.41f), (0, 0.18f, 0), look.Shirt, 0.18f)
        .Add(look.Chest);

    public static Model Head(WorkerLook look) => Part().Add(Face(look.Skin).Add(look.Head), (0, HeadLift, 0));

    public static Model UpperArm(WorkerLook look) => Limb(0.1f, UpperArmLength, 0.09f, look.Shirt);

    public static Model Forearm(WorkerLook look) => Limb(0.08f, ForearmLength - 0.03f, 0.07f, look.Skin);

    public static Model Hand(WorkerLook look) => Part()
        .Ball(0.1f, (0, -0.04f, 0), look.Skin)
        .Ball(0.045f, (0, -0.01f, 0.085f), look.Skin);

    public static Model Thigh(WorkerLook look) => Limb(0.13f, ThighLength, 0.11f, look.Trousers);

    public static Model Shin(WorkerLook look) => Limb(0.11f, 0.15f, 0.1f, look.Trousers)
        .Cushion((0.21f, 0.14f, 0.33f), (0, -0.25f, 0.05f), look.Shoes, 0.07f);

    /// <summary>Puts a feature on the head's surface, so many degrees to the side and up from the nose.</summary>
    public static Model OnHead(this Model head, Model feature, float side, float up) =>
        head.Add(new Model().Add(feature, (0, 0, HeadRadius))).Turned(x: -up, y: side);

    private static Model Face(Color skin) => new Model()
        .Ball(HeadRadius, (0, 0, 0), skin)
        .Ball(0.075f, (HeadRadius, -0.03f, 0), skin).Mirrored()
        .OnHead(Stroke(), side: 24, up: 6).Mirrored()
        .OnHead(Patch(0.065f, Color.Mix(skin, Palette.Blush, 0.7f)).Scaled(1.2f, 0.8f, 1), side: 38, up: -16).Mirrored()
        .OnHead(new Model().Ball(0.06f, (0, 0, 0), Color.Mix(skin, Palette.Blush, 0.4f)), side: 0, up: -8)
        .OnHead(Patch(0.05f, Palette.Soil).Scaled(0.9f, 1.1f, 1), side: 0, up: -29);

    // A shut eye.
    private static Model Stroke() =>
        new Model().Ring(0.07f, 0.018f, (0, 0.03f, 0), Palette.Ink, from: 15, to: 165).Turned(x: 90);

    private static Model Patch(float radius, Color color) =>
        new Model().Ball(radius, (0, 0, -0.005f), color).Scaled(1, 1, 0.3f);

    private static Model Limb(float radius, float length, float endRadius, Color color) =>
        Part().Capsule(radius, (0, 0, 0), (0, -length, 0), color, endRadius);

    private static Model Part() => new() { Detail = Detail };
}
