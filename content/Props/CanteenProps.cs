using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

/// <summary>What the canteen's levels are furnished with. Each piece stands on its origin and faces −Z.</summary>
internal static class CanteenProps
{
    public const float TableHeight = 0.62f, CounterHeight = 0.72f;

    /// <summary>The height of the rail from which pans hang: just above the hand.</summary>
    public const float RailHeight = 2.6f;

    /// <summary>1.5 across, under a cloth with a white square on it.</summary>
    public static Model RoundTable(Color cloth) => new Model()
        .Cone(0.3f, 0.4f, (0, 0.2f, 0), Slate, topRadius: 0.05f)
        .Cone(0.78f, 0.26f, (0, TableHeight - 0.13f, 0), cloth, topRadius: 0.73f)
        .Box((1, 0.004f, 1), (0, TableHeight, 0), Paper, bevel: 0).Turned(y: 45)
        .Occupying(1.3f, TableHeight, 0.75f)
        .Occupying(0.75f, TableHeight, 1.3f);

    /// <summary>A flag on a pole, to stand through a table as a wall.</summary>
    public static Model Pennant(Color cloth) => new Model()
        .Capsule(0.04f, (0, 0, 0), (0, 2.2f, 0), Walnut).Solid()
        .Cone(0.32f, 0.75f, (0.38f, 1.85f, 0), cloth).Scaled(1, 1, 0.06f).Turned(z: -90)
        .Cylinder(0.11f, 0.05f, (0.24f, 1.85f, 0), Paper).Turned(x: 90)
        .Ball(0.08f, (0, 2.26f, 0), Paper);

    public static Model Stool(Color seat) => new Model()
        .Cylinder(0.24f, 0.12f, (0, 0.44f, 0), seat, bevel: 0.04f)
        .Repeat(3, (legs, i) => legs
            .Add(new Model().Rod(0.028f, (0, 0, 0.22f), (0, 0.4f, 0.13f), Slate)).Turned(y: 120 * i))
        .Occupying(0.38f, 0.5f, 0.38f);

    /// <summary>0.7 deep, with a ribbed front.</summary>
    public static Model Counter(float width, Color paint, Color? top = null) => new Model()
        .Box((width - 0.06f, CounterHeight - 0.06f, 0.62f), (0, CounterHeight / 2 - 0.03f, 0), paint)
        .Box((width, 0.08f, 0.7f), (0, CounterHeight - 0.04f, 0), top ?? Cloud, bevel: 0.025f)
        .Row((int)(width / 0.3f), 0.3f, (0, 0.33f, -0.31f), _ => new Model()
            .Box((0.13f, 0.5f, 0.02f), (0, 0, 0), paint.Lighter(0.5f), bevel: 0))
        .Occupying(width, CounterHeight, 0.7f);

    /// <summary>A counter with a row of sunken dishes, each 0.55 wide.</summary>
    public static Model Buffet(Color paint, params Color[] dishes) => Counter(0.55f * dishes.Length + 0.15f, paint)
        .Row(dishes.Length, 0.55f, (0, CounterHeight, 0), i => new Model()
            .Tray((0.48f, 0.06f, 0.5f), (0, 0.03f, 0), Steel, wall: 0.03f)
            .Cushion((0.4f, 0.14f, 0.42f), (0, 0.04f, 0), dishes[i], radius: 0.07f)
            .Rod(0.02f, (0, 0.08f, 0), (0.12f, 0.26f, 0.26f), Slate));

