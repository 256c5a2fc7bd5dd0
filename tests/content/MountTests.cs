/*
 * Gives a door and a chair their moving mounts, pushes them once through physics, and checks how
 * far they go and how they settle.
 */
using Drowsel.Content.Levels;
using Drowsel.Content.Props;
using Engine.Physics;

namespace Drowsel.Tests;

public sealed class MountTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(180, 1)]
    public void ADoorSwingsOpenEitherWayAndFallsShut(float turn, int push)
    {
        using var app = new TestApp();
        var door = Dividers.DoorLeaf(1, Color.White).AsDoor();
        // The starting turn is kept as the shut position, so both angles are measured from it,
        // whichever way the door faces.
        var shut = door.Transform.LocalRotation = Quaternion.Euler(0, turn, 0);
        App.Scenes.Spawn(door);

        door.Get<Body>().Velocity = new Vector3(0, 0, 3 * push);
        app.Run(0.4f);
        Assert.InRange(Quaternion.Angle(shut, door.Transform.Rotation), 45, 110);

        app.Run(10);
        Assert.InRange(Quaternion.Angle(shut, door.Transform.Rotation), 0, 8);
    }

    [Fact]
    public void AChairOnCastorsRollsFarFromAHighKickAndStopsUpright()
    {
        using var app = new TestApp();
        app.Spawn(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(20, 1, 20) });
        var chair = Furniture.Chair().OnCastors();
        App.Scenes.Spawn(chair);

        // The kick lands 0.9 up and slightly to one side, which would tip or twist a chair that
        // was free to turn over.
        chair.Get<Body>().AddForceAt(new Vector3(0, 0, 5), new Vector3(0.1f, 0.9f, 0), ForceMode.Impulse);
        app.Run(10);

        Assert.InRange(chair.Transform.Position.Z, 2, 4);
        Assert.Near(Vector3.Up, chair.Transform.Up, within: 0.01f);
        Assert.True(chair.Get<Body>().IsSleeping);
    }
}
