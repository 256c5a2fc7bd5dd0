/*
 * Runs the camera effects (bloom, volumetric shadow, vignette, snow accumulation and the depth
 * switches) and judges them mostly by pixels of a screenshot or render target. Tests either build
 * a tiny scene with FlatView and Square, whose colours can be worked out by hand, or open a named
 * demo and compare places in its picture. The helpers spawn through the static App, so each test
 * creates its app first. Settings are usually changed between two screenshots, so that the first
 * serves as the reference for the second.
 */
using Drowsel.Content.Modelling;
using Engine.Input;
using Engine.Rendering;
using Zelkor;
using Zelkor.Feature.Brannix;
using Zelkor.Feature.Depth;
using Zelkor.Feature.Snowfield;
using Zelkor.Feature.Vignette.Colorful;
using Zelkor.Feature.VolumetricShadow;

namespace Drowsel.Tests;

public sealed class CameraEffectTests
{
    private static readonly Color Grey = new(0.2f, 0.2f, 0.2f);

    [Fact]
    public void BloomSpreadsPastABrightSpotAndLeavesDimOnesAlone()
    {
        // The square is one unit wide around x = 0, so x = 0.6 is just 0.1 outside its edge and
        // stays black until a bloom level is enabled.
        using var app = new CoreApp();
        var (camera, settings) = (FlatView(), new BrannixSettings());
        Square(new(0, 2, 5), Color.Red);
        Square(new(0, -2, 5), Grey);
        camera.Owner.Add(new BrannixPostProcess { brannixSettings = settings });
        Assert.Equal(Color.Black, app.Screenshot().At(camera, new(0.6f, 2, 5)));

        settings.blooms[3] = new() { enabled = true, downsampleExponent = 3, blurSize = 4, blurIterations = 2 };
        var picture = app.Screenshot();
        // The four points lie 0.1 outside the four edges, so the glow must spread both ways on
        // both axes. Green and blue must be exactly 0, because the source is pure red.
        Assert.All(
            [new Vector3(0.6f, 2, 5), new(-0.6f, 2, 5), new(0, 2.6f, 5), new(0, 1.4f, 5)],
            beside => Assert.True(picture.At(camera, beside) is { R: > 0.1f, G: 0, B: 0 }));
        // Two units from the edge is beyond the blur's reach.
        Assert.Equal(Color.Black, picture.At(camera, new(2.5f, 2, 5)));
        // This point is as close to the grey square as the first was to the red one, but 0.2 is
        // too dim to glow.
        Assert.Equal(Color.Black, picture.At(camera, new(0.6f, -2, 5)));

        // A second level of the same size keeps its own texture, and a slot that falls empty reads black.
        settings.blooms[4] = new() { enabled = true, downsampleExponent = 3, downsmapleThreshold = 1 };
        Assert.Equal(picture.Pixels, app.Screenshot().Pixels);
        settings.blooms[3].enabled = settings.blooms[4].enabled = false;
        Assert.Equal(Color.Black, app.Screenshot().At(camera, new(0.6f, 2, 5)));
    }

    [Fact]
    public void ASixthBloomLevelIsAnErrorThatLosesNoTexture()
    {
        using var app = new CoreApp();
        // Repeat puts the same Bloom object in all six slots, which is enough because the slots
        // are counted, not compared.
        Bloom[] six = [.. Enumerable.Repeat(new Bloom { enabled = true, downsampleExponent = 4 }, 6)];
        FlatView().Owner.Add(new BrannixPostProcess { brannixSettings = new() { Name = "Gaudy", blooms = six } });

        app.StartDrawing();
        // The object count is taken after two failing frames, so whatever is created once is
        // already included. Two more failing frames must then leave it unchanged, or each error
        // would leak.
        app.Step(2);
        var objects = App.Graphics.ObjectCount;
        app.Step(2);

        Assert.Equal(objects, App.Graphics.ObjectCount);
        // Four frames were stepped, and each of them must have left its own fault to take.
        for (var frame = 0; frame < 4; frame++)
            Assert.Contains("\"Gaudy\" enables more than 5", app.TakeFault<InvalidOperationException>().Message);
    }

    [Fact]
    public void TheCampStopsGlowingWhileItIsTouched()
    {
        using var app = CoreApp.Drawing("Bloom");
        var besideFire = new Vector3(1.7f, 0.5f, -1.9f);
        // The same spot is read before and during the touch, so only the drop in red matters and
        // not the demo's exact colours.
        var glowing = app.Screenshot().At(Camera.RequiredMain, besideFire);
        app.Press(Vector2.One);
        Assert.True(app.Screenshot().At(Camera.RequiredMain, besideFire).R < glowing.R - 0.1f);
    }

