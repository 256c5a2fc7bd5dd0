/*
 * A single canvas lays out the framework's widgets. The methods below make the images and labels,
 * wire them into the widgets' fields and return pieces for Build to place. The carousel has a
 * second stage: Build also passes it to this behaviour, whose OnStart generates the pages and puts
 * a prize on each.
 */
using Drowsel.Content.Interface;
using Engine.UI;
using Zelkor.Widgets;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Content.Demos;

/// <summary>Every widget of the framework on a card of its own.</summary>
internal sealed class WidgetsDemo : Behaviour
{
    private static readonly Color[] Colors =
        [Palette.Neutral, Palette.Grape, Palette.Pink, Palette.Bonus, Palette.Accept];

    /// <summary>
    /// Its length sets the number of carousel items, and an item's index picks its prize.
    /// </summary>
    private static readonly Icon[] Prizes = [Icon.Gift, Icon.Chest, Icon.Worker, Icon.Hand, Icon.Mug];

    [SceneData] public Carousel carousel = null!;

    public static IEnumerable<SceneObject> Build()
    {
        var carousel = Pages();
        yield return new SceneObject("Widgets") { Components = [new WidgetsDemo { carousel = carousel }] };
        yield return new SceneCanvas("Canvas")
        {
            Backdrop = [Backdrop(Palette.Sky)],
            Content =
            [
                Shine(Ribbon("WIDGETS")).At(0, 810),
                Group().At(0, 510).WithRow(
                    340, Card("Toggle", Toggle()), Card("Spinner", Spinner()), Card("Cradle", Cradle())),
                carousel.At(0, 30),
                Group().At(0, -450).WithRow(
                    340, Card("Polygons", Polygons()), Card("Radar", Radar()), Card("Button", Roll())),
                Handle().At(0, -770),
            ],
        }.Root;
    }

    protected override void OnStart()
    {
        // The pages come from one template that has no prize, so the pictures can go on only after
        // Generate has returned the items.
        foreach (var (index, item) in carousel.Generate().Index())
            item.GetRectTransform().With(Picture(Prizes[index], 150).At(Anchor.Top, 0, -105));
    }

    private static CanvasGroup Card(string caption, Component widget) =>
        Panel(320, 360).With(widget.At(0, 45), Label(caption, size: 40).At(0, -105));

    private static Image Shine(Image ribbon)
    {
        // The streak lies in a masked window, so it shows only while it crosses the ribbon; it
        // starts at -400, and its sweep ends at 1200.
        var streak = Box(Palette.Paper with { A = 0.3f }, radius: 1).Sized(60, 220).At(-400, 0).Tilted(-20);
        var window = Piece(new RectMask()).Stretched(40, Line, 40, Line).With(streak);
        window.Owner.Add(new ZShiny { recTrImageShine = streak.RectTransform, xPosEnd = 1200, duration = 2 });
        return ribbon.With(window);
    }

    private static ToggleSwitch Toggle()
    {
        // The clear knob is as high as the track, and its visible part is inset by 10, which
        // leaves 76 of the 96. Left anchor and left pivot together put its edge on the track's
        // edge.
        var knob = Box(Color.Clear).Sized(96, 96).At(Anchor.Left).With(Box(Palette.Paper).Stretched(10));
        knob.RectTransform.Pivot = Anchor.Left;
        var track = Box(Color.White).Sized(190, 96).With(knob);
        // The frame is 14 larger than the track both ways, which shows as a rim of 7. The button
        // sits on it, so it has to take touches.
        var frame = Box(Color.White).Sized(204, 110).With(track);
        frame.TakesTouches = true;
        return frame.Owner.Add(new ToggleSwitch
        {
            center = knob,
            background = track,
            frame = frame,
            button = frame.Owner.Add(new Button()),
            onBackgroundColor = Palette.Accept,
            offBackgroundColor = Palette.Steel,
            onFrameColor = Palette.Ink,
            offFrameColor = Palette.Slate,
        });
    }

    private static SpinnerDefault Spinner()
    {
        // Nine dots shrink from 36 to 12 over 0 to 240 degrees. Three of the twelve places stay
        // empty, which gives the ring a head and a tail.
        var dots = Group(Enumerable.Range(0, 9).Select(static i => Dot(36 - 3 * i).Tilted(30 * i)));
        var spinner = new SpinnerDefault
        {
            rectTransformMainIcon = dots.RectTransform,
            timeStep = 0.06f,
            transitiveColors = new ColorList { colors = Colors },
        };
        return Piece(spinner).With(dots);
    }