    /// <summary>1.7 wide, with two ovens and three burners.</summary>
    public static Model Stove() => new Model()
        .Box((1.7f, CounterHeight, 0.7f), (0, CounterHeight / 2, 0), Paper, bevel: 0.035f).Solid()
        .Box((1.6f, 0.01f, 0.6f), (0, CounterHeight, 0), Slate, bevel: 0)
        .Box((0.68f, 0.4f, 0.03f), (0.4f, 0.28f, -0.35f), Charcoal).Mirrored()
        .Box((0.5f, 0.22f, 0.03f), (0.4f, 0.26f, -0.36f), Terracotta, bevel: 0).Mirrored()
        .Repeat(3, (burners, i) => burners.Cylinder(0.2f, 0.006f, (0.55f * (i - 1), CounterHeight + 0.006f, 0), Ink))
        .Row(6, 0.25f, (0, 0.59f, -0.36f), _ => new Model().Cylinder(0.045f, 0.06f, (0, 0, 0), Slate).Turned(x: 90));

    /// <summary>2.2 wide, with a tap and a heap of suds.</summary>
    public static Model Sink() => Counter(2.2f, Denim)
        .Tray((1.2f, 0.1f, 0.56f), (0, CounterHeight + 0.04f, 0), Steel, wall: 0.05f)
        .Box((1.1f, 0.02f, 0.46f), (0, CounterHeight + 0.06f, 0), Color.Mix(Sky, Aqua, 0.5f), bevel: 0)
        .Repeat(6, (suds, i) => suds
            .Ball(0.1f + 0.03f * (i % 3), (0.18f * i - 0.48f, CounterHeight + 0.1f, 0.14f * (i % 2) - 0.04f), Paper))
        .Rod(0.04f, (0.2f, CounterHeight, 0.3f), (0.2f, 1.2f, 0.3f), Slate)
        .Ring(0.15f, 0.04f, (0.05f, 1.2f, 0.3f), Slate, from: 0, to: 180).Turned(x: -90);

    /// <summary>A cash register, 0.55 wide.</summary>
    public static Model Till() => new Model()
        .Box((0.58f, 0.14f, 0.46f), (0, 0.07f, 0), Charcoal).Solid()
        .Box((0.5f, 0.16f, 0.38f), (0, 0.19f, 0), Teal).Turned(x: -14)
        .Repeat(6, (keys, i) => keys.Box(
            (0.09f, 0.03f, 0.08f), (0.14f * (i % 3 - 1), 0.25f + 0.03f * (i / 3), 0.12f * (i / 3 - 1)), Paper, 0))
        .Box((0.4f, 0.24f, 0.08f), (0, 0.42f, 0.17f), Charcoal).Solid()
        .Box((0.3f, 0.13f, 0.01f), (0, 0.44f, 0.128f), Mint, bevel: 0);

    /// <summary>0.95 wide and 0.6 deep; so tall that it must be placed as a wall.</summary>
    public static Model VendingMachine(Color paint) => Cabinet(paint)
        .Add(new Model()
            .Patch(0.58f, 1.05f, (-0.1f, 1.1f), Charcoal)
            .Repeat(9, (snacks, i) => snacks.Patch(
                0.12f, 0.2f, (0.18f * (i % 3) - 0.28f, 0.77f + 0.32f * (i / 3)), Decor.Pastel(i + i / 3), layer: 2))
            .Repeat(3, (buttons, i) => buttons.Dot(0.045f, (0.32f, 1.1f + 0.16f * i), Paper))
            .Patch(0.58f, 0.18f, (-0.1f, 0.3f), Ink), at: (0, 0, -0.24f));

    /// <summary>0.95 wide and 0.6 deep; so tall that it must be placed as a wall.</summary>
    public static Model Fridge(Color paint) => Cabinet(paint)
        .Add(new Model()
            .Patch(0.9f, 0.03f, (0, 1.15f), paint.Darker(0.3f))
            .Repeat(2, (handles, i) => handles.Patch(0.06f, 0.32f, (-0.32f, 0.88f + 0.52f * i), Paper))
            .Patch(0.26f, 0.32f, (0.14f, 0.75f), Paper).Turned(z: 8)
            .Dot(0.05f, (0.12f, 0.9f), Terracotta, layer: 2), at: (0, 0, -0.24f));

