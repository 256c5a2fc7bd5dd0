/*
 * Judges the mirror and portal demos by the colours in their screenshots.
 */
using Drowsel.Content;
using Engine.Rendering;

namespace Drowsel.Tests;

public sealed class ReflectionDemoTests
{
    [Fact]
    public void TheHoopIsSeenInEachMirrorAndInBothAtOnce()
    {
        using var app = CoreApp.Demo("Mirror");
        app.Run(1);
        var hoop = App.Scenes.Live<Renderer>().ToList().Single(static it => it.Owner.Name == "Hoop").Transform;
        var (picture, (x, y, z)) = (app.Screenshot(), (0.78f, hoop.Position.Y, hoop.Position.Z));

        // The first place is on the hoop. Reflecting (x, z) in the plane x = -z gives (-z, -x),
        // and (-x, z) in x = z gives (z, -x); both mirrors together take (-x, z) to (x, -z).
        Assert.All<Vector3>([new(x, y, z), new(-z, y, -x), new(z, y, -x), new(x, y, -z)], place =>
            Assert.True(Palette.Aqua.LooksLike(picture.At(Camera.Main!, place), 0.2f), $"No hoop at {place}."));
    }

    [Fact]
    public void TheGateShowsTheSeaFromEitherSideOfTheRoom()
    {
        using var app = CoreApp.Demo("Portal");
        var camera = Camera.Main!;
        app.Press(new Vector2(270, 300));
        foreach (var side in new[] { -1, 1 })
        {
            // The camera moves against the drag: the finger at 530 takes it to negative x, at 10
            // to positive x.
            app.Move(new Vector2(270 - side * 260, 300));
            app.Run(1);
            Assert.True(camera.Transform.Position.X * side > 1);
            Assert.True(app.Screenshot().Count(Color.Mix(Palette.Aqua, Palette.Azure, 0.5f)) > 5000);
        }
    }
}
