using Drowsel.Content.Modelling;
using Engine.Physics;

namespace Drowsel.Content.Levels;

/// <summary>A goal with a rim, which lies too low for the hanging worker's chest: he has to be dropped in.</summary>
internal static class DropGoal
{
    /// <summary>How high above the room's floor the zone ends: over his chest as he sits, under it as he hangs.</summary>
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
        goal.Add(new Model()
            .Add(Arrow(), at: (width / 2, 0.75f, 0)).Mirrored()
            .Bobbing(0.25f, seconds: 1));
        return goal;
    }

    private static Model Rims(float apart, float length) => new Model()
        .Box((RimWidth, RimHeight, length + RimWidth), (apart / 2, RimHeight / 2, 0), Palette.Paper).Solid().Mirrored()
        .Box((0.16f, 0.07f, length + 0.16f), (apart / 2, RimHeight, 0), Palette.Lime).Mirrored();

    // It leans back to face the camera, which would otherwise see little but its tail.
    private static Model Arrow() => new Model()
        .Add(new Model()
            .Cone(0, 0.32f, (0, 0.16f, 0), Palette.Lime, topRadius: 0.27f)
            .Cylinder(0.11f, 0.3f, (0, 0.46f, 0), Palette.Lime))
        .Turned(x: 45);
}
