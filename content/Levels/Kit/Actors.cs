using Drowsel.Content.Interface;
using Drowsel.Content.Modelling;
using Drowsel.Levels.Goals;
using Drowsel.Levels.Hand;
using Drowsel.Levels.Pickups.Items;
using Drowsel.Levels.Pickups.Keys;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;

namespace Drowsel.Content.Levels;

/// <summary>The things in a level that take part in its rules: the goal, the key and the item.</summary>
internal static class Actors
{
    private const string Floater = "Floater";

    /// <summary>The height at which pick-ups float: that of the hanging worker's chest.</summary>
    private const float FloatHeight = 1.05f;

    public static SceneObject Goal(float width, float depth)
    {
        var mat = new Model()
            .Cushion((width, 0.04f, depth), (0, 0.005f, 0), Palette.Paper, 0.02f)
            .Cushion((width - 0.2f, 0.04f, depth - 0.2f), (0, 0.012f, 0), Palette.Lime, 0.02f)
            .Build("Mat", Glowing(0.12f));
        var pin = new Model().Cone(0, 0.5f, (0, 0, 0), Palette.Lime, topRadius: 0.25f).Build("Pin");
        (pin.Transform.LocalPosition, pin.Active) = (new Vector3(0, 2, 0), false);

        ParticleSystem[] confetti = [Cannon(-1), Cannon(1)];
        return new SceneObject("Goal")
        {
            Components =
            [
                Zone(width, depth),
                new GoalBehaviour { domain = { goPin = pin, psArrConfetti = confetti } },
            ],
            Children = [mat, pin, .. confetti.Select(cannon => cannon.Owner)],
        };

        ParticleSystem Cannon(int side)
        {
            var cannon = Effects.Confetti();
            cannon.Transform.LocalPosition = new Vector3(side * width / 2, 0.1f, -depth / 2);
            cannon.Transform.LocalEulerAngles = new Vector3(-25, 0, side * 12);
            return cannon;
        }
    }

    public static SceneObject Key()
    {
        var key = new Model()
            .Ring(0.17f, 0.07f, (0, 0.24f, 0), Palette.Gold).Turned(x: 90)
            .Capsule(0.06f, (0, 0.05f, 0), (0, -0.42f, 0), Palette.Gold)
            .Box((0.2f, 0.09f, 0.09f), (0.11f, -0.39f, 0), Palette.Gold)
            .Box((0.16f, 0.09f, 0.09f), (0.09f, -0.23f, 0), Palette.Gold);
        var shown = Floating(new Model().Add(key).Turned(z: 30).Build("Key", Glowing(0.16f)), Palette.Gold);
        return Pickup("Key", new KeyBehaviour { domain = { goKey = shown } }, shown);
    }

    public static SceneObject Item()
    {
        var pivot = new SceneObject("Pivot") { Scale = new(0.8f) };
        return Pickup("Item", new ItemBehaviour { domain = { goPivot = pivot } }, Floating(pivot, Palette.Aqua));
    }

    private static SceneObject Pickup(string name, Component actor, SceneObject shown) =>
        new(name) { Components = [Zone(0.7f, 0.7f), actor], Children = [shown] };

    // From the floor up to the hand, so that only where the worker is matters, and not how high he swings.
    private static BoxCollider Zone(float width, float depth) => new()
    {
        IsTrigger = true,
        Size = new Vector3(width, Player.CarryHeight, depth),
        Center = Vector3.Up * Player.CarryHeight / 2,
    };

    private static SceneObject Floating(SceneObject thing, Color ringColor)
    {
        var turning = Clip.Looping(3, [.. Enumerable.Range(0, 4).Select(quarter => (quarter * 0.75f, Pose.Rest
            .Place(Floater, 0, FloatHeight + quarter % 2 * 0.14f, 0)
            .Turn(Floater, y: quarter * 90)))]);
        return new SceneObject("Shown")
        {
            Components = [new Animator { States = { ["Turn"] = turning } }],
            Children =
            [
                new(Floater) { Children = [thing, Effects.Sparkles(0.45f).Owner] },
                new Model().Ring(0.4f, 0.045f, (0, 0.02f, 0), ringColor).Build("Ring", Glowing(0.15f)),
            ],
        };
    }

    private static Material Glowing(float strength)
    {
        var material = Material.Lit(Color.White);
        material.Emission = Color.White * strength;
        return material;
    }
}
