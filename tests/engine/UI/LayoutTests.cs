/*
 * Checks where RectTransform puts rectangles, in canvas units and in window pixels, mostly without
 * running a frame. The rig's canvas is 1080 × 1920 units on a window of 540 × 960, so a unit
 * starts as half a pixel. The app must exist before the rig, which spawns into it.
 */
using Engine.UI;

namespace Drowsel.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly CanvasRig rig = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WorldCornersFollowCameraAndWindowWithoutAFrame(bool isOrthographic)
    {
        var panel = rig.Canvas.Owner.Add(new SceneObject("Panel", RectTransform.Stretched(margin: 100))).RectTransform;
        AssertCorners(new(50, 50), new(490, 910));

        // The canvas has to follow the moved and turned camera at once, so the corners land on the
        // same pixels although no Step has run.
        rig.Camera.IsOrthographic = isOrthographic;
        (rig.Camera.Transform.Position, rig.Camera.Transform.EulerAngles) = (new(3, 40, -7), new(30, 60, 0));
        AssertCorners(new(50, 50), new(490, 910));

        app.Resize(1000, 480);
        // The height sets the scale: 480 / 1920 = 0.25, so 1000 pixels are 4000 units and the
        // margin of 100 is 25 pixels.
        Assert.Equal(new Vector2(4000, 1920), rig.Canvas.RectTransform.Size);
        AssertCorners(new(25, 25), new(975, 455));

        // Corners run clockwise from the lower left. Rounding hides the small errors of projecting
        // there and back.
        void AssertCorners(Vector2 min, Vector2 max) => Assert.Equal(
            [min, new(min.X, max.Y), max, new(max.X, min.Y)],
            panel.WorldCorners.Select(corner => Vector2.Round(rig.Camera.WorldToScreen(corner).XY)));
    }

    [Fact]
    public void SettingOneMeasureKeepsTheOthersAlsoInACopy()
    {
        var bar = new RectTransform { AnchorMin = new(0, 1), AnchorMax = Vector2.One, Pivot = new(0.25f, 1) };
        bar.SizeDelta = new Vector2(0, 200);
        rig.Canvas.Owner.Add(new SceneObject("Bar", bar));

        // The left edge moves in by 80, leaving 1000 of 1080, and the top drops to 1880. The new
        // height grows downwards from the pivot at the top, and the move by -20 puts the bottom at
        // 1920 - 40 - 20 - 300 = 1560, which is pixel 780.
        bar.OffsetMin += new Vector2(80, 0);
        bar.OffsetMax -= new Vector2(0, 40);
        bar.Height = 300;
        bar.LocalPosition += new Vector3(0, -20, -5);
        var copy = rig.Canvas.Owner.Add(bar.Owner.Copy());

        Assert.Equal(new Vector2(1000, 300), bar.Size);
        Assert.Equal(new Vector2(40, 780), Vector2.Round(bar.Owner.ScreenRect.Min));
        Assert.Equal(bar.WorldCorners, copy.RectTransform.WorldCorners);
    }

    [Fact]
    public void ACanvasWithoutARectangleSaysSo()
    {
        App.Scenes.Spawn(new SceneObject("Menu") { Components = [new Canvas()] });
        // The error doesn't come out of Spawn; the app holds it until the test takes it.
        Assert.Contains("\"Menu\" has no RectTransform", app.TakeFault<InvalidOperationException>().Message);
    }
}