    [Fact]
    public void SunlitAirShinesAndShadedAirDarkens()
    {
        using var app = new CoreApp();
        var camera = new Camera { Background = Grey };
        var air = new VolumetricShadow { mat = new(App.Assets.Load<Shader>("Shaders/VolumetricShadow")) };
        app.Spawn(camera, air);
        // A pitch of 90 degrees points the sun straight down, so the roof's shadow falls directly
        // below it. The roof is 20 wide around x = -10 and therefore ends at x = 0, the middle of
        // the view.
        app.Spawn(new Sun { Color = Color.White }).Transform.LocalEulerAngles = new(90, 0, 0);

        // A roof out of sight shades the left half, and a near wall cuts the rays short at the lower right.
        App.Scenes.Spawn(new Model().Box((20, 1, 40), (-10, 30, 10), Grey).Build());
        Square(new(0.5f, -0.85f, 1), Grey);
        app.Step();

        var picture = app.Screenshot();
        // Picture coordinates are fractions with y going up. The shaded left half is still plain
        // background at the default intensity, while the sunlit right half is clearly lighter.
        Assert.True(picture.At(0.2f, 0.6f).LooksLike(Grey));
        Assert.InRange(picture.At(0.8f, 0.6f).R, 0.4f, 0.8f);
        // The near wall leaves the ray little air to cross, so the pixel stays close to the wall's
        // own 0.2.
        Assert.InRange(picture.At(0.8f, 0.05f).R, 0.2f, 0.28f);
        Assert.True(picture.At(0.8f, 0.9f).R > picture.At(0.8f, 0.4f).R + 0.05f, "Brighter toward the sun.");

        air.volumetricShadowIntenstiy = 5;
        // At high intensity the darkening stops at minShadow, so the background is multiplied by
        // it and does not fall to black.
        Assert.True(app.Screenshot().At(0.2f, 0.6f).LooksLike(Grey * air.minShadow, 0.01f));

        var dither = air.mat.GetTexture("_DitherMap")!;
        // The texels at [1, 0] and [0, 1] differ, so a map with its rows and columns swapped would
        // fail.
        Assert.Equal((127, 191, 79), (dither[1, 0].A, dither[0, 1].A, dither[3, 3].A));
    }

    [Fact]
    public void TheStoreroomHasAShaftOfLight()
    {
        using var app = CoreApp.Drawing("Volumetric");
        var picture = app.Screenshot();
        // The brightest sample on the left and middle of the row must beat the brightest at the
        // right end, so the shaft may stand anywhere between 0.1 and 0.8.
        Assert.True(Row(0.1f, 0.8f).Max() > Row(0.85f, 1).Max() + 0.1f);

        // Takes 30 samples along one height. The last is at 29/30 of the way, so the end itself is
        // not read.
        IEnumerable<float> Row(float from, float to) =>
            Enumerable.Range(0, 30).Select(i => picture.At(Scalar.Mix(from, to, i / 30f), 0.55f).Brightness);
    }

    [Fact]
    public void AVignetteColoursEachCornerAndFollowsItsFieldsWhenAsked()
    {
        using var app = new CoreApp();
        // The bottom right colour is left unset, and that corner is expected to be black like the
        // empty view behind it.
        var vignette = FlatView().Owner.Add(new VignetteColorful
        {
            effectShader = App.Assets.Load<Shader>("Shaders/VignetteColorful"),
            radius = 1,
            blending = new(0.3f, 0.6f),
            topLeft = Color.Red,
            topRight = Color.Green,
            bottomLeft = Color.Blue,
        });
        Shows((0.01f, 0.99f, Color.Red), (0.99f, 0.99f, Color.Green), (0.01f, 0.01f, Color.Blue));
        Shows((0.99f, 0.01f, Color.Black), (0.5f, 0.5f, Color.Black));

        (vignette.offsetHorizontal, vignette.offsetVertical) = (-1, 1);
        // Changed fields have no effect on the picture until SetMaterialProperties copies them to
        // the material, so the corner is still red here.
        Shows((0.01f, 0.99f, Color.Red));
        vignette.SetMaterialProperties();
        // With the offsets applied, the top left corner loses its colour while the bottom left
        // keeps it.
        Shows((0.01f, 0.99f, Color.Black), (0.01f, 0.01f, Color.Blue));

        // The mask is white on the left and black on the right, so the vignette survives only on
        // the left.
        vignette.mask = new Texture(2, 1) { Pixels = [Color.White, Color.Black] };
        vignette.SetMaterialProperties();
        Shows((0.01f, 0.01f, Color.Blue), (0.99f, 0.99f, Color.Black));

        (vignette.invertMask, vignette.colorOverlay) = (true, Color.White with { A = 0.2f });
        vignette.SetMaterialProperties();
        // Inverting the mask moves the vignette to the right. The overlay then mixes in 20% white:
        // black becomes (0.2, 0.2, 0.2) and green becomes (0.2, 1, 0.2).
        Shows((0.01f, 0.01f, Grey), (0.99f, 0.99f, Grey with { G = 1 }));

        // Takes a new screenshot on each call, so it sees the settings as they are at that moment.
        void Shows(params (float X, float Y, Color Color)[] places)
        {
            var picture = app.Screenshot();
            Assert.All(places, place => Assert.True(picture.At(place.X, place.Y).LooksLike(place.Color)));
        }
    }

