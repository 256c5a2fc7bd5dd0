using Drowsel.Content.Core;
using Drowsel.Content.Interface;
using Drowsel.Shop;
using Engine.UI;
using Zelkor.Widgets;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Content.Scenes;

/// <summary>The skin shop: a page of lists between two bands, with the tabs above it and the buttons below.</summary>
internal static partial class ShopScene
{
    private const float UpperBand = 360, LowerBand = 390, TabHeight = 150, Gap = 24;

    // How far the page and the bands reach beyond the area, so that they fill a tall screen to its edges.
    private const float Bleed = 160;

    private static readonly Color BandColor = Palette.Grape, PageColor = Palette.Cream;

    public static IEnumerable<SceneObject> Build()
    {
        var camera = CoreScene.CanvasCamera("ListCamera", SShop.HiddenDepth, Layers.Shop);
        var shop = new SShop { cameraScreenUIList = camera };
        var canvas = new SceneCanvas("Shop", sortOrder: 40)
        {
            StartsHidden = true,
            Content = [shop.canvasGroupViewArea = Group(Lists(shop), Tabs(shop), Buttons(shop))],
        };
        return [.. SceneCanvas.Scene(new SShopBehaviour { domain = shop }, canvas), camera.Owner];
    }

    private static CanvasGroup Tabs(SShop shop)
    {
        var tabs = Array.ConvertAll(Shelves, Tab);
        shop.buttonArrTab = [.. tabs.Select(static tab => tab.Button)];
        shop.textArrTab = [.. tabs.Select(static tab => tab.Caption)];
        shop.goArrTabLine = [.. tabs.Select(static tab => tab.Selected)];

        // The mask cuts off the tabs' lower corners, so that they stand on the page.
        var row = Piece(new RectMask(), "Tabs").At(Anchor.Bottom, 0, TabHeight / 2)
            .Sized(Canvases.ReferenceSize.X, TabHeight).WithRow(CellWidth + Gap, shop.buttonArrTab);
        return Band(Anchor.Top, UpperBand).With(Title("SHOP").Sized(380, 140).At(Anchor.Top, 0, -102), row);
    }

    private static (ZButton Button, Text Caption, SceneObject Selected) Tab(Shelf shelf)
    {
        const float Radius = 44;
        var selected = Box(Palette.Ink, Radius).Stretched(0, -Radius, 0, 0).With(
            Box(PageColor, Radius - Line).Stretched(Line),
            Box(BandColor).Sized(250, 10).At(Anchor.Bottom, 0, Radius + 10));
        var caption = Label(shelf.Caption, size: 42).Sized(190, 60).At(44, -4);
        (caption.Bold, caption.Wraps) = (true, false);
        var button = Pressable(Group().Named(shelf.Caption).At(0, 0).Sized(CellWidth + Gap / 2, TabHeight)).With(
            Box(BandColor.Darker(0.72f), Radius).Stretched(0, -Radius, 0, 16),
            selected,
            Picture(shelf.Icon, 84).At(Anchor.Left, 66, -4),
            caption);
        button.motion = Motion.None;
        return (button, caption, selected.Owner);
    }

    private static CanvasGroup Buttons(SShop shop)
    {
        const float Width = 486, Height = 190;
        var price = $"{Def.SKIN_UNLOCK_DOOR_PRICE}";
        var grey = Deal(Button("UNLOCK", Palette.Steel, Icon.Dice, Width, Height), price);
        var badge = Alert().At(Width / 2 - 44, 84);
        (shop.goButtonGrayOut, shop.recTrCaution) = (grey.Owner, badge.RectTransform);

        // The cover only looks like a button, and is all the greying that the real one needs.
        grey.Enabled = false;
        shop.buttonRandomUnlock = Deal(Button("UNLOCK", Palette.Accept, Icon.Dice, Width, Height), price)
            .With(grey, badge);
        shop.buttonRandomUnlock.DisabledTint = Color.White;
        shop.buttonAddCoin = Deal(VideoButton("FREE", Width, Height), $"+{SShop.CoinsForAVideo}");
        return Band(Anchor.Bottom, LowerBand).With(
            Group().At(Anchor.Top, 0, -144).WithRow(Width + Gap, shop.buttonRandomUnlock, shop.buttonAddCoin));
    }

    /// <summary>Makes a button's words a heading over a sum of coins.</summary>
    private static ZButton Deal(ZButton button, string coins)
    {
        const float X = 62;
        button.Owner.FindInChildren<Text>()!.At(X, 42).Sized(240, 62);
        return button.With(
            Picture(Icon.Coin, 72).At(X - 86, -22),
            Title(coins, size: 70).Sized(180, 90).At(X + 40, -22));
    }

    /// <summary>A coloured band along the top or the bottom, with an ink line toward the page.</summary>
    private static CanvasGroup Band(Vector2 side, float height)
    {
        var (below, above) = side == Anchor.Top ? (0f, Bleed) : (Bleed, 0f);
        var line = Along(Backdrop(Palette.Ink), edge: 1 - side.Y, Line);
        return Along(Group(Backdrop(BandColor).Stretched(-Bleed, -below, -Bleed, -above).With(line)), side.Y, height);

        static T Along<T>(T piece, float edge, float height) where T : Component
        {
            var strip = piece.RectTransform;
            (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
            return piece.Sized(0, height);
        }
    }
}
