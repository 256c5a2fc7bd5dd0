/*
 * Bakes and builds each office prop, drops it into physics as a loose body and checks that it is
 * cheap to draw and stands still. Names feeds the keys of the table to the theory, so a new prop
 * is tested once it is listed.
 */
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using Engine.Physics;

namespace Drowsel.Tests;

public sealed class PropTests
{
    private static readonly Dictionary<string, Func<Model>> Props = new()
    {
        ["workstation"] = () => Furniture.Workstation(),
        ["chair"] = () => Furniture.Chair(),
        ["filing cabinet"] = () => Furniture.FilingCabinet(),
        ["partition"] = () => Furniture.Partition(),
        ["bookshelf"] = Furniture.Bookshelf,
        ["monitor"] = Equipment.Monitor,
        ["keyboard"] = Equipment.Keyboard,
        ["water cooler"] = Equipment.WaterCooler,
        ["printer"] = Equipment.Printer,
        ["mug"] = () => Clutter.Mug(),
        ["plant"] = () => Clutter.Plant(),
        ["cardboard box"] = () => Clutter.CardboardBox(),
        ["bin"] = () => Clutter.Bin(),
    };

    public static TheoryData<string> Names => [.. Props.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ALoosePropIsLightToDrawAndStaysWhereItIsPut(string name)
    {
        using var app = new TestApp();
        // The slab is 1 thick and centred at y = -0.5, so its top is at 0, where the props stand.
        app.Spawn(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(9, 1, 9) });
        var mesh = Props[name]().Bake();
        var prop = Props[name]().Build();
        prop.Add(new Body());

        App.Scenes.Spawn(prop);
        app.Run(1);

        Assert.InRange(mesh.Triangles.Length / 3, 1, 1500);
        // The base must lie at y = 0: higher and the prop would drop, lower and it would start
        // inside the floor.
        Assert.Equal(0, mesh.Bounds.Min.Y, 0.005f);
        Assert.Near(Vector3.Zero, prop.Transform.Position, within: 0.02f);
        Assert.InRange(Quaternion.Angle(Quaternion.Identity, prop.Transform.Rotation), 0, 1);
    }
}
