/*
 * Describes the costumed workers as plain data: a method here fills a WorkerLook with colours and
 * small models, and WorkerBody turns that into the parts that WorkerRig hangs on the skeleton.
 * Order matters within a chain, since Turned, Scaled and Mirrored act on the part added just
 * before them. Parts that must move as one are therefore first gathered in a Model of their own.
 * In a line such as Shoe = Shoe(...), the left side is the look's property and the right side
 * calls a helper method. Skin.Template names a template after the look method it is given, so
 * renaming such a method renames its template.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Skins.Heads;
using static Drowsel.Content.Skins.Trimmings;

namespace Drowsel.Content.Skins;

public static partial class Workers
{
    /// <summary>
    /// The eye patch stays single because the Mirrored below it follows the Horn. On the hat, a
    /// bone is turned by 28 degrees before it is mirrored, which makes the cross, and the depths
    /// 0.295, 0.315 and 0.335 put the skull before the bones and its eyes before the skull. The
    /// waistcoat runs from -230 to 50 degrees, so it leaves 80 degrees open around the front at 90.
    /// The stripes span 45 to 135 on layer 1, so their ends hide beneath the waistcoat on layer 2.
    /// </summary>
    private static WorkerLook Pirate() => new()
    {
        Head = Bare(SkinTan).Hair(Tomato)
            .OnHead(Spot(0.105f, Ink), side: -23, up: 3)
            .Horn(0.1f, (0, -0.3f, 0.21f), (0.28f, -0.29f, 0.18f), (0.33f, -0.06f, 0.11f), HairGinger, 0.045f)
            .Mirrored()
            .Hat(new Model()
                .Cutout(
                    [(0.58f, 0.02f), (0.36f, 0.07f), (0.24f, 0.22f), (0, 0.29f), (-0.24f, 0.22f), (-0.36f, 0.07f),
                        (-0.58f, 0.02f), (-0.42f, -0.14f), (0, -0.12f), (0.42f, -0.14f)],
                    0.4f, (0, 0.2f, 0.1f), Ink)
                .Add(Plate(0.28f, 0.035f, Paper), (0, 0.22f, 0.295f)).Turned(z: 28).Mirrored()
                .Add(Spot(0.075f, Paper), (0, 0.26f, 0.315f))
                .Add(Spot(0.02f, Ink), (0.03f, 0.265f, 0.335f)).Mirrored(), askew: 6),
        Hands = SkinTan,
        Shirt = Paper,
        Sleeves = Tomato,
        Trousers = Navy,
        Shoe = Boot(Ink, Walnut),
        Chest = new Model()
            .Cloth(Tomato, 0, 0.42f, width: 280, side: 180, layer: 2)
            .Repeat(2, static (stripes, i) => stripes.Cloth(Navy, 0.06f + 0.1f * i, 0.11f + 0.1f * i, width: 90)),
        Hips = Torso.Belt(Soil, Gold),
        Cuff = new Model().Band(0.085f, 0.08f, (0, 0.06f, 0), Gold),
    };

    /// <summary>
    /// An ear is flattened before its pink Spot is added, so the Spot keeps its shape, and the
    /// finished ear is then mirrored whole. The pad under the shoe is turned by 90 degrees around X
    /// because a Spot faces +Z and must face down, just below the sole. Sleeves, forearms and shins
    /// are left unset and fall back to the same Walnut.
    /// </summary>
    private static WorkerLook Bear() => new()
    {
        Head = Hooded(SkinFair, Walnut, Soil)
            .Add(new Model()
                .Ball(0.14f, (0, 0, 0), Walnut).Scaled(1, 1, 0.6f)
                .Add(Spot(0.08f, Rose), (0, 0.01f, 0.075f)), (0.3f, 0.36f, 0.03f)).Mirrored()
            .OnBall(0.42f, new Model()
                .Dome(0.11f, (0, 0, 0), Cream).Scaled(1.2f, 1, 0.85f).Turned(x: 90)
                .Add(Spot(0.05f, Ink), (0, 0.02f, 0.1f)), side: 0, up: 50)
            .OnBall(0.41f, Spot(0.03f, Ink), side: 52, up: 60).Mirrored(),
        Hands = Walnut,
        Shirt = Walnut,
        Trousers = Walnut,
        Shoe = Shoe(Walnut, 1.2f).Add(Spot(0.075f, Cream), (0, -0.005f, 0.07f)).Turned(x: 90),
        Chest = new Model()
            .Ball(0.2f, (0, 0.11f, 0.14f), Birch).Scaled(1, 0.95f, 0.7f)
            .Cloth(Tomato, 0.3f, 0.42f, layer: 2),
        Hips = new Model().Ball(0.09f, (0, -0.02f, -0.25f), Cream),
    };

    /// <summary>
    /// The visor and its slits, at -16, 0 and 16 degrees, share one Model, so a single turn of -40
    /// lifts them together off the face. The plume is two Horns: the second starts at the point
    /// where the first ends, with nearly the same thickness (0.12 against 0.125), so move both
    /// points together. Forearms must be set here, or they would take the Slate of the sleeves.
    /// </summary>
    private static WorkerLook Knight() => new()
    {
        Head = Hooded(SkinTan, Steel, Gold)
            .Add(new Model()
                .Lathe([(0.4f, -0.08f), (0.47f, 0), (0.41f, 0.11f)], (0, 0, 0), Steel.Lighter(), to: 180)
                .Repeat(3, static (slits, i) => slits.OnBall(0.445f, Plate(0.035f, 0.09f, Ink), 16 * (i - 1), up: 4)))
            .Turned(x: -40)
            .Add(Spot(0.08f, Gold), (0.43f, 0, 0)).Turned(y: 90).Mirrored()
            .Horn(0.04f, (0, 0.4f, -0.05f), (0, 0.7f, -0.05f), (-0.22f, 0.6f, -0.15f), Azure, 0.125f)
            .Horn(0.12f, (-0.22f, 0.6f, -0.15f), (-0.38f, 0.52f, -0.22f), (-0.44f, 0.32f, -0.22f), Azure, 0.02f),
        Hands = Cloud,
        Shirt = Steel,
        Sleeves = Slate,
        Forearms = Steel,
        Trousers = Slate,
        Shins = Steel,
        Shoe = Shoe(Cloud),
        Chest = new Model().Cloth(Azure, 0, 0.4f, width: 110).Pinned(Star(0.1f, Gold), 0, 0.17f),
        Hips = Torso.Belt(Soil, Gold).Barrel([(0.35f, -0.2f), (0.29f, 0.04f)], Azure, from: 50, to: 130),
        Shoulder = new Model().Dome(0.145f, (0, -0.02f, 0), Cloud),
    };

    /// <summary>
    /// The beard reaches 0.66 below the centre of the head, so it is turned by -24 degrees to swing
    /// its tip forward, clear of the chest. The bent tip of the hat starts at 0.39, a little below
    /// the cone's open rim at 0.42, and so covers it. The star on the skirt is placed and tilted by
    /// hand, because Pinned follows the shirt's profile and not the skirt's.
    /// </summary>
    private static WorkerLook Wizard() => new()
    {
        Head = Bare(SkinFair).Moustache(Paper)
            .Lathe(
                [(0, -0.66f), (0.13f, -0.5f), (0.24f, -0.33f), (0.25f, -0.24f), (0.2f, -0.19f)],
                (0, 0, 0.04f), Paper)
            .Scaled(1.1f, 1, 0.7f).Turned(x: -24)
            .Hat(new Model()
                .Lathe([(0.3f, 0), (0.52f, -0.01f), (0.33f, 0.05f), (0.135f, 0.42f)], (0, 0, 0), Grape)
                .Lathe([(0.34f, 0.045f), (0.295f, 0.14f)], (0, 0, 0), Gold)
                .Horn(0.14f, (0, 0.39f, 0), (-0.04f, 0.62f, 0), (-0.3f, 0.52f, 0), Grape, 0.025f)
                .Add(Star(0.1f, Lemon), (-0.36f, 0.45f, 0)), tilt: 22),
        Hands = SkinFair,
        Shirt = Grape,
        Trousers = Grape,
        Shoe = Shoe(Gold),
        Hips = Torso.Skirt(Grape, Gold, length: 0.36f).Add(Star(0.075f, Lemon), (0.1f, -0.14f, 0.275f)).Turned(-8, 15),
        Cuff = new Model().Lathe([(0, 0.04f), (0.14f, 0.01f), (0.085f, 0.19f)], (0, 0, 0), Grape),
    };

    /// <summary>
    /// The head is built from boxes alone, without Bare, so the face has to be added here. The
    /// chest panel is one Model, so that Pinned tilts the box, screen and light together. Their
    /// fronts lie at about 0.03, 0.035 and 0.041, and these small steps keep the faces from
    /// coinciding.
    /// </summary>
    private static WorkerLook Robot() => new()
    {
        Head = new Model()
            .Cushion((0.74f, 0.62f, 0.6f), (0, -0.02f, 0), Aqua, 0.13f)
            .Cushion((0.58f, 0.42f, 0.12f), (0, -0.02f, 0.26f), Ink, 0.06f)
            .Add(Curve(0.15f, 0.05f, Lime.Lighter()), (0.135f, 0.02f, 0.322f)).Mirrored()
            .Add(Plate(0.1f, 0.04f, Lime), (0, -0.13f, 0.315f))
            .Cylinder(0.12f, 0.1f, (0.4f, -0.02f, 0), Orange, 0.03f).Turned(z: 90).Mirrored()
            .Horn(0.022f, (0, 0.28f, 0), (0, 0.52f, 0), (-0.14f, 0.52f, 0), Slate)
            .Ball(0.075f, (-0.18f, 0.51f, 0), Tomato),
        Hands = Orange,
        Shirt = Aqua,
        Sleeves = Steel,
        Trousers = Steel,
        Shoe = new Model().Box((0.24f, 0.17f, 0.34f), (0, 0.085f, 0.04f), Orange, 0.04f),
        Chest = new Model().Pinned(new Model()
            .Box((0.3f, 0.17f, 0.08f), (0, 0, -0.01f), Paper)
            .Add(Plate(0.23f, 0.1f, Ink), (0, 0, 0.02f))
            .Add(Plate(0.05f, 0.07f, Tomato), (-0.075f, 0, 0.026f)), 0, 0.16f),
        Hips = Torso.Belt(Slate, Lemon),
        Shoulder = new Model().Dome(0.13f, (0, -0.02f, 0), Aqua),
        Cuff = Cuff(Aqua),
    };

    /// <summary>
    /// The ear pieces are mirrored before the aerial is added, which leaves the aerial on one side.
    /// The pack spans -0.30 to -0.14 in depth while the back of the chest lies near -0.23, so it is
    /// partly sunk in and shows no gap.
    /// </summary>
    private static WorkerLook Astronaut() => new()
    {
        Head = Hooded(SkinBrown, Paper, Azure, radius: 0.45f)
            .Cylinder(0.13f, 0.1f, (0.45f, 0, -0.02f), Orange).Turned(z: 90).Mirrored()
            .Rod(0.016f, (-0.47f, 0.1f, -0.02f), (-0.5f, 0.48f, -0.02f), Slate)
            .Ball(0.05f, (-0.5f, 0.5f, -0.02f), Tomato)
            .OnBall(0.45f, Star(0.09f, Gold), side: 0, up: 74),
        Hands = Paper,
        Shirt = Orange,
        Trousers = Orange,
        Shoe = Boot(Paper, Cloud),
        Chest = new Model()
            .Box((0.56f, 0.44f, 0.16f), (0, 0.2f, -0.22f), Cloud, 0.05f)
            .Pinned(new Model()
                .Box((0.28f, 0.15f, 0.08f), (0, 0, 0), Paper)
                .Add(Spot(0.035f, Tomato), (0.07f, 0, 0.045f))
                .Add(Plate(0.1f, 0.06f, Azure), (-0.045f, 0, 0.03f)), 0, 0.14f),
        Hips = Torso.Belt(Paper, Azure),
        Cuff = Cuff(Azure, 0.105f),
    };
}
