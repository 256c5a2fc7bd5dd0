/*
 * Arranges a sample of furniture, equipment and clutter in one shared model and builds it as a
 * single exhibit on a demo stage.
 */
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;

namespace Drowsel.Content.Demos;

/// <summary>The office's props, as the room's camera sees them.</summary>
internal static class PropsDemo
{
    /// <summary>
    /// Each Turned directly follows the Add of the prop it is meant for, so the two have to move
    /// together when the props are reordered.
    /// </summary>
    public static IEnumerable<SceneObject> Build() => new DemoStage("Props", width: 5, pitch: 48).With(new Model()
        .Add(Furniture.Bookshelf(), at: (-1.5f, 0, 3.2f))
        .Add(Furniture.Partition(), at: (0.2f, 0, 3.2f))
        .Add(Equipment.WaterCooler(), at: (1.7f, 0, 3.2f))
        .Add(Furniture.Workstation(), at: (-0.9f, 0, 0.7f))
        .Add(Furniture.Chair(), at: (-1.2f, 0, -0.5f)).Turned(y: 150)
        .Add(Clutter.Bin(), at: (0.4f, 0, 0.5f))
        .Add(Furniture.FilingCabinet(), at: (1.5f, 0, 0.7f)).Turned(y: 15)
        .Add(Furniture.Chair(Palette.Rose), at: (0.1f, 0, -1.9f)).Turned(y: -25)
        .Add(Clutter.Plant(), at: (1.4f, 0, -1.7f))
        .Add(Equipment.Printer(), at: (-1.2f, 0, -3.3f)).Turned(y: -20)
        .Add(Clutter.CardboardBox(), at: (0.4f, 0, -3.7f)).Turned(y: 20)
        .Add(Clutter.CardboardBox(0.4f), at: (1.2f, 0, -3.6f)).Turned(y: -30)
        .Build("Props"));
}
