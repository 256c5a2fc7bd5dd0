using Drowsel.Content.Modelling;
using Drowsel.Content.Skins;
using Engine.Animation;
using Engine.Rendering;

namespace Drowsel.Content.Demos;

/// <summary>What several demos are dressed with.</summary>
internal static class Scenery
{
    public static Shader Shader(string name) => App.Assets.Load<Shader>($"Shaders/{name}");

    /// <summary>The worker, asleep on his back with his head toward +Z until he is turned.</summary>
    public static SceneObject Sleeper(Triple at, float turn = 0) =>
        new("Sleeper") { Position = at, Angles = new(0, 180 + turn, 0), Children = [Workers.Templates[0].Build()] };

    /// <summary>A small figure in a cap, 1.2 high and facing +Z.</summary>
    public static Model Figure(Color color) => new Model()
        .Capsule(0.26f, (0, 0.26f, 0), (0, 0.45f, 0), color)
        .Ball(0.25f, (0, 0.85f, 0), Palette.SkinFair)
        .Dome(0.26f, (0, 0.92f, 0), color)
        .Cushion((0.32f, 0.05f, 0.3f), (0, 0.95f, 0.25f), color, radius: 0.02f)
        .Ball(0.035f, (0.09f, 0.83f, 0.22f), Palette.Ink).Mirrored();

    /// <summary>The model as a light: in its full colours whatever the sun does, and without a shadow.</summary>
    public static SceneObject Shining(Model model, string name = "Light") =>
        model.Build(name, Material.Unlit(Color.White)).WithoutShadow();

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
}
