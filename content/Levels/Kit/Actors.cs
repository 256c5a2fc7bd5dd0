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
    private const string Floater = "Floater", Ring = "Ring";

    /// <summary>The height at which pick-ups float: that of the hanging worker's chest.</summary>
    private const float FloatHeight = 1.05f;

    /// <summary>How far they rise above it, and sink below.</summary>
    private const float Bob = 0.07f;

    /// <summary>The degrees by which pick-ups lean back, to face the camera.</summary>
    private const float Lean = 32;

    public static SceneObject Goal(float width, float depth)
    {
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
            Children = [GoalMat.Build(width, depth), pin, .. confetti.Select(cannon => cannon.Owner)],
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
            .Add(KeyShape(Palette.Gold, swell: 0))
            .Add(KeyShape(Color.Mix(Palette.DeepGold, Palette.Soil, 0.55f), swell: 0.03f), at: (0, 0, 0.02f))
            .Scaled(1, 1, 0.4f);
        var gold = Material.Lit(Color.White);
        (gold.Emission, gold.Gloss) = (Palette.Orange * 0.12f, 0.6f);
        var floater = new SceneObject(Floater) { Children = [new Model().Add(key).Turned(z: 40).Build("Key", gold)] };
        var shown = new SceneObject("Shown") { Children = [floater, Halo(Palette.Gold)] };
        shown.Add(Swaying(Swayed));
        floater.Add(Effects.Sparkles(0.5f).Owner);
        return Pickup("Key", new KeyBehaviour { domain = { goKey = shown } }, shown);
    }

    public static SceneObject Item()
    {
        // The ring hangs below the pivot, so that it goes when the item does, and moves against it to lie still.
        var pivot = new SceneObject(Floater) { Children = [Halo(Palette.Pink), Effects.Sparkles(0.5f).Owner] };
        var shown = new SceneObject("Shown") { Children = [pivot] };
        shown.Add(Swaying(OverItsRing));
        return Pickup("Item", new ItemBehaviour { domain = { goPivot = pivot } }, shown);

        static Pose OverItsRing(int side)
        {
            var floor = Quaternion.Euler(-Lean, 0, 0) * Vector3.Down * (FloatHeight + side * Bob);
            return Swayed(side).Turn(Ring, x: -Lean).Place(Ring, floor.X, floor.Y, floor.Z);
        }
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

    // A pick-up only turns to and fro, because a key or a fish seen edge-on is just a stick.
    private static Animator Swaying(Func<int, Pose> toSide) =>
        new() { States = { ["Sway"] = Clip.ToAndFro(2.4f, toSide(-1), toSide(1)) } };

    private static Pose Swayed(int side) =>
        Pose.Rest.Place(Floater, 0, FloatHeight + side * Bob, 0).Turn(Floater, x: Lean, y: side * 32);

    private static Model KeyShape(Color color, float swell) => new Model()
        .Ring(0.18f, 0.075f + swell, (0, 0.27f, 0), color).Turned(x: 90)
        .Capsule(0.07f + swell, (0, 0.05f, 0), (0, -0.44f, 0), color)
        .Capsule(0.045f + swell, (-0.09f, -0.03f, 0), (0.09f, -0.03f, 0), color)
        .Capsule(0.055f + swell, (0, -0.41f, 0), (0.2f, -0.41f, 0), color)
        .Capsule(0.055f + swell, (0, -0.24f, 0), (0.16f, -0.24f, 0), color);

    /// <summary>Marks the spot on the floor over which a pick-up floats; it lies just above any rug.</summary>
    private static SceneObject Halo(Color color) => new Model()
        .Cylinder(0.38f, 0.002f, (0, 0.035f, 0), color.Lighter(0.5f) with { A = 0.45f })
        .Ring(0.4f, 0.045f, (0, 0.04f, 0), color).Scaled(1, 0.2f, 1)
        .Build(Ring, Material.Transparent(Color.White));
}
