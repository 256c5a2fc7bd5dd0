/*
 * Builds the fixed things of a roof, from the hut over the stairs to the pigeons, and holds the
 * heights that other methods and callers line up with. Small models are made once and added to
 * larger ones: Cowl goes on Stairhead, FanWell on Cooler and Fan on BareFan. Fan is drawn to a
 * reach of about 1, since 0.56 + 0.25 × 1.75 is 0.9975, and then scaled, so its radius is the true
 * reach of the blades. BareFan crosses two obstacles of twice that radius to cover four blades.
 * FuseBox sets out its grid with whole numbers: fuse 5 gets column 1 and row 1.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

/// <summary>What stands on a roof, with colliders. Each thing stands on its origin and faces −Z.</summary>
internal static partial class Rooftop
{
    /// <summary>
    /// Heights that other parts are placed by. The duct's body fills 0.08 to 0.6 and its joints
    /// reach down to 0, so it seems to stand on them. CoolerHeight is where the fan well goes,
    /// though the louvres below have fixed heights. LineHeight is the height of the rope, from
    /// which clothes hang down: a drop of 1.25 ends 1.25 above the floor.
    /// </summary>
    public const float DuctHeight = 0.6f, CoolerHeight = 0.7f, LineHeight = 2.5f;

    /// <summary>The hut over the stairs, a wall 1.4 wide and 1 deep.</summary>
    public static Model Stairhead(Color door) => new Model()
        .Box((1.4f, 1.8f, 1), (0, 0.9f, 0), Peach, bevel: 0.04f)
        .Box((1.56f, 0.14f, 1.16f), (0, 1.85f, 0), Terracotta, bevel: 0.04f)
        .Box((0.86f, 1.46f, 0.04f), (0, 0.73f, -0.5f), Paper)
        .Box((0.7f, 1.36f, 0.04f), (0, 0.7f, -0.52f), door)
        .Box((0.36f, 0.3f, 0.02f), (0, 1.05f, -0.54f), Sky.Lighter(), bevel: 0)
        .Ball(0.05f, (0.24f, 0.65f, -0.56f), Butter)
        .Add(Cowl(), at: (0.3f, 1.9f, 0.1f)).Scaled(0.6f)
        .Barring(1.4f, 1);

    /// <summary>A wooden tank on legs, a wall 1.2 across.</summary>
    public static Model WaterTower() => new Model()
        .Repeat(4, (legs, i) => legs
            .Add(new Model().Rod(0.05f, (0.5f, 0, 0.5f), (0.38f, 0.8f, 0.38f), Slate)
                .Rod(0.025f, (0.48f, 0.1f, 0.48f), (-0.4f, 0.7f, 0.4f), Slate))
            .Turned(y: 90 * i))
        .Cylinder(0.62f, 1, (0, 1.25f, 0), Oak)
        .Repeat(3, (hoops, i) => hoops.Cylinder(0.635f, 0.06f, (0, 0.88f + 0.33f * i, 0), Walnut))
        .Cone(0.72f, 0.5f, (0, 2, 0), Terracotta)
        .Ball(0.08f, (0, 2.27f, 0), Paper)
        .Barring(1.15f, 1.15f);

    /// <summary>A brick stack with two pots, 1 high.</summary>
    public static Model Chimney() => new Model()
        .Box((0.8f, 0.6f, 0.5f), (0, 0.3f, 0), Terracotta).Solid()
        .Repeat(5, (bricks, i) => bricks
            .Box((0.18f, 0.08f, 0.01f), (0.13f * i - 0.26f, 0.15f + i % 2 * 0.2f, -0.25f), Peach, bevel: 0))
        .Box((0.92f, 0.1f, 0.62f), (0, 0.63f, 0), Cream).Solid()
        .Cup(0.13f, 0.3f, (0.2f, 0.83f, 0), Terracotta.Lighter(), wall: 0.03f, topRadius: 0.11f).Solid().Mirrored()
        .Cylinder(0.085f, 0.01f, (0.2f, 0.92f, 0), Charcoal).Mirrored();

    /// <summary>A vent with a mushroom cap, 0.55 high.</summary>
    public static Model Cowl() => new Model()
        .Cylinder(0.14f, 0.4f, (0, 0.2f, 0), Steel).Solid()
        .Dome(0.26f, (0, 0.38f, 0), Cloud).Scaled(1, 0.7f, 1);

    /// <summary>A square air duct along X, 0.6 deep.</summary>
    public static Model Duct(float length)
    {
        // The cast cuts off the fraction and the 1 makes up for it, so joints are less than 0.6
        // apart: a length of 1.5 gives 2.5, then 2, then 3 joints with 0.5 between them. For a
        // length of 0 or more there is at least one, which keeps the division by joints below from
        // being by zero.
        var joints = (int)(length / 0.6f) + 1;
        // Each joint sits in the middle of its share of the length. With 1.5 and 3 joints they are
        // at −0.5, 0 and 0.5, which leaves half a gap of 0.25 at either end, so two equal ducts
        // laid end to end keep the same spacing across the seam. The joints are deeper than the
        // body, 0.62 against 0.56, and stand out from it.
        return new Model()
            .Box((length, DuctHeight - 0.08f, 0.56f), (0, DuctHeight / 2 + 0.04f, 0), Cloud, bevel: 0.07f)
            .Repeat(joints, (duct, i) => duct.Box(
                (0.07f, DuctHeight + 0.02f, 0.62f),
                (((i + 0.5f) / joints - 0.5f) * length, DuctHeight / 2 + 0.01f, 0), Steel))
            .Occupying(length, DuctHeight, 0.6f);
    }

    /// <summary>A square unit with a well in its top for a <see cref="Fan"/>.</summary>
    public static Model Cooler(Color paint) => new Model()
        .Box((1.1f, CoolerHeight, 1.1f), (0, CoolerHeight / 2, 0), paint, bevel: 0.06f).Solid()
        .Add(FanWell(0.45f), at: (0, CoolerHeight, 0))
        .Repeat(3, (louvres, i) => louvres
            .Box((0.8f, 0.06f, 0.02f), (0, 0.2f + 0.14f * i, -0.55f), paint.Darker(0.3f), 0));

    /// <summary>
    /// The origin is the surface it lies on, so a caller passes the height of that surface. The
    /// ring has the disc's radius and covers its edge. It has no collider and no blades: a Fan is
    /// added separately. In a Cooler the radius of 0.45 has to stay within the half width of 0.55.
    /// </summary>
    public static Model FanWell(float radius) => new Model()
        .Cylinder(radius, 0.01f, (0, 0.005f, 0), Slate)
        .Ring(radius, 0.05f, (0, 0.02f, 0), Paper);

    /// <summary>Four blades that lie level, without colliders.</summary>
    public static Model Fan(float radius, Color paint) => new Model()
        .Add(new Model()
            .Dome(0.2f, (0, 0.07f, 0), Paper)
            .Repeat(4, (fan, i) => fan
                .Add(new Model().Cylinder(0.25f, 0.04f, (0.56f, 0.11f, 0), paint).Scaled(1.75f, 1, 1).Turned(x: 16))
                .Turned(y: 90 * i)))
        .Scaled(radius);

    /// <summary>A fan without its guard, whose blades are at the height of the hanging worker's shins.</summary>
    public static Model BareFan(float radius, Color paint) => new Model()
        .Cylinder(0.14f, 0.45f, (0, 0.225f, 0), Charcoal)
        .Add(Fan(radius, paint), at: (0, 0.35f, 0))
        .Repeat(2, (blades, i) => blades.Obstacle((2 * radius, 0.5f, 0.25f), (0, 0.3f, 0)).Turned(y: 90 * i));

    /// <summary>A dish on a post, as a wall.</summary>
    public static Model Dish() => new Model()
        .Box((0.6f, 0.14f, 0.6f), (0, 0.07f, 0), Steel)
        .Cylinder(0.07f, 1.2f, (0, 0.7f, 0), Slate)
        .Add(new Model()
            .Cone(0.15f, 0.16f, (0, 0, 0), Cloud, topRadius: 0.55f)
            .Ring(0.54f, 0.04f, (0, 0.08f, 0), Paper)
            .Cylinder(0.2f, 0.01f, (0, 0.085f, 0), Steel)
            .Rod(0.02f, (0, 0, 0), (0, 0.55f, 0), Slate)
            .Ball(0.08f, (0, 0.55f, 0), Coral), at: (0, 1.35f, -0.05f)).Turned(x: -50, y: 25)
        .Barring(0.7f, 0.6f);

    /// <summary>An open cabinet of switches with a toolbox at its foot, 1.1 high.</summary>
    public static Model FuseBox() => new Model()
        .Box((1, 1.1f, 0.36f), (0, 0.55f, 0), Denim, bevel: 0.04f).Solid()
        .Box((0.84f, 0.84f, 0.02f), (0, 0.58f, -0.18f), Charcoal, bevel: 0)
        .Repeat(9, (fuses, i) => fuses
            .Box((0.16f, 0.16f, 0.04f), (0.25f * (i % 3 - 1), 0.33f + i / 3 * 0.25f, -0.2f), Decor.Pastel(i * 5), 0))
        .Box((0.45f, 0.9f, 0.04f), (0.7f, 0.58f, -0.26f), Denim.Lighter()).Turned(y: 25).Mirrored();

    /// <summary>
    /// The band is 0.005 larger than the box on each side, so their faces do not coincide. The ring
    /// is centred on the lid and stood upright, so only its upper half shows, as a handle.
    /// </summary>
    public static Model Toolbox() => new Model()
        .Box((0.55f, 0.26f, 0.3f), (0, 0.13f, 0), Coral, bevel: 0.04f).Solid()
        .Box((0.56f, 0.03f, 0.31f), (0, 0.17f, 0), Paper, bevel: 0)
        .Ring(0.1f, 0.025f, (0, 0.26f, 0), Charcoal).Turned(x: 90);

    /// <summary>
    /// The bird is built in an inner model so that one Scaled call enlarges it whole; on a flat
    /// chain it would act on the last part alone. The numbers inside, those of Occupying too, are
    /// therefore sizes before scaling: 0.3 high becomes 0.405. The feet start at y = 0, so scaling
    /// from the origin keeps them on the ground. The beak's turn of −90 degrees points its tip
    /// toward −Z.
    /// </summary>
    public static Model Pigeon() => new Model()
        .Add(new Model()
            .Capsule(0.1f, (0, 0.15f, -0.04f), (0, 0.15f, 0.07f), Color.Mix(Steel, Lilac, 0.5f), endRadius: 0.07f)
            .Box((0.11f, 0.025f, 0.16f), (0, 0.18f, 0.18f), Charcoal, bevel: 0).Turned(x: -20)
            .Box((0.03f, 0.09f, 0.18f), (0.09f, 0.16f, 0.03f), Slate).Mirrored()
            .Ball(0.065f, (0, 0.24f, -0.08f), Teal)
            .Ball(0.062f, (0, 0.3f, -0.1f), Slate)
            .Cone(0.025f, 0.07f, (0, 0.29f, -0.185f), Orange).Turned(x: -90)
            .Box((0.02f, 0.025f, 0.025f), (0.055f, 0.315f, -0.125f), Paper, bevel: 0).Mirrored()
            .Box((0.025f, 0.08f, 0.04f), (0.035f, 0.04f, 0), Orange, bevel: 0).Mirrored()
            .Occupying(0.18f, 0.3f, 0.26f))
        .Scaled(1.35f);
}
