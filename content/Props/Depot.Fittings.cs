using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

// What hangs on the far wall, with its origin at the wall's foot, and what is painted on the floor.
public static partial class Depot
{
    /// <summary>A roller door, raised this far over a glimpse of the yard.</summary>
    public static Model RollerDoor(float width, Color paint, float raised = 0) => new Model()
        .Box((width, 2, 0.1f), (0, 1, -0.02f), Sky.Lighter(0.5f), bevel: 0)
        .Box((width, 0.3f, 0.1f), (0, 0.15f, -0.025f), Sage, bevel: 0)
        .Repeat((int)MathF.Round((2 - raised) / 0.2f), (door, i) => door
            .Box((width, 0.2f, 0.08f), (0, 1.9f - 0.2f * i, -0.08f), paint.Lighter(i % 2 * 0.15f), bevel: 0.025f))
        .Repeat(8, (posts, i) => posts
            .Box((0.16f, 0.25f, 0.16f), (width / 2 + 0.08f, 0.125f + 0.25f * i, -0.08f), Hazard(i), 0).Mirrored())
        .Box((width + 0.4f, 0.26f, 0.24f), (0, 2.1f, -0.1f), Slate, bevel: 0.05f);

    public static Model Extinguisher() => new Model()
        .Box((0.34f, 0.8f, 0.06f), (0, 1.15f, -0.05f), Paper)
        .Capsule(0.1f, (0, 0.95f, -0.14f), (0, 1.25f, -0.14f), Coral)
        .Box((0.16f, 0.08f, 0.06f), (0.03f, 1.39f, -0.14f), Charcoal);

    /// <summary>A board of dockets, a unit wide.</summary>
    public static Model Dockets() => new Model()
        .Box((1.1f, 0.8f, 0.06f), (0, 1.5f, -0.06f), Oak)
        .Repeat(6, (board, i) => board
            .Box((0.24f, 0.28f, 0.01f), (i % 3 * 0.32f - 0.32f, 1.33f + i / 3 * 0.35f, -0.1f), i % 4 == 1 ? Rose : Paper, 0)
            .Turned(z: i * 7 % 11 - 5));

    public static Model WarningSign() => new Model()
        .Box((0.52f, 0.52f, 0.05f), (0, 1.55f, -0.06f), Charcoal).Turned(z: 45)
        .Box((0.44f, 0.44f, 0.05f), (0, 1.55f, -0.075f), Butter).Turned(z: 45)
        .Box((0.07f, 0.24f, 0.01f), (0, 1.61f, -0.105f), Charcoal, bevel: 0)
        .Box((0.07f, 0.07f, 0.01f), (0, 1.4f, -0.105f), Charcoal, bevel: 0);

    /// <summary>A patch of paint; that of a higher <paramref name="coat"/> lies over it.</summary>
    public static Model Paint(float width, float depth, Color color, int coat = 1) =>
        new Model().Box((width, 0.004f * coat, depth), (0, 0, 0), color, bevel: 0);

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

    private static Color Hazard(int stripe) => stripe % 2 == 0 ? Butter : Slate;
}