    /// <summary>A board to hang, with jars on it.</summary>
    public static Model JarShelf(int jars, int firstColor = 0) => new Model()
        .Box((0.34f * jars + 0.1f, 0.06f, 0.24f), (0, 0, -0.12f), Oak)
        .Row(jars, 0.34f, (0, 0, -0.12f), i => new Model()
            .Cylinder(0.11f, 0.26f, (0, 0.16f, 0), Decor.Pastel(firstColor + i))
            .Cylinder(0.09f, 0.05f, (0, 0.315f, 0), Paper));

    /// <summary>A blackboard to hang, with three dishes and their prices.</summary>
    public static Model Menu() => Decor.Panel(1.5f, 1.1f, Charcoal, Oak).Repeat(3, (menu, i) => menu
        .Dot(0.09f, (-0.5f, 0.28f * (1 - i)), Decor.Pastel(i))
        .Patch(0.55f - 0.12f * (i % 2), 0.06f, (-0.04f - 0.06f * (i % 2), 0.28f * (1 - i)), Paper)
        .Patch(0.16f, 0.06f, (0.48f, 0.28f * (1 - i)), Butter));

    /// <summary>A striped, scalloped canopy to hang; it is 0.4 deep.</summary>
    public static Model Awning(int stripes, Color canvas) => new Model()
        .Add(new Model().Row(stripes, 0.34f, (0, 0, 0), i => new Model()
            .Box((0.34f, 0.5f, 0.02f), (0, 0.25f, 0), i % 2 == 0 ? canvas : Paper, bevel: 0)
            .Cylinder(0.17f, 0.02f, (0, 0, 0), i % 2 == 0 ? canvas : Paper).Turned(x: 90)), at: (0, 0, -0.34f))
        .Turned(x: 40);

    /// <summary>A cooker's hood to hang, with its flue.</summary>
    public static Model Hood() => new Model()
        .Box((1.7f, 0.14f, 0.4f), (0, 0, -0.2f), Steel)
        .Box((1.3f, 0.24f, 0.3f), (0, 0.19f, -0.15f), Cloud)
        .Box((0.55f, 2, 0.24f), (0, 1.3f, -0.12f), Cloud);

    /// <summary>A bar along X, which is not solid.</summary>
    public static Model Rail(float width) => new Model().Rod(0.035f, (-width / 2, 0, 0), (width / 2, 0, 0), Slate);

    /// <summary>A frying pan on a long hook, hanging from its origin with its middle this far below.</summary>
    public static Model HangingPan(float drop, Color enamel) => new Model()
        .Ball(0.06f, (0, 0, 0), Charcoal)
        .Rod(0.014f, (0, 0, 0), (0, 0.7f - drop, 0), Slate)
        .Box((0.09f, 0.48f, 0.05f), (0, 0.52f - drop, 0), Walnut)
        .Cup(0.27f, 0.1f, (0, -drop, 0), enamel, wall: 0.035f, topRadius: 0.33f).Turned(x: -90)
        .Cylinder(0.24f, 0.01f, (0, -drop, 0.005f), Charcoal).Turned(x: 90)
        .Obstacle((0.56f, 0.56f, 0.12f), (0, -drop, 0));

    /// <summary>The fixed foot of a turnstile.</summary>
    public static Model TurnstileFoot() => new Model()
        .Cylinder(0.3f, 0.05f, (0, 0.025f, 0), Slate)
        .Cylinder(0.07f, 0.4f, (0, 0.2f, 0), Steel);

    /// <summary>Four solid paddles that reach 0.8 from the upright, at the height of his legs.</summary>
    public static Model Turnstile(Color paint) => new Model()
        .Cylinder(0.12f, 0.66f, (0, 0.72f, 0), Cloud, bevel: 0.03f)
        .Dome(0.14f, (0, 1.04f, 0), paint.Darker())
        .Repeat(4, (paddles, i) => paddles
            .Add(new Model()
                .Box((0.7f, 0.55f, 0.1f), (0.45f, 0.72f, 0), paint, bevel: 0.035f).Solid()
                .Box((0.14f, 0.56f, 0.11f), (0.6f, 0.72f, 0), Paper, bevel: 0))
            .Turned(y: 90 * i));