    private static SpinnerNewtonsCradle Cradle()
    {
        var (first, follower, text) = (Dot(32), Dot(26), Label("Zzz", size: 44));
        var cradle = new SpinnerNewtonsCradle
        {
            firstElement = first.Transform,
            elementTemplate = follower.Owner.Add(new SpinnerNewtonsCradleElement()),
            textCenter = text,
            angleBetween2Elements = 20,
            transitiveColors = new ColorList { colors = Colors },
        };
        return Piece(cradle).With(first, follower, text);
    }

    /// <summary>A dot on an arm that turns about the middle.</summary>
    private static CanvasGroup Dot(float size) => Group(Box(Color.White).Sized(size, size).At(0, 74));

    private static Carousel Pages()
    {
        // The carousel is made before its page, since the scrolling list inside the page needs a
        // reference to it.
        var carousel = Piece(new Carousel { itemCount = Prizes.Length, itemInterval = 30 }).Sized(1080, 540);
        // Rows are 70 apart: day 1 lies at -35 and day 8 at -525, which fills the list's height of
        // 560.
        var rows = Enumerable.Range(1, 8)
            .Select(static day => Label($"Day {day}", size: 44).At(Anchor.Top, 0, 35 - 70 * day));
        // Lowered by half its height, the list starts level with the top of the viewport, which
        // shows 250 of its 560 and leaves the rest to scrolling.
        var list = Group(rows).At(Anchor.Top, 0, -280).Sized(340, 560);
        var viewport = Well(340, 250).At(0, -70).With(list);
        viewport.TakesTouches = true;
        viewport.Owner.Add(new RectMask());
        viewport.Owner.Add(new ScrollRectInsideCarousel { carousel = carousel, Content = list.RectTransform });

        var page = Panel(420, 490).With(viewport).Owner.Add(new CarouselItem());
        (carousel.prefabItem, carousel.rectTransformItem) = (page.Owner, page.RectTransform);
        carousel.rectTransformSlideArea = carousel.RectTransform;
        carousel.Owner.Add(new RectMask());
        carousel.Owner.Add(new ZDummyImage());
        return carousel.With(page);
    }

    private static Polygon Polygons()
    {
        var star = new Polygon { Color = Palette.Bonus };
        // Ten sides take eleven distances, the last repeating the first so that the outline
        // closes; 1 makes a tip and 0.5 a notch.
        star.DrawPolygon(10, [1, 0.5f, 1, 0.5f, 1, 0.5f, 1, 0.5f, 1, 0.5f, 1], rotation: -90);
        var ring = new Polygon { sides = 6, fill = false, thickness = 18, Color = Palette.Grape };
        return Piece(ring).Sized(210, 210).With(Piece(star).Sized(130, 130));
    }

    private static Polygon Radar()
    {
        // Each value is zipped with a colour, and Zip stops at the shorter list while segment
        // counts the values, so a sixth value needs a sixth colour. The backdrop's five sides have
        // to follow as well.
        float[] values = [0.95f, 0.6f, 0.8f, 0.5f, 0.85f];
        var chart = new RadarChart
        {
            segment = values.Length,
            angleOffset = 90,
            elements = [.. values.Zip(Colors, static (value, color) =>
                new RadarChartElement { value = value, color = color })],
            useDefaultColor = false,
            lineColor = Palette.Ink,
            lineWidth = 2,
        };
        return Piece(new Polygon { sides = 5, rotation = -90, Color = Palette.Sand }).Sized(210, 210)
            .With(Piece(chart).Stretched());
    }

    private static CanvasGroup Roll()
    {
        var (button, confetti) = (RoundButton(Icon.Dice, Palette.Accept, size: 170), Effects.Confetti());
        // This subscription is all that joins the two, so the confetti plays on each click and
        // needs no behaviour to watch the button.
        button.OnClick.Subscribe(confetti.Play);
        return Group(button, confetti.OnCanvas(sortOrder: 1).Tilted(20));
    }

    private static ZDrag Handle()
    {
        var handle = Ribbon("Drag me", width: 460, Palette.Neutral);
        handle.TakesTouches = true;
        return handle.Owner.Add(new ZDrag { axis2Movable = Axis2.Both });
    }
}
