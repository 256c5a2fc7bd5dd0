using Drowsel.Content;
using Engine.Rendering;
using Engine.UI;
using Zelkor.Advertising;

namespace Drowsel.Desktop.StandIns;

/// <summary>Builds the placeholder ads. Each has a camera of its own, which draws over all of the game's.</summary>
internal static class PlaceholderLook
{
    private const float BannerDepth = 1000, FullScreenDepth = 1001;
    private const float BannerHeight = 110;

    /// <param name="position">One of the codes of <see cref="IBannerAds"/>.</param>
    public static SceneObject Banner(int position, Action clicked)
    {
        var y = position switch { IBannerAds.TopCenter => 1, IBannerAds.Centered => 0.5f, _ => 0 };
        var place = new RectTransform
        {
            AnchorMin = new(0, y),
            AnchorMax = new(1, y),
            Pivot = new(0.5f, y),
            SizeDelta = new(0, BannerHeight),
        };
        var button = new Button();
        button.Clicked += clicked;
        return Overlay("Banner ad", BannerDepth, Panel(place, Palette.Ink, Caption("Placeholder ad"), button));
    }

    public static SceneObject FullScreen(bool isVideo)
    {
        var ad = new PlaceholderAd
        {
            IsVideo = isVideo,
            Card = new Button(),
            CloseButton = new Button(),
            CloseCaption = Caption(""),
            Countdown = Caption(""),
            Bar = new Image { Color = Palette.Lime },
        };
        var root = Overlay(
            isVideo ? "Video ad" : "Interstitial ad",
            FullScreenDepth,
            Panel(RectTransform.Stretched(), Palette.Ink, Caption("")),
            Panel(At(150, 880, 900), Palette.Denim, Caption("Placeholder ad"), ad.Card),
            Panel(At(720, 140, 140), Palette.Charcoal, ad.Countdown),
            new SceneObject("Bar", At(-380, 880, 30)) { Components = [ad.Bar] },
            Panel(At(-580, 700, 160), Palette.Azure, ad.CloseCaption, ad.CloseButton));
        root.Add(ad);
        return root;
    }

    private static RectTransform At(float y, float width, float height) =>
        new() { AnchoredPosition = new(0, y), SizeDelta = new(width, height) };

    private static Text Caption(string text) => new() { Value = text, Size = 56 };

    private static SceneObject Panel(RectTransform place, Color color, Text caption, params Component[] more) =>
        new("Panel", place)
        {
            Components = [new Image { Color = color }, .. more],
            Children = [new SceneObject("Caption", RectTransform.Stretched()) { Components = [caption] }],
        };

    private static SceneObject Overlay(string name, float depth, params SceneObject[] contents)
    {
        var camera = new Camera { Depth = depth, IsOrthographic = true, Clear = ClearMode.Depth, Layers = LayerMask.None };
        var canvas = new SceneObject("Canvas", new RectTransform())
        {
            Components = [new Canvas { Camera = camera }, new CanvasScaler()],
            Children = contents,
        };
        return new SceneObject(name) { Components = [camera], Children = [canvas] };
    }
}
