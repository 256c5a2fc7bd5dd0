using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Skins.Trimmings;

namespace Drowsel.Content.Skins;

/// <summary>Sleeping heads and what grows on them, around the centre of the head and facing +Z.</summary>
internal static class Heads
{
    private const float Radius = WorkerBody.HeadRadius;

    public static Model Bare(Color skin) => Face(skin)
        .Ball(Radius, (0, 0, 0), skin)
        .OnHead(new Model().Dome(0.064f, (0, 0, 0), skin).Scaled(1.15f, 1, 1.25f).Turned(x: 90), side: 88, up: -6)
        .Mirrored();

    /// <summary>A face that looks out of a hood or a helmet.</summary>
    public static Model Hooded(Color skin, Color hood, Color rim, float radius = 0.41f) => Face(skin)
        .Lathe(Arc(Radius, 30, 90, 4), (0, 0, 0), skin).Turned(x: 90)
        .Lathe(Arc(radius, -90, 24, 6), (0, 0, 0), hood).Turned(x: 90)
        .Lathe(
            [Polar(radius - 0.015f, 20), Polar(radius + 0.018f, 30), Polar(radius, 40), Polar(Radius - 0.04f, 35)],
            (0, 0, 0), rim)
        .Turned(x: 90);

    /// <summary>Puts a feature on the head's surface, so many degrees to the side and up from the nose.</summary>
    public static Model OnHead(this Model head, Model feature, float side, float up) =>
        head.OnBall(Radius, feature, side, up);

    /// <summary>A close cap of hair or cloth, from the brow to the nape.</summary>
    public static Model Hair(this Model head, Color color) =>
        head.Lathe([(Radius - 0.02f, -0.01f), .. Arc(Radius + 0.03f, 0, 90, 4)], (0, 0, 0), color).Turned(x: -34);

    /// <summary>Sets a hat, modelled from its brim up, far enough back to leave the face in view.</summary>
    public static Model Hat(this Model head, Model hat, float tilt = 16, float askew = 0) =>
        head.Add(new Model().Add(hat, (0, 0.12f, 0))).Turned(x: -tilt, z: askew);

    public static Model Moustache(this Model head, Color color) => head
        .Horn(0.052f, (0.04f, -0.115f, 0.34f), (0.17f, -0.19f, 0.32f), (0.24f, -0.08f, 0.29f), color, 0.012f)
        .Mirrored();

    private static Model Face(Color skin) => new Model()
        .OnHead(ShutEye(), side: 23, up: 3).Mirrored()
        .OnHead(Spot(0.06f, Color.Mix(skin, Blush, 0.7f)), side: 37, up: -17).Mirrored()
        .Ball(0.056f, (0, -0.055f, Radius), Color.Mix(skin, Blush, 0.4f))
        .OnHead(Spot(0.048f, Soil.Darker(0.3f)).Add(Spot(0.026f, Tomato), (0, -0.012f, 0.012f)), side: 0, up: -29);

    private static Model ShutEye() =>
        new Model().Ring(0.068f, 0.016f, (0, 0.035f, 0), Ink, from: 15, to: 165).Turned(x: 90);
}
