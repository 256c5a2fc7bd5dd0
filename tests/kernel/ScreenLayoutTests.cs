/*
 * Checks how the canvas follows the size and orientation of the screen, how insets and headers
 * shape it, and how points convert between spaces. On boots an app with a given screen, Resize
 * changes it later, and a few frames let new canvases settle. AssertCovers compares the outcome in
 * screen pixels, while anchored positions are in canvas units.
 */
using Drowsel.Content.Interface;
using Engine.Input;
using Engine.UI;
using Zelkor;
using Zelkor.Screens;

namespace Drowsel.Tests;

public sealed class ScreenLayoutTests
{
    /// <summary>
    /// Both sides grow by one factor: 540 by 960 doubles to 1080 by 1920, 1080 by 2340 stays as it
    /// is, and 2400 by 960 doubles to 4800 by 1920. The splash is as wide as the longer side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920, 1920, ResolutionCategory.Normal)]
    [InlineData(1080, 2340, 1080, 2340, 2340, ResolutionCategory.AllScreenDisplay_Android)]
    [InlineData(2400, 960, 1920, 4800, 4800, ResolutionCategory.AllScreenDisplay_Android)]
    public void TheScreenIsMeasuredAndTheSplashCoversIt(
        int width, int height, float shortSide, float longSide, float splash, ResolutionCategory category)
    {
        using var app = On(width, height);
        var plemmor = Z.RequireDomain<Plemmor>();

        // The portrait size puts the short side first even on a landscape screen; isPortrait alone
        // tells how the screen is held.
        Assert.Equal(new Vector2(shortSide, longSide), plemmor.realResolutionPortrait);
        Assert.Equal(new Vector2(longSide, shortSide), plemmor.realResolutionLandscape);
        Assert.Equal((category, height > width), (plemmor.resolutionCategory, plemmor.isPortrait));
        Assert.Equal(splash, plemmor.imageSplash.RectTransform.Width, 0.01f);
    }

    [Fact]
    public void InsetsFollowTheOrientationEvenWhenItRepeats()
    {
        using var app = On(1080, 2340);
        SceneCanvas center = new("Center"), ignored = new("Ignored");
        SceneCanvas header = new("Header") { HeaderHeight = 200 }, footer = new("Footer") { FooterHeight = 300 };
        // This canvas opts out of insets and must cover the whole screen.
        ignored.Owner.domain.interiorLayoutOrigin = ScreenInteriorLayout.Ignore;
        App.Scenes.Load("Canvases", center.Root, header.Root, footer.Root, ignored.Root);
        app.Step(5);
        var plemmor = Z.RequireDomain<Plemmor>();

        AssertUpright();
        // Sends the adjustment again for an unchanged orientation. Insets must be set afresh and
        // not added to the previous ones.
        plemmor.zPevAdjustScreen.Invoke(plemmor.RequireGear<GObserveOrientation>().CreateAdjustScreenEvent());
        AssertUpright();

        app.Resize(3840, 1920);
        // Sideways the insets are 80 on the left and the right, and nothing above or below.
        AssertCovers(center, 80, 0, 3760, 1920);
        app.Resize(1080, 2340);
        AssertUpright();

        void AssertUpright()
        {
            // Upright, 40 is kept free below and 80 above. The header is its own 200 plus 80, so
            // it starts at 2340 - 280 = 2060, and the footer is 300 plus 40.
            AssertCovers(center, 0, 40, 1080, 2260);
            AssertCovers(header, 0, 2060, 1080, 2340);
            AssertCovers(footer, 0, 0, 1080, 340);
            AssertCovers(ignored, 0, 0, 1080, 2340);
        }
    }

    [Fact]
    public void AViewAreaStandsOneScreenAsideAndSlidesIn()
    {
        using var app = On(540, 960);
        var canvas = new SceneCanvas("Aside");
        var domain = canvas.Owner.domain;
        domain.exteriorLayoutOrigin = ScreenExteriorLayout.Left;
        App.Scenes.Spawn(canvas.Root);
        app.Step(5);
        AssertCovers(canvas, -540, 0, 0, 960);

        app.Resize(960, 540);
        // The offset follows the new width: 960 pixels are 1920 canvas units here, and the area
        // stays one full screen to the left.
        Assert.Equal(new Vector2(-1920, 0), domain.rectTrViewArea.AnchoredPosition);

        domain.RequireGear<GMoveViewArea>().MoveWithAnimation(ScreenExteriorLayout.Center, 1);
        app.Run(0.5f);
        // Halfway in time an eighth of the way is left, as when the remainder shrinks with its
        // cube: 0.5 * 0.5 * 0.5.
        Assert.Equal(-1920 / 8f, domain.rectTrViewArea.AnchoredPosition.X, 1f);
    }

    [Fact]
    public void PointsConvertBetweenScreenCanvasAndWorld()
    {
        using var app = On(540, 960);
        var plemmor = Z.RequireDomain<Plemmor>();
        var convert = plemmor.RequireGear<GScreenManager>();
        // The canvas has its origin in the middle and two units per pixel: (405 - 270) * 2 = 270
        // and (240 - 480) * 2 = -480.
        var (onScreen, onCanvas) = (new Vector2(405, 240), new Vector2(270, -480));
        var inWorld = convert.ScreenToWorldPoint(onScreen);

        Assert.Near(onCanvas, convert.ScreenToCanvasPoint(onScreen), within: 0.05f);
        Assert.Near(onCanvas, convert.WorldToCanvasPoint(plemmor.cameraScreen, inWorld), within: 0.05f);
        Assert.Near(onScreen, convert.CanvasToScreenPoint(onCanvas), within: 0.05f);
        Assert.Near(onScreen, convert.WorldToScreenPoint(inWorld), within: 0.05f);
        // A canvas point has no depth, so only X and Y are compared.
        Assert.Near(inWorld.XY, convert.CanvasToWorldPoint(onCanvas), within: 0.05f);
    }

    /// <summary>
    /// The screen is set before boot, so the first layout already uses this size.
    /// </summary>
    private static CoreApp On(int width, int height) =>
        new(core => core with { Input = new InputSource { Screen = new Screen(width, height) } });

    /// <summary>
    /// Edges are in pixels counted from the lower left corner, with top greater than bottom.
    /// </summary>
    private static void AssertCovers(SceneCanvas canvas, float left, float bottom, float right, float top)
    {
        Assert.Near(new Vector2(left, bottom), canvas.Area.ScreenRect.Min, within: 0.05f);
        Assert.Near(new Vector2(right, top), canvas.Area.ScreenRect.Max, within: 0.05f);
    }
}
