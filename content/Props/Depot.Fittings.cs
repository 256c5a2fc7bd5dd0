using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

// What hangs on the far wall, with its origin at the wall's foot.
internal static partial class Depot
{
    /// <summary>A roller door, raised this far over a glimpse of the yard.</summary>
    public static Model RollerDoor(float width, Color paint, float raised = 0) => new Model()
        .Box((width, 2, 0.1f), (0, 1, -0.02f), Sky.Lighter(0.5f), bevel: 0)
        .Box((width, 0.3f, 0.1f), (0, 0.15f, -0.025f), Sage, bevel: 0)
        .Repeat((int)MathF.Round((2 - raised) / 0.2f), (door, i) => door
            .Box((width, 0.2f, 0.08f), (0, 1.9f - 0.2f * i, -0.08f), paint.Lighter(i % 2 * 0.15f), bevel: 0.025f))
        .Repeat(8, (posts, i) => posts
            .Box((0.16f, 0.25f, 0.16f), (width / 2 + 0.08f, 0.125f + 0.25f * i, -0.08f), Markings.Hazard(i), 0)
            .Mirrored())
        .Box((width + 0.4f, 0.26f, 0.24f), (0, 2.1f, -0.1f), Slate, bevel: 0.05f);

    /// <summary>A shaded lamp on a bracket, whose origin is where it is screwed on.</summary>
    public static Model WallLamp() => new Model()
        .Rod(0.03f, (0, 0, 0), (0, 0.1f, -0.3f), Slate)
        .Cone(0.2f, 0.18f, (0, 0.02f, -0.3f), Paper, topRadius: 0.06f)
        .Ball(0.09f, (0, -0.13f, -0.36f), Butter);

    public static Model Extinguisher() => new Model()
        .Box((0.34f, 0.8f, 0.06f), (0, 1.15f, -0.05f), Paper)
        .Capsule(0.1f, (0, 0.95f, -0.14f), (0, 1.25f, -0.14f), Coral)
        .Box((0.16f, 0.08f, 0.06f), (0.03f, 1.39f, -0.14f), Charcoal);

    public static Model WarningSign() => new Model()
        .Box((0.52f, 0.52f, 0.05f), (0, 1.55f, -0.06f), Charcoal).Turned(z: 45)
        .Box((0.44f, 0.44f, 0.05f), (0, 1.55f, -0.075f), Butter).Turned(z: 45)
        .Box((0.07f, 0.24f, 0.01f), (0, 1.61f, -0.105f), Charcoal, bevel: 0)
        .Box((0.07f, 0.07f, 0.01f), (0, 1.4f, -0.105f), Charcoal, bevel: 0);
}
