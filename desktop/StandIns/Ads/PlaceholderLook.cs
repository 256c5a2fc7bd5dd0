/*
 * Composes the banner, the interstitial and the rewarded video from the interface kit. The two
 * full-screen ads differ in their seconds, buttons and texts, and share FullScreen for the layout.
 * Overlay gives each picture a canvas and a camera and returns the object that the ad services put
 * into the first scene and later destroy.
 */
using Drowsel.Content;
using Drowsel.Content.Interface;
using Engine.Rendering;
using Engine.UI;
using Zelkor.Advertising;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Desktop.StandIns;

/// <summary>Builds the placeholder ads. Each has a camera of its own, which draws over all of the game's.</summary>
internal static class PlaceholderLook
{
    private const string Heading = "Placeholder ad";
    /// <summary>
    /// A full-screen ad draws over a banner that is still shown, because its camera's depth is
    /// greater.
    /// </summary>
    private const float BannerDepth = 1000, FullScreenDepth = 1001;
    private const float BannerHeight = 110;

    /// <param name="position">One of the codes of <see cref="IBannerAds"/>.</param>
    public static SceneObject Banner(int position, Action clicked)
    {
        var strip = Backdrop(Palette.Ink).With(
            Piece(new Image { Color = Palette.Cream }).Stretched(0, 0, 0, 5),
            Picture(Icon.Mug, 84).At(-440, -2),
            Label("Coffee keeps workers awake", size: 40, align: Alignment.Left).Sized(600, 60).At(-76, -2),
            Box(Palette.Slate).Sized(230, 48).At(380, -2).With(Label(Heading, size: 26, Palette.Paper).Stretched()));
        // The button sits on the strip itself, so the click belongs to the whole band and not to
        // one piece of it.
        strip.Owner.Add(new Button()).Clicked += clicked;

        // The same number serves as anchor and pivot, which keeps the band inside the screen: 1
        // hangs it from the top, 0.5 centres it, and any other code rests it on the bottom at 0.
        var edge = position switch { IBannerAds.TopCenter => 1, IBannerAds.Centered => 0.5f, _ => 0 };
        var band = strip.RectTransform;
        (band.AnchorMin, band.AnchorMax, band.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
        // The anchors already span the full width, so the size adds 0 to that and sets only the
        // height.
        band.SizeDelta = new Vector2(0, BannerHeight);
        return Overlay("Banner", BannerDepth, strip);
    }

    public static PlaceholderAd Interstitial()
    {
        var ad = new PlaceholderAd
        {
            Seconds = 1,
            EarlyButton = Button("Continue", Palette.Steel, width: 640),
            FinalButton = Button("Continue", Palette.Accept, width: 640),
        };
        // The early button is visible but dead, so the player can't close the ad before its one
        // second is over.
        ad.EarlyButton.Interactable = false;
        return FullScreen(ad, Icon.Mug, Palette.Peach, "Coffee", "keeps workers awake");
    }

    public static PlaceholderAd Video()
    {
        // The early button works here: closing with it stops the countdown before Finished is
        // raised, so no reward is reported. After three seconds the final button takes its place.
        var ad = new PlaceholderAd
        {
            Seconds = 3,
            EarlyButton = QuietButton("Close without reward").Sized(700, 120),
            FinalButton = Button("Collect reward", Palette.Accept, width: 700),
        };
        return FullScreen(ad, Icon.Video, Palette.Sky, "Rewarded video", "Watch to the end for your reward");
    }

    private static PlaceholderAd FullScreen(PlaceholderAd ad, Icon icon, Color ground, string title, string line)
    {
        var poster = Box(ground, radius: 44).Sized(780, 640).At(0, 110).With(
            Picture(Icon.Burst, 600, Palette.Paper),
            Picture(icon, 380));
        poster.TakesTouches = true;
        ad.Card = poster.Owner.Add(new Button());

        // The two buttons share one place, as do the countdown and the tick, since the ad shows
        // only one of each pair at a time. Move them together.
        var screen = Backdrop(Palette.Charcoal).With(
            Panel(900, 1080, Heading).At(0, 210).With(
                poster,
                Title(title, size: 88).Sized(780, 130).At(0, -305),
                Label(line, size: 46).Sized(780, 70).At(0, -415)),
            ProgressBar(out var bar, width: 740).At(-80, -460),
            Slab(Palette.Slate).Sized(132, 132).At(384, -460).With(
                ad.Countdown = Title("", size: 72).Sized(120, 110).At(0, 6),
                ad.Tick = Picture(Icon.Tick, 72).At(0, 6)),
            ad.EarlyButton.At(0, -680),
            ad.FinalButton.At(0, -680));
        // The ad's OnAwake uses the card, both buttons, the countdown, the tick and the bar, so
        // they must all be set before the ad wakes.
        ad.Bar = bar;
        return Overlay(title, FullScreenDepth, screen).Add(ad);
    }

    private static SceneObject Overlay(string name, float depth, Component picture)
    {
        // Clearing only the depth keeps what the game's cameras drew, so the game stays visible
        // around a banner. With no layers, the camera adds nothing of the scene's own objects.
        var camera = new Camera
        {
            Depth = depth,
            IsOrthographic = true,
            Clear = ClearMode.Depth,
            Layers = LayerMask.None,
        };
        var canvas = Canvases.Root("Canvas", sortOrder: 0, camera);
        canvas.Add(picture.Owner);
        return new SceneObject($"{Heading}: {name}") { Components = [camera], Children = [canvas] };
    }
}
