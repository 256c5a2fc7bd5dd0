/*
 * Turns a list of looks into skin templates and gives the lathed shapes for shoes, boots and
 * cuffs, whose profiles are pairs of radius and height.
 */
using Drowsel.Content.Modelling;

namespace Drowsel.Content.Skins;

/// <summary>The worker skins. <c>HyperCasual/Skins/Human.json</c> gives their order.</summary>
public static partial class Workers
{
    public static IReadOnlyList<Template> Templates { get; } =
    [
        .. new[] { Clerk, Chef, Builder, Granny, Punk, Pirate, Diver, Bear, Knight, Wizard, Robot, Astronaut }
            .Select(static look => Skin.Template(
                look, static look => new WorkerBody(look), WorkerRig.Build, static body => body.Models)),
    ];

    /// <summary>
    /// The lathed shape is round, so the inner model stretches it along z: 0.23 wide becomes about
    /// 0.36 long. Size then scales the whole.
    /// </summary>
    private static Model Shoe(Color color, float size = 1) => new Model().Add(new Model()
        .Lathe([(0, 0), (0.11f, 0), (0.115f, 0.06f), (0.085f, 0.125f), (0, 0.155f)], (0, 0, 0.045f), color)
        .Scaled(1, 1, 1.55f)).Scaled(size);

    /// <summary>
    /// The shaft starts at height 0.07, under the shoe's top, so the two overlap without a gap.
    /// </summary>
    private static Model Boot(Color color, Color top) => Shoe(color, 1.08f)
        .Lathe([(0.105f, 0.07f), (0.13f, 0.22f), (0.09f, 0.23f)], (0, 0, 0), top);

    private static Model Cuff(Color color, float radius = 0.095f) =>
        new Model().Lathe([(0.06f, 0.025f), (radius, 0.03f), (radius, 0.09f), (0.06f, 0.1f)], (0, 0, 0), color);
}
