/*
 * Describes the workers in everyday and sporting clothes, as WorkerLook values that WorkerBody
 * combines with the shared limb shapes. Clothes on the chest come from Torso, which reads the
 * shirt's own radius at a height, so a garment follows the body without numbers for its depth.
 * Those heights must stay within the profile, which ends at 0.45, and Pinned also samples 0.02
 * above its own. Both arms and both legs use the same models, so a shoulder, cuff or shoe has to
 * look right on either side.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Skins.Heads;
using static Drowsel.Content.Skins.Trimmings;

namespace Drowsel.Content.Skins;

public static partial class Workers
{
    /// <summary>
    /// Forearms in the skin colour make the sleeves look rolled up. The pocket shows what Pinned
    /// does: at x -0.16 and height 0.2 it lands at a depth of about 0.20, turned some 26 degrees to
    /// that side. An x beyond the radius there, about 0.30, would give NaN. The tie hangs straight
    /// at a fixed depth, and the Spot at 0.3 covers its top end at 0.29.
    /// </summary>
    private static WorkerLook Clerk() => new()
    {
        Head = Bare(SkinFair).Hair(HairBrown)
            .Horn(0.12f, (0.15f, 0.25f, 0.18f), (-0.05f, 0.26f, 0.33f), (-0.25f, 0.33f, 0.2f), HairBrown, 0.04f)
            .Horn(0.04f, (0.03f, 0.36f, -0.02f), (0.04f, 0.48f, -0.02f), (0.14f, 0.48f, 0), HairBrown, 0.012f),
        Hands = SkinFair,
        Shirt = Azure,
        Forearms = SkinFair,
        Trousers = Navy,
        Shoe = Shoe(HairBrown),
        Chest = new Model()
            .Cloth(Paper, 0.36f, 0.42f)
            .Pinned(Kerchief(Paper), 0.095f, 0.32f).Scaled(0.85f).Mirrored()
            .Pinned(Spot(0.052f, Tomato), 0, 0.3f)
            .Add(new Model().Cutout(
                [(0.075f, -0.05f), (0.025f, 0.15f), (-0.025f, 0.15f), (-0.075f, -0.05f), (0, -0.13f)],
                0.04f, (0, 0.14f, 0.238f), Tomato))
            .Pinned(Plate(0.08f, 0.06f, Paper), -0.16f, 0.2f),
        Hips = Torso.Belt(HairBrown, Gold),
    };

    /// <summary>
    /// Around sets the five puffs 72 degrees apart, the first at the front. Each row of buttons
    /// needs its own Mirrored, straight after its Pinned. The apron spans 25 to 155 degrees, which
    /// is 130 degrees centred on the front.
    /// </summary>
    private static WorkerLook Chef() => new()
    {
        Head = Bare(SkinTan).Moustache(HairBlack).Hat(new Model()
            .Lathe([(0.355f, -0.01f), (0.3f, 0.22f)], (0, 0, 0), Cloud)
            .Around(5, new Model().Ball(0.145f, (0, 0.32f, 0.25f), Paper))
            .Lathe([(0.29f, 0.2f), (0.33f, 0.3f), (0.22f, 0.46f), (0, 0.52f)], (0, 0, 0), Paper), askew: 8),
        Hands = SkinTan,
        Shirt = Paper,
        Trousers = Charcoal,
        Shoe = Shoe(Tomato),
        Chest = new Model()
            .Cloth(Tomato, 0.29f, 0.42f, layer: 2)
            .Pinned(Kerchief(Tomato), 0, 0.28f)
            .Pinned(Spot(0.028f, Ink), 0.09f, 0.17f).Mirrored()
            .Pinned(Spot(0.028f, Ink), 0.09f, 0.08f).Mirrored(),
        Hips = new Model().Barrel([(0.37f, -0.27f), (0.335f, -0.04f), (0.29f, 0.11f)], Tomato, from: 25, to: 155),
    };

    /// <summary>
    /// Arc gives the helmet five points, from the rim at latitude 0 to the crown at 90. Both vest
    /// cloths are centred on the back and 330 degrees wide, which leaves the same 30 degrees open
    /// in front, and layer 2 lifts the stripe off the vest. The last turn swings the hammer's head
    /// but not its handle.
    /// </summary>
    private static WorkerLook Builder() => new()
    {
        Head = Bare(SkinBrown).Hat(new Model()
            .Lathe(Arc(0.375f, 0, 90, 4), (0, 0, 0), Lemon).Scaled(1, 0.9f, 1)
            .Cylinder(0.4f, 0.04f, (0, 0, 0.06f), Gold).Scaled(1.04f, 1, 1.16f)
            .Ring(0.33f, 0.05f, (0, 0, 0), Gold, from: 180, to: 360).Turned(x: 90, y: 90)
            .OnBall(0.385f, Spot(0.1f, Slate).Add(Spot(0.072f, Paper), (0, 0, 0.02f)), side: 0, up: 26), tilt: 20),
        Hands = Butter,
        Shirt = Paper,
        Forearms = SkinBrown,
        Trousers = Azure.Darker(0.25f),
        Shoe = Boot(Walnut, Oak),
        Chest = new Model()
            .Cloth(Orange, 0, 0.4f, width: 330, side: 180)
            .Cloth(Lemon, 0.12f, 0.19f, width: 330, side: 180, layer: 2),
        Hips = Torso.Belt(Soil, Steel)
            .Rod(0.025f, (0.2f, 0.1f, 0.22f), (0.24f, -0.18f, 0.2f), Birch)
            .Box((0.17f, 0.075f, 0.075f), (0.2f, 0.11f, 0.23f), Slate).Turned(y: 25),
    };

    /// <summary>
    /// The pearls hang in a parabola: for i from 0 to 4, x runs from -0.132 to 0.132 and the
    /// heights are 0.288, 0.222, 0.2, 0.222 and 0.288. A lens is turned to face +Z inside its own
    /// Model, so that OnHead can place it like any flat feature.
    /// </summary>
    private static WorkerLook Granny() => new()
    {
        Head = Bare(SkinFair).Hair(HairGrey)
            .Ball(0.145f, (0.18f, 0.23f, 0.15f), HairGrey).Scaled(1, 0.7f, 1).Turned(z: -35).Mirrored()
            .Ball(0.17f, (0, 0.46f, -0.08f), HairGrey)
            .Rod(0.018f, (-0.27f, 0.42f, -0.04f), (0.27f, 0.6f, -0.04f), Pink)
            .OnHead(
                new Model().Lathe([(0.135f, -0.02f), (0.122f, 0.03f), (0.105f, 0)], (0, 0, 0), Grape).Turned(x: 90),
                side: 23, up: 4)
            .Mirrored(),
        Hands = SkinFair,
        Shirt = Pink,
        Trousers = Grape,
        Shins = SkinFair,
        Shoe = Shoe(Pink).Add(Spot(0.06f, Paper), (0, 0.11f, 0.16f)).Turned(x: -45),
        Chest = new Model().Repeat(5, static (pearls, i) => pearls
            .Pinned(Spot(0.036f, Paper), (i - 2) * 0.066f, 0.2f + (i - 2) * (i - 2) * 0.022f)),
        Hips = Torso.Skirt(Grape, Paper, length: 0.28f),
    };

    /// <summary>
    /// The crest steps by 23 degrees from 46 to 161, so it passes the crown at 90 and runs down the
    /// back of the head, with even tufts pink. The shoulder's spike is mirrored within its Model
    /// because both arms wear that same Model.
    /// </summary>
    private static WorkerLook Punk() => new()
    {
        Head = Bare(SkinFair)
            .Repeat(6, static (crest, i) => crest.OnHead(Tuft(i % 2 == 0 ? Pink : Grape), side: 0, up: 46 + 23 * i))
            .Turned(y: 38)
            .Ring(0.055f, 0.016f, (-0.4f, -0.13f, 0.02f), Gold).Turned(x: 90),
        Hands = SkinFair,
        Shirt = Lemon,
        Sleeves = Ink,
        Forearms = SkinFair,
        Trousers = Tomato,
        Shoe = Boot(Ink, Charcoal),
        Chest = new Model().Cloth(Ink, 0, 0.42f, width: 290, side: 180).Pinned(Star(0.1f, Pink), 0, 0.17f),
        Hips = Torso.Belt(Ink, Cloud),
        Shoulder = new Model().Spike(0.045f, 0.13f, (0.04f, 0.06f, 0), Cloud).Turned(z: -35).Mirrored(),
        Cuff = Cuff(Ink),
    };

    /// <summary>
    /// The duck's head sits over the front of the swim ring, which Barrel flattens from 0.45 to
    /// about 0.35. Its beak is a Spot stretched four times along Z, from 0.018 to 0.072 deep, which
    /// makes it stick out of the ball. The eyes are turned before they are mirrored, so that they
    /// slant in opposite ways.
    /// </summary>
    private static WorkerLook Diver() => new()
    {
        Head = Bare(SkinDeep).Hair(Aqua)
            .OnHead(new Model()
                .Box((0.44f, 0.22f, 0.13f), (0, 0, 0), Orange, 0.04f)
                .Box((0.35f, 0.14f, 0.04f), (0, 0, 0.055f), Sky), side: 0, up: 40)
            .Horn(0.04f, (-0.07f, -0.2f, 0.3f), (-0.52f, -0.3f, 0.24f), (-0.44f, 0.48f, 0.05f), Lemon)
            .Cylinder(0.058f, 0.12f, (-0.44f, 0.49f, 0.05f), Orange),
        Hands = SkinDeep,
        Shirt = Aqua,
        Forearms = SkinDeep,
        Trousers = Navy,
        Shins = SkinDeep,
        Shoe = new Model()
            .Dome(0.115f, (0, 0.01f, 0), Orange).Scaled(1, 1.4f, 1.2f)
            .Cutout(
                [(0.16f, 0.22f), (0.07f, 0.18f), (0, 0.24f), (-0.07f, 0.18f), (-0.16f, 0.22f), (-0.09f, -0.2f),
                    (0.09f, -0.2f)],
                0.06f, (0, 0.06f, 0.18f), Orange).Turned(x: 80),
        Chest = new Model().Cloth(Paper, 0.2f, 0.26f),
        Hips = new Model()
            .Barrel(
                [(0.27f, -0.06f), (0.37f, -0.08f), (0.44f, -0.03f), (0.45f, 0.04f), (0.38f, 0.11f), (0.27f, 0.09f)],
                Lemon)
            .Ball(0.105f, (0, 0.17f, 0.36f), Lemon)
            .Add(Spot(0.06f, Tomato), (0, 0.15f, 0.455f)).Scaled(1, 0.55f, 4)
            .Add(Spot(0.018f, Ink), (0.05f, 0.21f, 0.442f)).Turned(-20, 28).Mirrored(),
    };

    /// <summary>
    /// A flat triangle with its point down, drawn around the origin so that Pinned can set it
    /// anywhere on the chest: a mirrored pair makes a collar, and one alone a knotted scarf.
    /// </summary>
    private static Model Kerchief(Color color) =>
        new Model().Cutout([(0.09f, 0.04f), (-0.09f, 0.04f), (0, -0.09f)], 0.05f, (0, 0, 0), color);

    /// <summary>
    /// A Spike points up, so it is turned to point along +Z, the way that features face before they
    /// are placed on the head. Its base starts at -0.05 to sink into the head, as the cone has no
    /// floor and would show its open end.
    /// </summary>
    private static Model Tuft(Color color) => new Model().Spike(0.13f, 0.42f, (0, 0, -0.05f), color).Turned(x: 90);
}
