/*
 * Builds the furnishings of office levels, each as one chain of primitives on a new Model, except
 * Portrait, which paints onto a panel from Decor. Many pieces collide as a single Occupying box;
 * Sofa, Copier and Lectern instead call Solid after their bulky parts, and Sheet and PuttingGreen
 * do neither, so they can lie underfoot. Sideboard and GrandDesk take their height from
 * Furniture.DeskHeight, so they line up with the desks. Inside Repeat and Row, the index sets
 * position, tilt or colour. Planter also forms the base of Dividers.Slats, so a change to it shows
 * there too.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

/// <summary>What the office's levels are furnished with. Each piece stands on its origin and faces −Z.</summary>
internal static class OfficeProps
{
    /// <summary>
    /// The upper surface of SideTable, for things that are to stand on it; it is 0.2 lower than a
    /// desk. The tabletop and the collider are computed from this value, but the legs end at a
    /// fixed 0.45, which is 0.02 inside a top that spans 0.43 to 0.5. With a height of 0.6 the top
    /// would begin at 0.53 and the legs would stop 0.08 short of it, so their upper end has to move
    /// as well.
    /// </summary>
    public const float TableHeight = 0.5f;

    /// <summary>The water cooler's spare bottle, 0.4 across and 0.85 high.</summary>
    public static Model Bottle() => new Model()
        .Cylinder(0.2f, 0.56f, (0, 0.28f, 0), Color.Mix(Sky, Azure, 0.3f), bevel: 0.04f)
        .Cone(0.18f, 0.16f, (0, 0.63f, 0), Sky, topRadius: 0.07f)
        .Cylinder(0.21f, 0.18f, (0, 0.32f, 0), Paper)
        .Cylinder(0.08f, 0.14f, (0, 0.78f, 0), Paper)
        .Occupying(0.3f, 0.8f, 0.3f);

    /// <summary>1.7 wide and 0.75 deep.</summary>
    public static Model Sofa(Color fabric) => new Model()
        .Box((1.6f, 0.25f, 0.7f), (0, 0.125f, 0), fabric.Darker()).Solid()
        .Cushion((0.66f, 0.2f, 0.6f), (0.33f, 0.33f, -0.07f), fabric.Lighter(), radius: 0.07f).Mirrored().Solid()
        .Cushion((1.6f, 0.65f, 0.22f), (0, 0.5f, 0.26f), fabric, radius: 0.09f).Solid()
        .Cushion((0.22f, 0.5f, 0.74f), (0.75f, 0.33f, 0), fabric, radius: 0.09f).Mirrored().Solid()
        .Cushion((0.36f, 0.34f, 0.13f), (-0.42f, 0.58f, 0.06f), Cream, radius: 0.06f).Turned(x: 22, y: -16);

    /// <summary>
    /// Each leg leans inwards, from 0.3 off the axis at the floor to 0.16 at its upper end. The rod
    /// sits in a Model of its own, added at the origin, so that the turn swings the whole leg round
    /// the table's axis, to 0, 120 and 240 degrees. The feet stay within the top's radius of 0.36.
    /// The collider is a square of 0.58 in place of the circle: its sides lie 0.07 inside the edge,
    /// and its corners, about 0.41 from the centre, lie a little outside.
    /// </summary>
    public static Model SideTable() => new Model()
        .Cylinder(0.36f, 0.07f, (0, TableHeight - 0.035f, 0), Paper, bevel: 0.02f)
        .Repeat(3, (legs, i) => legs
            .Add(new Model().Rod(0.03f, (0, 0, 0.3f), (0, 0.45f, 0.16f), Walnut)).Turned(y: 120 * i))
        .Occupying(0.58f, TableHeight, 0.58f);

    /// <summary>A table lamp, 0.6 high.</summary>
    public static Model Lamp(Color shade) => new Model()
        .Cylinder(0.12f, 0.04f, (0, 0.02f, 0), Charcoal)
        .Rod(0.025f, (0, 0, 0), (0, 0.36f, 0), Charcoal)
        .Cone(0.21f, 0.26f, (0, 0.47f, 0), shade, topRadius: 0.11f)
        .Cylinder(0.085f, 0.01f, (0, 0.6f, 0), Paper)
        .Occupying(0.24f, 0.6f, 0.24f);

    /// <summary>
    /// The pot widens upwards and ends at 0.18, where the line of the stem begins. Each arm starts
    /// at x = 0.07, inside the stem's radius of 0.075, so that no gap shows at the joint, and
    /// Mirrored supplies the second arm. The flower is a ball from 0.46 to 0.54. The collider
    /// covers the pot and stem only roughly: it is 0.1 to each side and 0.48 high, so the arms,
    /// whose line runs out to 0.14, and the tip of the flower are outside it.
    /// </summary>
    public static Model Cactus(Color pot) => new Model()
        .Cone(0.1f, 0.18f, (0, 0.09f, 0), pot, topRadius: 0.13f)
        .Capsule(0.075f, (0, 0.18f, 0), (0, 0.42f, 0), Fern)
        .Capsule(0.04f, (0.07f, 0.28f, 0), (0.14f, 0.37f, 0), Fern).Mirrored()
        .Ball(0.04f, (0, 0.5f, 0), Rose)
        .Occupying(0.2f, 0.48f, 0.2f);

    /// <summary>Three ring binders, side by side.</summary>
    public static Model Binders(int firstColor = 0) => new Model()
        .Repeat(3, (row, i) => row
            .Box((0.11f, 0.38f, 0.28f), (0.115f * (i - 1), 0.19f, 0), Decor.Pastel(firstColor + i))
            .Box((0.06f, 0.15f, 0.01f), (0.115f * (i - 1), 0.24f, -0.14f), Paper, bevel: 0))
        .Solid();

    /// <summary>A wad of paper under a coloured cover, 0.5 wide and 0.26 high.</summary>
    public static Model Ream(Color cover) => new Model()
        .Box((0.5f, 0.03f, 0.4f), (0, 0.015f, 0), cover, bevel: 0)
        .Repeat(2, (wad, i) => wad.Box((0.47f, 0.1f, 0.37f), (0, 0.08f + 0.1f * i, 0), Paper).Turned(y: 8 * i - 4))
        .Box((0.5f, 0.03f, 0.4f), (0, 0.245f, 0), cover, bevel: 0)
        .Box((0.26f, 0.004f, 0.12f), (0, 0.26f, 0.04f), Paper, bevel: 0)
        .Occupying(0.5f, 0.26f, 0.4f);

    /// <summary>A written page that lies on the floor.</summary>
    public static Model Sheet() => new Model()
        .Box((0.3f, 0.004f, 0.4f), (0, 0.022f, 0), Paper, bevel: 0)
        .Repeat(3, (lines, i) => lines.Box((0.2f, 0.004f, 0.03f), (0, 0.025f, 0.11f - 0.09f * i), Steel, bevel: 0));

    /// <summary>0.72 wide and 0.48 high, with a lid.</summary>
    public static Model ArchiveBox(Color lid) => new Model()
        .Box((0.68f, 0.42f, 0.46f), (0, 0.21f, 0), Cardboard)
        .Box((0.72f, 0.12f, 0.5f), (0, 0.42f, 0), lid)
        .Box((0.34f, 0.15f, 0.01f), (0, 0.13f, -0.23f), Paper, bevel: 0)
        .Box((0.2f, 0.05f, 0.01f), (0, 0.28f, -0.23f), Soil, bevel: 0)
        .Occupying(0.72f, 0.48f, 0.5f);

    /// <summary>1.5 wide, 0.7 deep and 1 high.</summary>
    public static Model Copier() => new Model()
        .Box((1, 0.9f, 0.7f), (0, 0.45f, 0), Cloud, bevel: 0.04f).Solid()
        .Box((1.04f, 0.12f, 0.74f), (0, 0.9f, 0), Slate, bevel: 0.04f).Solid()
        .Box((0.62f, 0.01f, 0.44f), (-0.12f, 0.962f, 0.02f), Sky, bevel: 0)
        .Box((0.7f, 0.5f, 0.05f), (-0.12f, 1.18f, 0.31f), Paper).Turned(x: 10)
        .Repeat(3, (copier, i) => copier
            .Cylinder(0.05f, 0.03f, (0.36f, 0.965f, 0.15f * (i - 1)), Decor.Pastel(i))
            .Box((0.86f, 0.2f, 0.04f), (0, 0.17f + 0.24f * i, -0.35f), Paper)
            .Box((0.3f, 0.04f, 0.04f), (0, 0.2f + 0.24f * i, -0.38f), Slate, bevel: 0))
        .Box((0.36f, 0.04f, 0.5f), (0.64f, 0.62f, 0), Slate).Turned(z: 14).Mirrored()
        .Box((0.32f, 0.04f, 0.36f), (0.65f, 0.66f, 0), Paper, bevel: 0).Turned(z: 14).Mirrored();

    /// <summary>A cupboard of desk height, 0.55 deep.</summary>
    public static Model Sideboard(int doors, Color paint) => new Model()
        .Box((0.5f * doors, 0.64f, 0.5f), (0, 0.32f, 0), Paper)
        .Box((0.5f * doors + 0.06f, 0.07f, 0.55f), (0, Furniture.DeskHeight - 0.035f, 0), Oak)
        .Row(doors, 0.5f, (0, 0, -0.25f), _ => new Model()
            .Box((0.43f, 0.5f, 0.04f), (0, 0.33f, 0), paint)
            .Box((0.14f, 0.04f, 0.04f), (0, 0.46f, -0.03f), Slate, bevel: 0))
        .Occupying(0.5f * doors, Furniture.DeskHeight, 0.55f);

    /// <summary>
    /// Only the body and the top are solid; the page, the badge, the rod and its ball have no
    /// collider. The top spans 0.795 to 0.865, so it overlaps the body by 0.005 and overhangs it by
    /// 0.1 at each side. The page rests exactly on it, being 0.01 thick and centred at 0.87. The
    /// badge is a cylinder turned to face the front, with half its thickness outside the wood. The
    /// ball repeats the coordinates of the rod's upper end, so the two must be moved together.
    /// </summary>
    public static Model Lectern() => new Model()
        .Box((0.6f, 0.8f, 0.4f), (0, 0.4f, 0), Oak).Solid()
        .Cylinder(0.15f, 0.02f, (0, 0.45f, -0.2f), Teal).Turned(x: 90)
        .Box((0.8f, 0.07f, 0.55f), (0, 0.83f, 0), Walnut).Solid()
        .Box((0.3f, 0.01f, 0.36f), (-0.1f, 0.87f, 0), Paper, bevel: 0).Turned(y: 8)
        .Rod(0.018f, (0.25f, 0.85f, -0.1f), (0.18f, 1.15f, 0.05f), Charcoal)
        .Ball(0.06f, (0.18f, 1.15f, 0.05f), Ink);

    /// <summary>2.1 wide, 0.85 deep, and of desk height.</summary>
    public static Model GrandDesk() => new Model()
        .Box((1.95f, 0.62f, 0.72f), (0, 0.31f, 0), Walnut.Darker())
        .Box((2.1f, 0.1f, 0.85f), (0, Furniture.DeskHeight - 0.05f, 0), Walnut, bevel: 0.035f)
        .Box((0.9f, 0.01f, 0.5f), (0, Furniture.DeskHeight, 0), Charcoal, bevel: 0)
        .Box((0.28f, 0.01f, 0.36f), (0, Furniture.DeskHeight + 0.005f, 0), Paper, bevel: 0).Turned(y: -10)
        .Repeat(3, (panels, i) => panels.Box((0.5f, 0.4f, 0.04f), (0.6f * (i - 1), 0.3f, -0.36f), Walnut))
        .Occupying(2.1f, Furniture.DeskHeight, 0.85f);

    // Silver, because gold is for keys.
    public static Model Trophy() => new Model()
        .Box((0.24f, 0.1f, 0.24f), (0, 0.05f, 0), Charcoal)
        .Cone(0.08f, 0.16f, (0, 0.18f, 0), Steel, topRadius: 0.025f)
        .Cup(0.07f, 0.24f, (0, 0.38f, 0), Cloud, wall: 0.02f, topRadius: 0.16f)
        .Ring(0.07f, 0.018f, (0.16f, 0.39f, 0), Steel).Turned(x: 90).Mirrored()
        .Occupying(0.24f, 0.5f, 0.24f);

    /// <summary>On its stand, 0.95 high.</summary>
    public static Model Globe() => new Model()
        .Cone(0.22f, 0.36f, (0, 0.18f, 0), Walnut, topRadius: 0.04f)
        .Occupying(0.36f, 0.36f, 0.36f)
        .Ball(0.28f, (0, 0.66f, 0), Denim).Solid()
        .Ball(0.19f, (-0.07f, 0.74f, -0.06f), Sage)
        .Ball(0.15f, (0.1f, 0.64f, -0.12f), Sage)
        .Ring(0.33f, 0.022f, (0, 0.66f, 0), Oak).Turned(x: 90);

    /// <summary>A fish tank on a cabinet, 1.1 wide and as high.</summary>
    public static Model Aquarium() => new Model()
        .Box((1.14f, 0.4f, 0.54f), (0, 0.2f, 0), Walnut)
        .Box((1.06f, 0.62f, 0.46f), (0, 0.77f, 0), Color.Mix(Sky, Aqua, 0.4f))
        .Box((1.08f, 0.1f, 0.48f), (0, 0.45f, 0), Sand, bevel: 0)
        .Tray((1.12f, 0.05f, 0.52f), (0, 1.07f, 0), Charcoal, wall: 0.03f)
        .Box((1.04f, 0.01f, 0.44f), (0, 1.08f, 0), Sky, bevel: 0)
        .Repeat(3, (tank, i) => tank
            .Add(Fish(), at: (0.3f * i - 0.34f, 0.9f - 0.17f * (i % 2), -0.235f))
            .Box((0.05f, 0.2f, 0.01f), (0.38f * i - 0.42f, 0.58f, -0.232f), Fern, bevel: 0))
        .Occupying(1.14f, 1.1f, 0.54f);

    /// <summary>A strip of carpet along Z, with a ball, a hole and a flag; nothing of it is solid.</summary>
    public static Model PuttingGreen() => new Model()
        .Cushion((0.95f, 0.03f, 2), (0, 0.005f, 0), Sage, radius: 0.015f)
        .Cylinder(0.13f, 0.004f, (0, 0.024f, 0.6f), Ink)
        .Ball(0.07f, (0.12f, 0.09f, -0.3f), Paper)
        .Rod(0.02f, (-0.3f, 0.04f, 0.1f), (-0.1f, 0.04f, -0.8f), Steel)
        .Box((0.22f, 0.06f, 0.08f), (-0.02f, 0.05f, -0.8f), Charcoal);

    /// <summary>A pennant on a pole, 1 high.</summary>
    public static Model Flag(Color cloth) => new Model()
        .Cylinder(0.1f, 0.04f, (0, 0.02f, 0), Charcoal)
        .Rod(0.022f, (0, 0, 0), (0, 1, 0), Paper)
        .Cone(0.17f, 0.42f, (0.21f, 0.82f, 0), cloth).Scaled(1, 1, 0.12f).Turned(z: -90)
        .Occupying(0.16f, 1, 0.16f);

    /// <summary>The boss in oils, to hang: it is a hand.</summary>
    public static Model Portrait() => Decor.Panel(1.25f, 1.45f, Navy.Lighter(0.3f), Oak)
        .Dot(0.25f, (0, -0.08f), SkinFair)
        .Repeat(4, (hand, i) => hand
            .Capsule(0.058f, (0.11f * i - 0.165f, 0, -0.06f),
                (0.16f * i - 0.24f, i % 3 == 0 ? 0.34f : 0.45f, -0.06f), SkinFair)
            .Scaled(1, 1, 0.5f))
        .Capsule(0.065f, (-0.15f, -0.16f, -0.06f), (-0.4f, 0.03f, -0.06f), SkinFair).Scaled(1, 1, 0.5f)
        .Patch(0.42f, 0.14f, (0, -0.34f), Paper, layer: 2)
        .Patch(0.48f, 0.25f, (0, -0.53f), Ink, layer: 2);

    /// <summary>A trough of shrubs along X, 0.5 high.</summary>
    public static Model Planter(float width, Color trough) => new Model()
        .Box((width, 0.3f, 0.44f), (0, 0.15f, 0), trough).Solid()
        .Box((width - 0.1f, 0.01f, 0.34f), (0, 0.3f, 0), Soil, bevel: 0)
        .Row((int)(width / 0.3f), 0.3f, (0, 0.36f, 0), i => new Model()
            .Box((0.3f, 0.3f, 0.3f), (0, 0, 0), i % 2 == 0 ? Leaf : Fern, bevel: 0.09f)
            .Turned(25 * i, 40 * i + 20, 30));

    /// <summary>
    /// Swims towards -X and is centred on its origin, so Aquarium can place it by its middle.
    /// Squeezing z to 0.2 leaves the body 0.032 thick; set at z = -0.235, it straddles the tank's
    /// front face at -0.23, and the part ahead of that face is what shows. The body is stretched to
    /// 0.104 each way along x, and the tail begins at 0.13 - 0.05 = 0.08, so the two overlap. The
    /// turn of 90 degrees points the cone's narrow end at the body.
    /// </summary>
    private static Model Fish() => new Model()
        .Ball(0.08f, (0, 0, 0), Orange).Scaled(1.3f, 1, 0.2f)
        .Cone(0.07f, 0.1f, (0.13f, 0, 0), Orange).Scaled(1, 1, 0.2f).Turned(z: 90);
}
