using Drowsel.Content.Modelling;
using Engine.Physics;

namespace Drowsel.Content.Levels;

/// <summary>A goal with a rim, which lies too low for the hanging worker's chest: he has to be dropped in.</summary>
internal static class DropGoal
{
    /// <summary>The zone's top, from the room's floor: over his chest as he sits, under it as he hangs.</summary>
    private const float Ceiling = 0.72f;

    private const float RimHeight = 0.3f, RimWidth = 0.1f;

    /// <param name="elevation">How high above the room's floor it will stand.</param>
    public static SceneObject Build(float width, float depth, float elevation)
    {
        var goal = Actors.Goal(width, depth);
        var zone = goal.Get<BoxCollider>();
        zone.Size = zone.Size with { Y = Ceiling - elevation };
        zone.Center = Vector3.Up * zone.Size.Y / 2;

        goal.Add(new Model()
            .Add(Rims(width, depth))
            .Add(Rims(depth, width)).Turned(y: 90)
            .Build("Rim"));

        // The arrows lean back to face the camera, which would otherwise see them edge-on.
        var arrow = Arrow(Palette.Paper, swell: 0).Add(Arrow(Palette.Fern, swell: 0.045f), at: (0, 0, 0.03f));
        goal.Add(new Model()
            .Add(arrow, at: (width * 0.3f, 0.6f, depth * 0.3f)).Turned(x: 50).Mirrored()
            .Bobbing(0.25f, seconds: 1));
        return goal;
    }

    private static Model Rims(float apart, float length) => new Model()
        .Box((RimWidth, RimHeight, length + RimWidth), (apart / 2, RimHeight / 2, 0), Palette.Paper).Solid().Mirrored()
        .Box((0.16f, 0.07f, length + 0.16f), (apart / 2, RimHeight, 0), Palette.Lime).Mirrored();

    private static Model Arrow(Color color, float swell) => new Model()
        .Cone(0, 0.3f + 2.6f * swell, (0, 0.15f - 0.3f * swell, 0), color, topRadius: 0.25f + 2.4f * swell)
        .Scaled(1, 1, 0.05f)
        .Box((0.2f + 2 * swell, 0.3f + 2 * swell, 0.02f), (0, 0.44f, 0), color, bevel: 0);
}
