/*
 * Builds desk and floor machines from primitives with fixed sizes, each call starting a new Model.
 * Solid comes straight after the bulky parts, and small details such as keys, taps and paper go
 * without it, so a call's place in the chain matters. Monitor is the one assembled from a helper:
 * it sets Display on a stand, tilts it by 12 degrees and makes it solid.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

/// <summary>An office's machines, with colliders. Each stands on its origin and faces −Z.</summary>
public static class Equipment
{
    /// <summary>0.7 wide and 0.6 high, showing a chart.</summary>
    public static Model Monitor() => new Model()
        .Box((0.3f, 0.035f, 0.2f), (0, 0.018f, 0), Steel).Solid()
        .Box((0.08f, 0.26f, 0.05f), (0, 0.15f, 0.05f), Steel)
        .Add(Display(), at: (0, 0.37f, 0.01f)).Turned(x: 12).Solid();

    /// <summary>
    /// Twelve keys fill two rows of six: i % 6 gives the column and the whole-number division i / 6
    /// the row, so key 7 is at column 1, row 1, x = -0.12, z = 0.002. The long bar takes the third
    /// row, nearest the front.
    /// </summary>
    public static Model Keyboard() => new Model()
        .Box((0.54f, 0.04f, 0.21f), (0, 0.02f, 0), Paper).Solid()
        .Repeat(12, (keys, i) => keys.Box(
            (0.062f, 0.02f, 0.04f), (-0.2f + 0.08f * (i % 6), 0.045f, 0.058f - 0.056f * (i / 6)), Steel, bevel: 0))
        .Box((0.3f, 0.02f, 0.04f), (0, 0.045f, -0.056f), Steel, bevel: 0);

    /// <summary>0.45 square and 1.35 high.</summary>
    public static Model WaterCooler() => new Model()
        .Box((0.46f, 0.8f, 0.44f), (0, 0.4f, 0), Paper, bevel: 0.045f).Solid()
        .Box((0.32f, 0.28f, 0.02f), (0, 0.55f, -0.215f), Steel)
        .Box((0.32f, 0.04f, 0.13f), (0, 0.41f, -0.27f), Slate)
        .Box((0.07f, 0.08f, 0.09f), (-0.08f, 0.62f, -0.26f), Terracotta)
        .Box((0.07f, 0.08f, 0.09f), (0.08f, 0.62f, -0.26f), Denim)
        .Cone(0.08f, 0.12f, (0, 0.86f, 0), Sky, topRadius: 0.17f)
        .Cylinder(0.21f, 0.45f, (0, 1.12f, 0), Sky, bevel: 0.06f).Solid()
        .Repeat(2, (ribs, i) => ribs.Cylinder(0.22f, 0.035f, (0, 1.04f + 0.15f * i, 0), Color.Mix(Sky, Azure, 0.3f)));

    /// <summary>0.7 wide and 0.4 high, for a desk, a cabinet or the floor.</summary>
    public static Model Printer() => new Model()
        .Box((0.7f, 0.3f, 0.5f), (0, 0.15f, 0), Cloud, bevel: 0.045f).Solid()
        .Box((0.66f, 0.07f, 0.3f), (0, 0.32f, 0.07f), Slate, bevel: 0.025f)
        .Box((0.44f, 0.1f, 0.02f), (0, 0.15f, -0.245f), Charcoal)
        .Box((0.42f, 0.025f, 0.24f), (0, 0.09f, -0.35f), Slate)
        .Box((0.3f, 0.012f, 0.28f), (0, 0.125f, -0.36f), Paper, bevel: 0).Turned(x: -6)
        .Box((0.4f, 0.26f, 0.025f), (0, 0.42f, 0.24f), Slate).Turned(x: 22)
        .Box((0.3f, 0.34f, 0.012f), (0, 0.48f, 0.24f), Paper, bevel: 0).Turned(x: 22)
        .Box((0.2f, 0.02f, 0.08f), (-0.15f, 0.3f, -0.15f), Sky, bevel: 0)
        .Cylinder(0.035f, 0.03f, (0.23f, 0.305f, -0.15f), Leaf)
        .Cylinder(0.035f, 0.03f, (0.13f, 0.305f, -0.15f), Terracotta);

    /// <summary>
    /// Centred on its origin, unlike the machines, because Monitor places it by its middle. Each
    /// bar's centre rises by half of what its height gains, 0.035 against 0.07, so that all four
    /// start from y = -0.15; the last is 0.29 high and ends at 0.14, inside the screen's 0.19.
    /// Screen and bars each stand 0.005 in front of the layer behind.
    /// </summary>
    private static Model Display() => new Model()
        .Box((0.72f, 0.48f, 0.07f), (0, 0, 0), Charcoal, bevel: 0.025f)
        .Box((0.62f, 0.38f, 0.01f), (0, 0, -0.035f), Sky.Lighter(), bevel: 0)
        .Repeat(4, (chart, i) => chart.Box(
            (0.09f, 0.08f + 0.07f * i, 0.01f), (-0.195f + 0.13f * i, -0.11f + 0.035f * i, -0.04f),
            i == 3 ? Terracotta : Denim, bevel: 0));
}
