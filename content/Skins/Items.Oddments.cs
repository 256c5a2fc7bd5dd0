/*
 * Models five more items as ItemLooks, most of them long things that are built upright and then
 * tilted as one. Such a shape is wrapped in an inner model so that a single turn carries all its
 * parts. The grip is measured after that turn, as Rig knows nothing of it, so changing a tilt
 * means working out the grip again.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Skins.Trimmings;

namespace Drowsel.Content.Skins;

public static partial class Items
{
    /// <summary>
    /// The face, the bells and the legs are modelled around the clock's centre and lowered together
    /// by 0.07 to match the case. Adding the marks, pointers and bells at that centre makes their
    /// turns swing them round the dial. The dial is 0.28 deep against the case's 0.26, so its front
    /// is 0.01 proud, at 0.14, which is where Pointer puts its plates.
    /// </summary>
    private static ItemLook Alarm() => new(
        new Model()
            .Cylinder(0.37f, 0.26f, (0, -0.07f, 0), Aqua, 0.05f).Turned(x: 90)
            .Add(new Model()
                .Cylinder(0.29f, 0.28f, (0, 0, 0), Paper).Turned(x: 90)
                .Repeat(4, static (marks, i) => marks.Add(Pointer(0.21f, 0.26f, Steel)).Turned(z: 90 * i))
                .Add(Pointer(0, 0.21f, Ink)).Turned(z: 55)
                .Add(Pointer(0, 0.15f, Ink)).Turned(z: -55)
                .Add(Spot(0.04f, Tomato), (0, 0, 0.16f))
                .Add(new Model().Dome(0.17f, (0, 0.39f, 0), Gold).Capsule(0.035f, (0, 0.3f, 0), (0, 0.57f, 0), Slate))
                .Turned(z: 34).Mirrored()
                .Capsule(0.045f, (0.18f, -0.28f, 0), (0.27f, -0.4f, 0), Slate).Mirrored(), (0, -0.07f, 0)),
        Grip: (0.42f, 0.1f, -0.05f));

    /// <summary>
    /// Eye and side fin are made once and set on both flanks by Around. The grip is a point 0.31
    /// below the middle, near the tail, after the turn of -50 degrees: about (-0.24, -0.2). With
    /// the lean of 185 the turns add up to 135, so the fish hangs head down from the hand.
    /// </summary>
    private static ItemLook Fish() => new(
        CloseUp().Add(new Model()
            .Lathe(
                [(0.05f, -0.36f), (0.17f, -0.16f), (0.26f, 0.1f), (0.24f, 0.3f), (0.15f, 0.46f), (0, 0.53f)],
                (0, 0, 0), Aqua)
            .Scaled(1, 1, 0.6f)
            .Cutout(
                [(0.05f, 0.12f), (-0.05f, 0.12f), (-0.26f, -0.16f), (0, -0.07f), (0.26f, -0.16f)],
                0.08f, (0, -0.42f, 0), Orange)
            .Cutout([(0.1f, 0.2f), (-0.14f, 0.06f), (-0.18f, -0.16f), (0.1f, -0.2f)], 0.06f, (-0.24f, 0.04f, 0), Orange)
            .Ring(0.055f, 0.035f, (0, 0.52f, 0), Pink)
            .Around(2, new Model()
                .Add(Spot(0.08f, Paper).Add(Spot(0.04f, Ink), (0, 0, 0.02f)), (0, 0.32f, 0.135f)).Turned(x: -14)
                .Cutout([(0, 0.08f), (-0.09f, -0.1f), (0.09f, -0.1f)], 0.05f, (0, 0.04f, 0.16f), Orange)))
        .Turned(z: -50),
        Grip: (-0.24f, -0.2f, -0.05f), Lean: 185);

    /// <summary>
    /// The cup's outline starts on the axis at -0.35, goes down to the rim at -0.5 and returns up
    /// the outside, which leaves a hollow 0.15 deep. The grip is 0.38 up the handle, which the tilt
    /// of 20 degrees moves to (-0.13, 0.36).
    /// </summary>
    private static ItemLook Plunger() => new(
        CloseUp().Add(new Model()
            .Capsule(0.052f, (0, -0.2f, 0), (0, 0.52f, 0), Oak)
            .Lathe(
                [(0, -0.35f), (0.25f, -0.5f), (0.32f, -0.5f), (0.32f, -0.44f), (0.28f, -0.43f), (0.24f, -0.3f),
                    (0.1f, -0.2f), (0.09f, -0.11f), (0, -0.11f)],
                (0, 0, 0), Tomato)).Turned(z: 20),
        Grip: (-0.13f, 0.36f, -0.06f), Lean: -135);

    /// <summary>
    /// The two round parts of the body overlap, and depths of 0.15 and 0.148 keep their faces from
    /// coinciding and flickering; the sound hole, at 0.16, stands in front of both. The grip is a
    /// point 0.34 up the neck, which the tilt of 28 degrees takes to (-0.16, 0.3).
    /// </summary>
    private static ItemLook Guitar() => new(
        CloseUp().Add(new Model()
            .Cylinder(0.28f, 0.15f, (0, -0.3f, 0), Orange, 0.03f).Turned(x: 90)
            .Cylinder(0.21f, 0.148f, (0, -0.03f, 0), Orange, 0.03f).Turned(x: 90)
            .Cylinder(0.09f, 0.16f, (0, -0.13f, 0), Ink).Turned(x: 90)
            .Box((0.1f, 0.5f, 0.06f), (0, 0.22f, 0.06f), Soil)
            .Box((0.15f, 0.18f, 0.07f), (0, 0.53f, 0.055f), Orange)
            .Add(Plate(0.2f, 0.05f, Soil), (0, -0.36f, 0.08f))
            .Repeat(2, static (guitar, i) => guitar.Add(Plate(0.24f, 0.035f, Paper), (0, 0.5f + 0.07f * i, 0.05f)))
            .Repeat(3, static (guitar, i) => guitar
                .Add(Plate(0.011f, 0.84f, Cream), (0.028f * (i - 1), 0.07f, 0.083f))))
        .Turned(z: 28),
        Grip: (-0.16f, 0.3f, 0), Lean: -85);

    /// <summary>
    /// The inside is a second outline in a darker gold that starts from the very point where the
    /// outer one ends, (0.33, 0.48), so the rim has no gap; move both together. The handles begin
    /// and end just within the cup's wall, at 0.29 where it is about 0.298 wide, and so look joined
    /// to it.
    /// </summary>
    private static ItemLook Trophy() => new(
        CloseUp()
            .Box((0.44f, 0.18f, 0.36f), (0, -0.41f, 0), Soil, 0.03f)
            .Add(Plate(0.24f, 0.08f, Butter), (0, -0.41f, 0.175f))
            .Lathe(
                [(0.16f, -0.32f), (0.06f, -0.24f), (0.055f, -0.1f), (0.2f, 0), (0.29f, 0.2f), (0.3f, 0.42f),
                    (0.33f, 0.48f)],
                (0, 0, 0), Gold)
            .Lathe([(0.33f, 0.48f), (0.27f, 0.47f), (0, 0.2f)], (0, 0, 0), DeepGold)
            .Horn(0.04f, (0.29f, 0.38f, 0), (0.7f, 0.38f, 0), (0.2f, 0.04f, 0), DeepGold).Mirrored()
            .Add(Star(0.14f, Paper), (0, 0.25f, 0.295f)).Turned(x: 8),
        Grip: (0.46f, 0.3f, -0.04f), Lean: 22);

    // On the face of the alarm clock, from one distance above its middle to another.
    private static Model Pointer(float from, float to, Color color) =>
        new Model().Add(Plate(0.04f, to - from, color), (0, (from + to) / 2, 0.14f));
}