    [Fact]
    public void ATapChangesTheMoodOfTheNap()
    {
        using var app = CoreApp.Drawing("Vignette");
        Assert.True(app.Screenshot().At(0.01f, 0.01f).LooksLike(Content.Palette.Aqua, 0.05f));
        app.Tap(Vector2.One);
        Assert.True(app.Screenshot().At(0.01f, 0.01f).LooksLike(Content.Palette.Azure, 0.05f));
    }

    [Fact]
    public void TheBallLeavesATrackInTheSnowWhereItRolled()
    {
        using var app = CoreApp.Drawing("Snow");
        var (snow, ball) = (Live<SnowfieldAccumulation>(), Live<DebugBall>().Transform);
        var start = ball.Position with { Y = 0 };
        // A spot off the ball's path, used as untouched snow for comparison.
        var aside = start + new Vector3(0.9f, 0, -0.6f);

        app.Press(Key.D);
        // The ball must be well past the point at 0.4, or that point would still be under it when
        // it is read.
        app.RunUntil(() => ball.Position.X > start.X + 1.6f);
        var (heights, picture) = (snow.rtCurrentAccumulation, app.Screenshot());
        var behind = start + Vector3.Right * 0.4f;

        // A height of 1 is untouched snow, and lower values are pressed down.
        Assert.InRange(heights.At(snow.cameraSnow, behind).R, 0.05f, 0.4f);
        Assert.Equal(1, heights.At(snow.cameraSnow, aside).R);
        Assert.True(picture.At(Camera.RequiredMain, behind).R < picture.At(Camera.RequiredMain, aside).R - 0.05f);

        var trodden = heights.At(snow.cameraSnow, behind).R;
        app.Step(15);
        // Reads the same render target again after 15 frames, when the height must have risen.
        Assert.True(heights.At(snow.cameraSnow, behind).R > trodden, "Fresh snow falls into it.");
    }

    [Fact]
    public void TheDebuggingSnowKeepsItsImageAndDepth()
    {
        using var app = new CoreApp();
        app.StartDrawing();
        var snow = new SnowfieldAccumulationDebug
        {
            rtCurrentAccumulation = new(8, 8, hasDepth: true),
            rtPreviousAccumulation = new(8, 8),
            rtMainTex = new(8, 8),
            rtDepthTex = new(8, 8),
            matSnowfieldAccumulation = new(App.Assets.Load<Shader>("Shaders/SnowAccumulation")),
        };
        // The material is wired to the previous accumulation by hand, because this test builds the
        // component without a demo.
        snow.matSnowfieldAccumulation.Set("_PreviousTex", snow.rtPreviousAccumulation);
        var camera = FlatView();
        (camera.Target, camera.OrthographicSize, camera.Near, camera.Far) = (snow.rtCurrentAccumulation, 1, 0, 10);
        camera.Owner.Add(snow);
        var foot = Square(new(0, 0, 2), Color.Red);
        app.Step();
        Assert.Equal(Color.Red, snow.rtMainTex.At(0.5f, 0.5f));
        // The foot is 2 away in a depth range of 0 to 10, and 2 / 10 = 0.2 is the value of Grey.
        Assert.True(snow.rtDepthTex.At(0.5f, 0.5f).LooksLike(Grey));

        foot.Active = false;
        // With the foot gone the depth clears to white, yet the centre of the accumulation keeps
        // 0.2. It can only come from the previous image. The corner was never covered and stays
        // white.
        app.Step(2);
        Assert.Equal(Color.White, snow.rtDepthTex.At(0.5f, 0.5f));
        Assert.True(snow.rtCurrentAccumulation.At(0.5f, 0.5f).LooksLike(Grey));
        Assert.Equal(Color.White, snow.rtCurrentAccumulation.At(0, 0));
    }

    [Fact]
    public void TheDepthSwitchesFindTheirCameras()
    {
        using var app = new TestApp();
        var (main, other) = (new Camera(), new Camera());
        app.Spawn(main).Tag = Camera.MainTag;
        // DepthModeSetter shares an object with the second camera and switches on that one only.
        // DepthSetter later stands on an object without a camera and must find the main one by
        // itself.
        app.Spawn(other, new DepthModeSetter());
        app.Step();
        Assert.Equal((false, true), (main.HasDepthTexture, other.HasDepthTexture));

        app.Spawn(new DepthSetter());
        app.Step();
        Assert.True(main.HasDepthTexture);
    }

    /// <summary>
    /// Single throws unless exactly one such component is live, so a demo with none or two fails
    /// here.
    /// </summary>
    private static T Live<T>() where T : class => App.Scenes.Live<T>().ToList().Single();

    /// <summary>
    /// Without perspective an object's place and size in the picture do not depend on its distance.
    /// Effects are added to the returned camera's Owner.
    /// </summary>
    private static Camera FlatView() =>
        App.Scenes.Spawn(new SceneObject()).Add(new Camera { IsOrthographic = true });

    /// <summary>
    /// The unlit material makes the pixel equal to the given colour whatever the lights do.
    /// </summary>
    private static SceneObject Square(Vector3 at, Color color) => App.Scenes.Spawn(
        new Model().Box((1, 1, 0.01f), at, Color.White, bevel: 0).Build("Square", Material.Unlit(color)));
}
