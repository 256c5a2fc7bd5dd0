/*
 * Drives the widgets of a demo scene with taps and drags, lets time pass, then reads back
 * positions, colours and mesh corners. Input is given in screen pixels while the results are in
 * canvas units, so a drag of 100 pixels shows up as 200 units. Animated widgets are given time to
 * finish before they are read, except where a test looks at the movement itself. The tests find
 * their widget by type, taking the first live one in the scene.
 */
using Drowsel.Content;
using Engine.UI;
using Zelkor.Widgets;

namespace Drowsel.Tests;

/// <summary>Works the widgets of their demo scene, in a window where a pixel is two canvas units.</summary>
public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Distance between neighbouring carousel items in canvas units, which is 225 pixels of finger
    /// travel.
    /// </summary>
    private const float Spacing = 450;

    private readonly CoreApp app = CoreApp.Demo("Widgets");

    public WidgetTests()
    {
        app.Resize(540, 960);
        app.Step(10);
    }

    private static Carousel Carousel => First<Carousel>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheOwnerOfAToggleCanRefuseAClickButNotItsOwnCode()
    {
        var (toggle, allowed, asked) = (First<ToggleSwitch>(), true, new List<bool>());
        toggle.onToggle = isOn =>
        {
            asked.Add(isOn);
            return allowed;
        };
        (bool, float, Color) Look()
        {
            // Lets the knob and the background finish their change before they are read.
            app.Run(0.3f);
            return (toggle.isOn, toggle.center.RectTransform.AnchoredPosition.X, toggle.background.Color);
        }

        app.Tap(toggle);
        Assert.Equal((true, 94, Palette.Accept), Look());
        allowed = false;
        app.Tap(toggle);
        // The toggle is still on, so this asks nobody. The later SetState(false) does ask, but
        // goes through although the answer is no; hence two false entries after the one true.
        toggle.SetState(true);
        Assert.Equal((true, 94, Palette.Accept), Look());
        toggle.SetState(false);
        Assert.Equal((false, 0, Palette.Steel), Look());
        Assert.Equal([true, false, false], asked);
    }

    [Theory]
    [InlineData(Axis2.Both, 200, 120)]
    [InlineData(Axis2.Horizontal, 200, 0)]
    [InlineData(Axis2.Vertical, 0, 120)]
    public void AHandleStaysUnderTheFingerAlongItsAxes(Axis2 axes, float x, float y)
    {
        var handle = First<ZDrag>();
        handle.axis2Movable = axes;
        var (before, grip) = (handle.RectTransform.AnchoredPosition, handle.Owner.ScreenRect.Center);
        app.Drag(grip, grip + new Vector2(100, 60));
        Assert.Near(before + new Vector2(x, y), handle.RectTransform.AnchoredPosition, within: 0.1f);
    }

    [Theory]
    [InlineData(-80, 0, 4, 3)]
    [InlineData(250, 0, 2, 1)]
    [InlineData(-80, 0, 90, 2)]
    [InlineData(-160, 0, 90, 3)]
    [InlineData(-130, 200, 90, 2)]
    public void TheCarouselPagesByOneAtAFlickAndOtherwiseSettlesOnTheNearest(float x, float y, int frames, int index)
    {
        // The carousel starts on item 2. A quick drag pages by one, even when 250 pixels (500
        // units) is more than a whole slot. A slow one settles on the nearest: 80 pixels are 160
        // units, under half a slot, and stay; 160 pixels are 320 units and page. The slow drag of
        // -130, 200 would be past half a slot too, but runs mostly upwards and does not page.
        var moves = new List<int>();
        Carousel.OnMoved.Subscribe(moves.Add);
        var grip = Carousel.Owner.ScreenRect.Center + new Vector2(0, 80);
        app.Drag(grip, grip + new Vector2(x, y), frames);
        app.Run(0.4f);
        // One report is expected per drag, even when the carousel settles back on the item it
        // started from.
        Assert.Equal([index], moves);
        // Slots run from -2 to 2 around the current item. Adding 7 is 2 for the middle slot plus 5
        // to keep the remainder from going negative: with index 3, item 0 gives 4 - 2 = 2 and sits
        // at 900, item 1 gives 0 - 2 and sits at -900.
        Assert.Equal(Enumerable.Range(0, 5).Select(item => ((item - index + 7) % 5 - 2) * Spacing), Places());
    }

    [Fact]
    public void OneFingerScrollsInsideAnItemOrPagesAroundTheEnd()
    {
        Carousel.SetIndex(4);
        var view = Carousel.GetCarouselItemList()[4].GetRectTransform().Owner.FindInChildren<ScrollView>()!;
        var (grip, top) = (view.Owner.ScreenRect.Center, view.Content!.AnchoredPosition.Y);
        app.Drag(grip, grip + new Vector2(0, 60));
        // The finger's 60 pixels are 120 units; the check asks for a little less.
        Assert.True(view.Content.AnchoredPosition.Y > top + 100);
        Assert.Equal(4, Carousel.currentIndex);

        app.Drag(grip, grip - new Vector2(100, 0), frames: 4);
        Assert.Equal(0, Carousel.currentIndex);

        // The item that wrapped is in its slot while the others still slide.
        Assert.Equal(2 * Spacing, Places()[2]);
        Assert.InRange(Places()[0], 1, Spacing);
    }

    [Fact]
    public void AShineStartsOverAfterItsDelayWhenSwitchedOnAgain()
    {
        var shine = First<ZShiny>();
        // This second must not count towards the new run: 0.4 s after being switched on again the
        // shine is still at its left end, and 3.5 s after, at its right.
        app.Run(1);
        shine.Enabled = false;
        shine.Enabled = true;
        app.Run(0.4f);
        Assert.Equal(-400, shine.recTrImageShine.AnchoredPosition.X);
        app.Run(0.1f + 2 + 1);
        Assert.Equal(400, shine.recTrImageShine.AnchoredPosition.X, 0.1f);
    }

    [Fact]
    public void TheSpinnersTurnClockwiseAndGoThroughTheirColours()
    {
        var (spinner, cradle) = (First<SpinnerDefault>(), First<SpinnerNewtonsCradle>());
        var before = spinner.rectTransformMainIcon.LocalEulerAngles.Z;
        app.Step(8);
        // DeltaAngle gives the signed short way, so passing 0 or 360 does not matter; a negative
        // turn is clockwise.
        Assert.Equal(-60, Scalar.DeltaAngle(before, spinner.rectTransformMainIcon.LocalEulerAngles.Z), 0.01f);

        cradle.Reset();
        app.Run(0.25f);
        Assert.Equal(360 - 210, cradle.firstElement.LocalEulerAngles.Z, 0.1f);
        app.Run(1.75f);
        var lags = cradle.Owner.FindAllInChildren<SpinnerNewtonsCradleElement>()
            .Select(static element => element.Transform.LocalEulerAngles.Z);
        // After 2 s in all the five elements stand about 27.5 degrees apart, so dividing by that
        // and rounding numbers them 1 to 5.
        Assert.Equal([1, 2, 3, 4, 5], lags.Select(static lag => MathF.Round(lag / 27.5f)));

        foreach (var dot in new[] { spinner.Owner.FindInChildren<Image>()!, cradle.Owner.FindInChildren<Image>()! })
        {
            app.RunUntil(() => dot.Color.LooksLike(Palette.Accept), withinSeconds: 11);
            app.RunUntil(() => dot.Color.LooksLike(Palette.Neutral));
        }
    }

    [Fact]
    public void ARingIsHollowUntilItsThicknessReachesTheMiddle()
    {
        var ring = First<Polygon>();
        Assert.Equal(6, ring.Quads.Count);
        // A quad lists two corners on the outer edge, at radius 105, then two on the inner edge,
        // at about 87.
        Assert.Equal([new(-105, 0), new(-52, -91), new(-43, -75), new(-87, 0)], Corners(ring, quad: 0), Near);

        // A thickness beyond the radius brings the inner corners together at the centre instead of
        // past it. Only one distance is given for four corners, yet the last quad reaches the full
        // 105.
        ring.thickness = 999;
        ring.DrawPolygon(4, [0.5f]);
        ring.MarkChanged();
        Assert.Equal([new(0, 105), new(-105, 0), default, default], Corners(ring, quad: 3), Near);
    }

    [Fact]
    public void ARadarChartShowsANewValueAtOnceAndFillsAxesWithoutElements()
    {
        var chart = First<RadarChart>();
        // Reading the quads here has them built from the old values, so the later checks show that
        // the change replaces them.
        _ = chart.Quads;
        (chart.segment, chart.angleOffset, chart.elements) = (4, 0, chart.elements[..1]);
        chart.SetElement(0, 2);
        app.Step();
        Assert.Equal(8, chart.Quads.Count);
        // Axis 0 has the value 2 and reaches 2 * 105 = 210. Axis 1 has no element and is drawn as
        // 1, in white. The four quads after the fill are the axis lines, 4 units wide.
        Assert.Equal([new(210, 0), new(0, 105), default, default], Corners(chart, quad: 0), Near);
        Assert.Equal([new(105, 2), new(105, -2), new(0, -2), new(0, 2)], Corners(chart, quad: 4), Near);
        Assert.Equal((Palette.Neutral, Color.White), (chart.Quads.Vertices[0].Color, chart.Quads.Vertices[4].Color));
    }

    private static T First<T>() where T : class => App.Scenes.Live<T>().ToList()[0];

    private static List<float> Places() =>
        Carousel.GetCarouselItemList().ConvertAll(static item => item.GetRectTransform().AnchoredPosition.X);

    private static Vector2[] Corners(Graphic graphic, int quad) =>
        Array.ConvertAll(graphic.Quads.Vertices.Slice(4 * quad, 4).ToArray(), static vertex => vertex.Position);

    /// <summary>
    /// Less than one unit apart counts as equal, which lets the expected corners be written as
    /// whole numbers.
    /// </summary>
    private static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1;
}
