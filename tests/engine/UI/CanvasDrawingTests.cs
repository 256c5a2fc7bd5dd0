/*
 * Draws canvases and checks them by counting pixels of plain colours in a screenshot, so that
 * sizes, order and masks show up as areas. CanvasRig lays out 1080 × 1920 units on a window of 540
 * × 960, so lengths in pixels are half of those in units and areas a quarter. Pixel rows count
 * from the bottom, with the middle at (270, 480). Sprites are written as SVG files into the app's
 * data folder and loaded from there. The app has to exist before the rig, which spawns its camera
 * and canvas into the running app.
 */
using Engine.Rendering;
using Engine.UI;

namespace Drowsel.Tests;

public sealed class CanvasDrawingTests : IDisposable
{
    /// <summary>
    /// Red shows 20 wide at the left, right and top, while the blue reaches the bottom edge. This
    /// lopsided frame is what lets a test tell an upside-down sprite.
    /// </summary>
    private const string Framed = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" data-border="40">
          <rect width="100" height="100" fill="red"/><rect x="20" y="20" width="60" height="80" fill="blue"/>
        </svg>
        """;

    private readonly TestApp app = new();
    private readonly CanvasRig rig = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void ASlicedSpriteKeepsItsMarginsSharp(int width, int height)
    {
        rig.Add(default, new(800, 400), new Image { Sprite = LoadSprite(Framed) });
        // Draws once at the first size, so the second picture shows whether the sprite is made
        // anew for the new window.
        app.Screenshot();
        app.Resize(width, height);

        var (picture, scale) = (app.Screenshot(), width / 1080f);

        // The frame stays 20 units thick however large the image is: 800 - 2 × 20 = 760 wide, and
        // 400 - 20 = 380 high as the bottom has none. At half scale that is 72,200 blue pixels.
        Assert.Equal(760 * 380 * scale * scale, picture.Count(Color.Blue));
        Assert.Equal((800 * 400 - 760 * 380) * scale * scale, picture.Count(Color.Red));
        // 190 units above the middle lies in the top 20 of an image that reaches up 200, so it
        // must be red.
        Assert.True(Color.Red.LooksLike(picture.At(0.5f, (960 + 190) / 1920f)), "The sprite is upside down.");
    }

    [Fact]
    public void AScaledSpriteTurnsSharpOnceItRests()
    {
        var icon = rig.Add(default, new(100), new Image { Sprite = LoadSprite(Framed) });
        app.StartDrawing();
        app.Step();

        icon.Transform.LocalScale = new Vector3(4);
        // Gives the icon frames at an unchanged scale in which to come to rest.
        app.Step(10);

        // 100 units at scale 4 are 200 pixels, of which blue takes 60% by 80%. Blurred edges would
        // spoil the exact count.
        Assert.Equal(120 * 160, app.Screenshot().Count(Color.Blue));
    }

    [Fact]
    public void AMaterialGetsTheWholeSpriteAsItsTexture()
    {
        var sprite = LoadSprite("""
            <svg xmlns="http://www.w3.org/2000/svg" width="10px" height="10px">
              <rect width="10" height="5" fill="white" opacity="0.5"/>
            </svg>
            """);
        rig.Add(default, new(400), new Image { Sprite = sprite, Material = Material.Transparent(Color.Red) });

        var picture = app.Screenshot();

        // The image spans rows 380 to 580. Row 530 is in the half-clear white upper half, which
        // the material turns to half red over black; row 430 is in the empty lower half.
        Assert.True(new Color(0.5f, 0, 0).LooksLike(picture[270, 530]) && Color.Black.LooksLike(picture[270, 430]));
    }

    [Fact]
    public void AnInnerCanvasKeepsItsRectangleAndItsGroupButHasItsOwnOrder()
    {
        var group = rig.Add(default, default, new CanvasGroup { Alpha = 0.5f });
        var inner = group.Add(CanvasRig.Box(default, new(200), new Canvas { SortOrder = 1 }, new Image()));
        // Added last and larger, so it would hide the white square if the inner canvas had no
        // order of its own. White at half alpha over red gives (1, 0.5, 0.5).
        rig.Add(default, new(400), new Image { Color = Color.Red });

        Assert.Equal(100 * 100, app.Screenshot().Count(new Color(1, 0.5f, 0.5f)));
        Assert.True(inner.CanBeTouched);
    }

    /// <summary>
    /// The first is cut off inside its tag and must name the file. The second gives no size, and
    /// the third has margins that need 5 + 5 of the 9 units there are.
    /// </summary>
    [Theory]
    [InlineData("<svg viewBox='0 0 9 9'", "Sprite.svg")]
    [InlineData("<svg/>", "viewBox")]
    [InlineData("<svg viewBox='0 0 9 9' data-border='5'/>", "data-border")]
    public void ABadSpriteIsNamed(string svg, string expected) =>
        Assert.Contains(expected, Assert.Throws<FatalException>(() => LoadSprite(svg)).Message);

    [Fact]
    public void FillGroupsAndControlsShowInThePixels()
    {
        var bar = rig.Add(new(0, 400), new(400, 100), new Image { Color = Color.Red, FillAmount = 0.25f });
        rig.Add(default, default, new CanvasGroup { Alpha = 0.5f }).Add(CanvasRig.Box(default, new(200), new Image()));
        rig.Add(new(0, -400), new(200), new Image(), new Button { Interactable = false, DisabledTint = Color.Green });

        var picture = app.Screenshot();

        // The bar is 200 × 50 pixels, and a quarter of its width is 50.
        Assert.Equal(50 * 50, picture.Count(Color.Red));
        Assert.Equal(0.5f, picture.At(0.5f, 0.5f).R, 0.01f);
        Assert.Equal(100 * 100, picture.Count(Color.Green));
        // Changing the fill after a picture was taken must show in the next one.
        bar.Get<Image>().FillAmount = 1;
        Assert.Equal(200 * 50, app.Screenshot().Count(Color.Red));
    }

    [Fact]
    public void AModelStandsAmongImagesAndIsCutByTheMask()
    {
        var list = rig.AddList(contentHeight: 800);
        // The content hangs from its top edge, so the model's centre lies on the upper edge of the
        // list. Its square is 200 × 200 pixels, and the mask leaves the lower 200 × 100.
        var model = list.Content!.Owner.Add(new SceneObject("Model") { Position = new(0, 0, -50), Scale = new(200) });
        Vector3[] square = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];
        model.Add(new MeshHolder { Mesh = new Mesh { Vertices = square, Triangles = [0, 1, 2, 0, 2, 3] } });
        model.Add(new MeshRenderer { Material = Material.Unlit(Color.Red) });
        var cover = list.Content.Owner.Add(CanvasRig.Box(new(0, 400), new(100), new Image { Color = Color.Blue }));
        // Brings the cover to -100, in front of the model at -50. It too is centred on the upper
        // edge, so 50 × 25 pixels of it remain.
        cover.Transform.LocalPosition += new Vector3(0, 0, -100);
        app.Step();

        var picture = app.Screenshot();
        Assert.Equal((200 * 100 - 50 * 25, 50 * 25), (picture.Count(Color.Red), picture.Count(Color.Blue)));

        // Without its parent the model is no longer masked and shows in full, while the cover is
        // still cut and still in front.
        model.Transform.SetParent(null, keepWorldPlacement: true);
        app.Step();
        Assert.Equal(200 * 200 - 50 * 25, app.Screenshot().Count(Color.Red));
    }

    [Fact]
    public void ACameraDrawsOnlyItsOwnCanvasesInTheOrderThatTouchesFind()
    {
        // This camera draws later and clears only depth, so the first camera's picture stays
        // behind its green square.
        _ = new CanvasRig(depth: 1, ClearMode.Depth).Add(default, new(100), new Image { Color = Color.Green });
        rig.AddCanvas(sortOrder: 3).Owner.Add(CanvasRig.Box(default, new(200), new Image { Color = Color.Blue }));
        rig.Add(default, new(300), new Image { Color = Color.Red });

        var picture = app.Screenshot();

        // Along the middle row, column 270 is green, 310 blue and 330 red. A touch there must find
        // the graphic whose colour is seen.
        Assert.All([0, 40, 60], offset =>
            Assert.True(App.Pointers.TopAt(new(270 + offset, 480))!.Color.LooksLike(picture[270 + offset, 480])));
        Assert.Equal(50 * 50, picture.Count(Color.Green));
    }

    [Fact]
    public void TextLiesInsideItsOutlineAndBadNumbersDoNoHarm()
    {
        // One box has no valid place and the other no valid size. Drawing and tapping must get
        // past both without an exception or a stray pixel in the counts.
        rig.Add(new(float.NaN), new(300), new Image(), new Text { Value = "Lost" }, new RectMask());
        rig.Add(default, new(float.NaN), new Image { Sprite = LoadSprite(Framed) }, new Text { Value = "Lost" });
        rig.Add(default, new(600), new Text { Value = "●", Size = 400, OutlineWidth = 20, OutlineColor = Color.Red });
        app.Tap(new Vector2(270, 480));

        var picture = app.Screenshot();

        // The disc has a radius of 56 pixels, and an outline of 20 units adds 10 around it.
        // Smoothed edges make the counts inexact, hence the tolerances.
        Assert.Equal(MathF.PI * 56 * 56, picture.Count(Color.White), tolerance: 300f);
        Assert.Equal(MathF.PI * (66 * 66 - 56 * 56), picture.Count(Color.Red), tolerance: 450f);
    }

    [Fact]
    public void AStillCanvasIsNotFilledAgainAndAMovingOneAllocatesNothing()
    {
        var counter = rig.Add(default, new(100), new FillCounter()).Get<FillCounter>();
        var list = rig.AddList(contentHeight: 1600);
        var face = new Image { Sprite = LoadSprite(Framed) };
        var label = list.Content!.Owner.Add(CanvasRig.Box(default, new(400), face, new Button()));
        var text = label.Add(new Text { Value = "<b>Claim</b> 300", OutlineWidth = 4 });
        app.StartDrawing();
        // The first pass lets caches and buffers fill, so the measured second pass, which repeats
        // the same values, should find everything ready.
        Animate();

        var fills = counter.Fills;
        Assert.AllocatesNothing(Animate);
        Assert.Equal(fills, counter.Fills);

        void Animate()
        {
            for (var frame = 1; frame <= 10; frame++)
            {
                (text.Color, label.Transform.LocalScale) = (new Color(1, 1, 1, frame / 10f), new Vector3(frame / 10f));
                app.Devices.MoveMouse(new Vector2(270, 400 + frame));
                app.Step();
            }
        }
    }

    /// <summary>
    /// Load takes the path without its ending, while the file on the disk has .svg. Errors in the
    /// SVG come out of Load as FatalException.
    /// </summary>
    private Sprite LoadSprite(string svg)
    {
        var path = Path.Combine(app.DataFolder, "Sprite");
        File.WriteAllText(path + ".svg", svg);
        return App.Assets.Load<Sprite>(path);
    }

    /// <summary>
    /// Draws nothing and only counts how often it is asked for its quads.
    /// </summary>
    private sealed class FillCounter : Graphic
    {
        public int Fills { get; private set; }

        protected override void Fill(QuadList quads) => Fills++;
    }
}
