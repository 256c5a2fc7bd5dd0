using Drowsel.Content.Modelling;
using Drowsel.Content.Skins;
using Engine.Animation;
using Engine.Rendering;

namespace Drowsel.Content.Demos;

/// <summary>What the demos of camera effects are dressed with.</summary>
internal static class Scenery
{
    public static Shader Shader(string name) => App.Assets.Load<Shader>($"Shaders/{name}");

    /// <summary>The worker, asleep on his back with his head toward +Z until he is turned.</summary>
    public static SceneObject Sleeper(Triple at, float turn = 0) =>
        new("Sleeper") { Position = at, Angles = new(0, 180 + turn, 0), Children = [Workers.Templates[0].Build()] };

    /// <summary>A fir about 2.5 high, each of whose tiers has a tip of another colour.</summary>
    public static Model Fir(Color tips) => new Model()
        .Cylinder(0.14f, 0.6f, (0, 0.3f, 0), Palette.Walnut)
        .Repeat(3, (fir, i) => fir
            .Add(new Model().Cone(0.8f, 1.1f, (0, 0, 0), Palette.Fern).Cone(0.55f, 0.74f, (0, 0.21f, 0), tips),
                at: (0, 1 + 0.55f * i, 0))
            .Scaled(1 - 0.2f * i));

    /// <summary>An endless effect of soft round specks, thrown upward.</summary>
    public static SceneObject Specks(string name, Triple at, ParticleSystem specks)
    {
        (specks.PlaysOnEnable, specks.Duration) = (true, float.PositiveInfinity);
        specks.Sprite = App.Assets.Load<Sprite>("Sprites/Round");
        return new SceneObject(name) { Position = at, Components = [specks] };
    }

    /// <summary>Puts a model that is baked around its origin somewhere else.</summary>
    public static SceneObject Placed(this SceneObject thing, Triple at)
    {
        thing.Transform.LocalPosition = at;
        return thing;
    }
}