    /// <summary>A serving trolley with two shelves of crockery, 0.9 by 0.55.</summary>
    public static Model Trolley(Color paint) => new Model()
        .Repeat(2, (shelves, i) => shelves
            .Tray((0.9f, 0.08f, 0.55f), (0, 0.2f + 0.45f * i, 0), paint, wall: 0.03f)
            .Rod(0.025f, (0.42f, 0.1f, 0.5f * i - 0.25f), (0.42f, 0.8f, 0.5f * i - 0.25f), Steel).Mirrored()
            .Cylinder(0.06f, 0.05f, (0.42f, 0.06f, 0.5f * i - 0.25f), Ink).Turned(x: 90).Mirrored())
        .Add(Food.Plates(Sky), at: (-0.17f, 0.64f, 0)).Scaled(0.75f)
        .Add(Clutter.Mug(Butter), at: (0.22f, 0.64f, 0.05f))
        .Occupying(0.9f, 0.7f, 0.55f);

    /// <summary>A slatted crate, 0.85 by 0.6 and open at the top.</summary>
    public static Model Crate() => new Model()
        .Box((0.8f, 0.04f, 0.55f), (0, 0.02f, 0), Cardboard, bevel: 0)
        .Repeat(2, (slats, i) => slats
            .Box((0.85f, 0.14f, 0.04f), (0, 0.1f + 0.22f * i, 0.28f), Oak, bevel: 0)
            .Box((0.85f, 0.14f, 0.04f), (0, 0.1f + 0.22f * i, -0.28f), Oak, bevel: 0))
        .Box((0.05f, 0.4f, 0.56f), (0.4f, 0.2f, 0), Cardboard).Mirrored()
        .Occupying(0.85f, 0.4f, 0.6f);

    /// <summary>A crate heaped with one kind of <see cref="Food.Fruit"/>.</summary>
    public static Model FullCrate(int fruit) => Crate().Repeat(6, (heap, i) => heap
        .Add(Food.Fruit(fruit), at: (0.25f * (i % 3 - 1), 0.22f, 0.25f * (i / 3) - 0.125f)).Scaled(0.55f));

    /// <summary>Spilt water, about 1.4 across.</summary>
    public static Model Puddle() => new Model().Repeat(4, (pools, i) => pools.Cylinder(
        0.45f - 0.1f * i, 0.004f, (0.3f * i - 0.25f, 0.01f, i % 2 * 0.3f - 0.1f * i), Color.Mix(Sky, Aqua, 0.25f)));

    /// <summary>The folding sign that warns of a wet floor.</summary>
    public static Model Warning() => new Model()
        .Repeat(2, (sides, i) => sides
            .Add(new Model().Add(new Model()
                .Box((0.45f, 0.8f, 0.04f), (0, 0, -0.035f), Terracotta)
                .Patch(0.08f, 0.28f, (0, 0.1f), Paper)
                .Dot(0.05f, (0, -0.15f), Paper), at: (0, 0.39f, -0.07f)).Turned(x: 15))
            .Turned(y: 180 * i))
        .Occupying(0.45f, 0.76f, 0.3f);

    /// <summary>A padded seat along X, 0.4 high.</summary>
    public static Model Bench(int seats, float seatWidth, Color leather) => new Model()
        .Row(seats, seatWidth, (0, 0.2f, 0), _ => new Model().Box((seatWidth, 0.4f, 0.55f), (0, 0, 0), leather, 0.07f));

    private static Model Cabinet(Color paint) => new Model()
        .Box((0.95f, 1.75f, 0.6f), (0, 0.875f, 0), paint, bevel: 0.05f)
        .Barring(0.95f, 0.6f);
}
