using Drowsel.Content.Modelling;

namespace Drowsel.Content.Skins;

/// <summary>The hand skins. <c>HyperCasual/Skins/Hand.json</c> gives their order.</summary>
public static class Hands
{
    public static IReadOnlyList<Template> Templates { get; } =
    [
        Hand(nameof(Boss), Boss),
    ];

    private static Template Hand(string name, Func<HandLook> look) => new(name, () => HandRig.Build(look()));

    private static HandLook Boss() => new()
    {
        Cuff = new Model()
            .Cylinder(0.27f, 0.14f, (0, -0.39f, 0), Palette.Paper, 0.03f).Scaled(1, 1, 0.78f)
            .Cylinder(0.3f, 0.34f, (0, -0.62f, 0), Palette.Charcoal, 0.05f).Scaled(1, 1, 0.8f)
            .Ball(0.045f, (0, -0.39f, -0.21f), Palette.Gold),
    };
}
