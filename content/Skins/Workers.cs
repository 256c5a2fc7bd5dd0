using Drowsel.Content.Modelling;

namespace Drowsel.Content.Skins;

/// <summary>The worker skins. <c>HyperCasual/Skins/Human.json</c> gives their order.</summary>
public static class Workers
{
    public static IReadOnlyList<Template> Templates { get; } =
    [
        Worker(nameof(Clerk), Clerk),
    ];

    private static Template Worker(string name, Func<WorkerLook> look) => new(name, () => WorkerRig.Build(look()));

    private static WorkerLook Clerk() => new()
    {
        Head = Hair(Palette.HairBrown)
            .Ball(0.17f, (0.08f, 0.29f, 0.19f), Palette.HairBrown).Scaled(1.35f, 0.7f, 0.9f).Turned(x: 25, z: -12),
        Chest = Tie(Palette.Tomato),
    };

    private static Model Hair(Color color) =>
        new Model().Dome(WorkerBody.HeadRadius + 0.025f, (0, 0, 0), color).Turned(x: -34);

    private static Model Tie(Color color) => new Model()
        .Box((0.15f, 0.08f, 0.05f), (0.085f, 0.37f, 0.17f), Palette.Paper).Turned(x: -30, z: 25).Mirrored()
        .Ball(0.05f, (0, 0.32f, 0.2f), color)
        .Capsule(0.035f, (0, 0.29f, 0.205f), (0, 0.08f, 0.205f), color, endRadius: 0.07f).Scaled(1, 1, 0.45f);
}
