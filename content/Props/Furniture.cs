/*
 * Builds office furniture, with the repeated parts made by private helpers: Drawer for Desk and
 * FilingCabinet, ChairFoot for Chair, and BookRow for Bookshelf. Those helpers add no collider;
 * the public methods do, with Occupying for a whole outline or Solid and Obstacle for single
 * parts. Workstation extends Desk with things from Equipment and Clutter, set at DeskHeight. A
 * colour left null falls back to the piece's own default.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

/// <summary>An office's furniture, with colliders. Each piece stands on its origin and faces −Z.</summary>
public static class Furniture
{
    /// <summary>
    /// The top surface of a desk, also used by Sideboard and GrandDesk in OfficeProps. The legs and
    /// the drawer block are fixed at 0.62, which reaches 0.01 into the desktop, so they must change
    /// along with it.
    /// </summary>
    public const float DeskHeight = 0.7f;

    /// <summary>
    /// Seven colours match the fullest shelf, six upright books and one leaning, so no colour comes
    /// twice on a shelf.
    /// </summary>
    private static readonly Color[] Bindings = [Rose, Denim, Butter, Teal, Terracotta, Lilac, Paper];

    /// <summary>A bare desk, 1.6 wide and 0.8 deep, with drawers on its right.</summary>
    public static Model Desk(Color? drawers = null) => new Model()
        .Box((1.6f, 0.09f, 0.8f), (0, DeskHeight - 0.045f, 0), Oak, bevel: 0.03f)
        .Box((0.09f, 0.62f, 0.09f), (-0.69f, 0.31f, -0.29f), Paper)
        .Box((0.09f, 0.62f, 0.09f), (-0.69f, 0.31f, 0.29f), Paper)
        .Box((0.48f, 0.62f, 0.68f), (0.5f, 0.31f, 0), Paper)
        .Occupying(1.6f, DeskHeight, 0.8f)
        .Repeat(2, (desk, i) => desk.Add(Drawer(0.4f, 0.24f, drawers ?? Mint), at: (0.5f, 0.17f + 0.27f * i, -0.35f)));

    /// <summary>A desk with a monitor, a keyboard and a mug fixed to it, all in one piece.</summary>
    public static Model Workstation(Color? drawers = null) => Desk(drawers)
        .Add(Equipment.Monitor(), at: (-0.1f, DeskHeight, 0.18f))
        .Add(Equipment.Keyboard(), at: (-0.1f, DeskHeight, -0.2f))
        .Add(Clutter.Mug(), at: (0.55f, DeskHeight, -0.12f)).Turned(y: 25);

    /// <summary>A swivel chair whose seat is 0.45 high.</summary>
    public static Model Chair(Color? fabric = null) => new Model()
        .Repeat(5, (chair, i) => chair.Add(ChairFoot()).Turned(y: 72 * i))
        .Cylinder(0.045f, 0.26f, (0, 0.22f, 0), Steel)
        .Occupying(0.5f, 0.33f, 0.5f)
        .Cushion((0.58f, 0.13f, 0.54f), (0, 0.385f, 0), fabric ?? Denim, radius: 0.06f).Solid()
        .Box((0.1f, 0.36f, 0.05f), (0, 0.52f, 0.31f), Charcoal).Turned(x: 8)
        .Cushion((0.54f, 0.46f, 0.13f), (0, 0.75f, 0.27f), fabric ?? Denim, radius: 0.06f).Turned(x: 8).Solid()
        .Box((0.04f, 0.2f, 0.05f), (0.31f, 0.48f, 0.06f), Charcoal, bevel: 0).Mirrored()
        .Box((0.08f, 0.05f, 0.32f), (0.31f, 0.59f, 0.02f), Charcoal).Mirrored();

    /// <summary>0.6 square and 1.1 high, with its middle drawer left open.</summary>
    public static Model FilingCabinet(Color? paint = null)
    {
        // Settled once, because the fronts and the inside of the open drawer are shades of it. The
        // open front is at z = -0.49, 0.18 ahead of the others, and the tray behind it reaches
        // back into the cabinet to -0.25.
        var color = paint ?? Teal;
        return new Model()
            .Box((0.6f, 1.1f, 0.6f), (0, 0.55f, 0), color, bevel: 0.035f).Solid()
            .Add(Drawer(0.5f, 0.3f, color.Lighter(0.4f)), at: (0, 0.21f, -0.31f))
            .Add(Drawer(0.5f, 0.3f, color.Lighter(0.4f)), at: (0, 0.55f, -0.49f))
            .Add(Drawer(0.5f, 0.3f, color.Lighter(0.4f)), at: (0, 0.89f, -0.31f))
            .Tray((0.44f, 0.22f, 0.24f), (0, 0.53f, -0.37f), color.Darker(), wall: 0.02f)
            .Repeat(3, (files, i) => files
                .Box((0.38f, 0.26f, 0.025f), (0, 0.59f, -0.435f + 0.05f * i), i == 1 ? Butter : Paper, bevel: 0));
    }

    /// <summary>A low screen along X, with notes pinned to it.</summary>
    public static Model Partition(float width = 1.6f, Color? fabric = null) => new Model()
        .Box((width - 0.1f, 0.9f, 0.09f), (0, 0.55f, 0), fabric ?? Lilac)
        .Box((width, 0.07f, 0.14f), (0, 1.02f, 0), Paper)
        .Box((0.08f, 1, 0.13f), (width / 2 - 0.04f, 0.5f, 0), Paper).Mirrored()
        .Box((0.1f, 0.06f, 0.44f), (width / 2 - 0.05f, 0.03f, 0), Slate).Mirrored().Solid()
        .Box((0.17f, 0.17f, 0.01f), (-0.22f * width, 0.76f, -0.05f), Butter, bevel: 0).Turned(z: 8)
        .Box((0.15f, 0.15f, 0.01f), (-0.08f * width, 0.64f, -0.05f), Rose, bevel: 0).Turned(z: -10)
        .Box((0.24f, 0.32f, 0.01f), (0.22f * width, 0.68f, -0.05f), Paper, bevel: 0).Turned(z: -4)
        .Obstacle((width, 1.05f, 0.14f), (0, 0.53f, 0));

    /// <summary>1.2 wide, 0.4 deep and 1.5 high.</summary>
    public static Model Bookshelf() => new Model()
        .Box((0.08f, 1.44f, 0.38f), (0.55f, 0.72f, 0), Oak).Mirrored()
        .Box((1.24f, 0.08f, 0.42f), (0, 1.46f, 0), Oak, bevel: 0.03f)
        .Box((1.04f, 1.4f, 0.04f), (0, 0.72f, 0.16f), Walnut, bevel: 0)
        .Repeat(3, (shelves, i) => shelves
            .Box((1.04f, 0.07f, 0.36f), (0, 0.07f + 0.46f * i, 0), Oak)
            .Add(BookRow(count: 5 + i % 2, firstBinding: 3 * i), at: (0, 0.105f + 0.46f * i, -0.05f))
            .Turned(y: i == 1 ? 180 : 0))
        .Occupying(1.2f, 1.5f, 0.4f);

    /// <summary>
    /// Only the front of a drawer, centred on its origin, so callers place it by its middle. The
    /// handle scales with the width and sits 0.15 of the height above the centre.
    /// </summary>
    private static Model Drawer(float width, float height, Color color) => new Model()
        .Box((width, height, 0.04f), (0, 0, 0), color)
        .Box((width * 0.4f, 0.04f, 0.05f), (0, height * 0.15f, -0.035f), Slate);

    /// <summary>
    /// One of five feet, running from the chair's axis out along +Z; Chair turns it in steps of 72
    /// degrees. The wheel's centre is as high as its radius, 0.045, so it just touches the floor.
    /// </summary>
    private static Model ChairFoot() => new Model()
        .Box((0.07f, 0.05f, 0.32f), (0, 0.105f, 0.16f), Charcoal)
        .Cylinder(0.045f, 0.06f, (0, 0.045f, 0.29f), Ink).Turned(z: 90);

    // Upright from the left, with one more leaning on the last.
    private static Model BookRow(int count, int firstBinding)
    {
        // Books 0.105 wide stand 0.115 apart. The leaning one is set 0.195 beyond the last
        // upright, which leaves room for its tilt, and is raised by 0.015 because turning by 20
        // degrees dips its lower corner by about 0.018.
        return new Model()
            .Repeat(count, (row, i) => row.Add(Book(i), at: (-0.45f + 0.115f * i, 0, 0)))
            .Add(Book(count), at: (-0.37f + 0.115f * count, 0.015f, 0)).Turned(z: 20);

        // Has its origin at the foot, so books of different heights stand on the same shelf.
        Model Book(int place)
        {
            // Heights step through 0.33, 0.27 and 0.3, while the colour moves on by one. With
            // firstBinding 3 and place 1, 5 % 3 = 2 gives 0.27, and binding 4 is Terracotta.
            // Bookshelf passes multiples of 3, so the heights repeat from shelf to shelf and only
            // the colours shift.
            var (height, binding) = (0.33f - 0.03f * ((firstBinding + 2 * place) % 3), firstBinding + place);
            return new Model().Box((0.105f, height, 0.22f), (0, height / 2, 0), Bindings[binding % Bindings.Length]);
        }
    }
}
