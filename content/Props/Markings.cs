using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

/// <summary>What is painted on a floor, centred on its origin.</summary>
internal static class Markings
{
    /// <summary>A patch of paint; that of a higher <paramref name="coat"/> lies over it.</summary>
    public static Model Paint(float width, float depth, Color color, int coat = 1) =>
        new Model().Sheet(width, depth, (0, 0.002f * coat, 0), color);

    /// <summary>A painted arrowhead that points along +Z.</summary>
    public static Model Chevron(Color color) =>
        new Model().Add(Paint(0.44f, 0.13f, color, coat: 3), at: (0.11f, 0, 0)).Turned(y: 45).Mirrored();

    /// <summary>A painted band of warning stripes along X.</summary>
    public static Model HazardBand(float length) => new Model().Repeat((int)(length / 0.25f), (band, i) => band
        .Add(Paint(0.25f, 0.14f, Hazard(i), coat: 3), at: (0.25f * (i + 0.5f) - length / 2, 0, 0)));

    /// <summary>A painted disc in a ring of warning stripes.</summary>
    public static Model HazardRing(float radius, Color color) => new Model()
        .Cylinder(radius, 0.004f, (0, 0, 0), color)
        .Repeat(40, (ring, i) => ring
            .Add(new Model().Add(Paint(radius * 0.162f, 0.16f, Hazard(i), coat: 2 + i % 2), at: (0, 0, radius)))
            .Turned(y: 9 * i));

    /// <summary>The colour of one of a run of warning stripes.</summary>
    public static Color Hazard(int stripe) => stripe % 2 == 0 ? Butter : Slate;
}
