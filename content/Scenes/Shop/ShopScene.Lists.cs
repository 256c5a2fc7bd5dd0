/*
 * Builds the shop's scrolling lists, one for each shelf, and the cell template that each list is
 * filled from. Lists writes the grid's measures, templates, contents and list owners into the
 * SShop and returns the viewport that holds them. All those arrays follow the order of Shelves, as
 * do the tabs, so one index picks the same shelf everywhere.
 */
using Drowsel.Content.Interface;
using Drowsel.Shop;
using Engine.UI;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Content.Scenes;

internal static partial class ShopScene
{
    // A part of the fourth row shows, which tells the player that a list goes on.
    private const float CellWidth = 316, CellHeight = 324;

    // In the order of the settings' skin lists.
    private static readonly Shelf[] Shelves =
    [
        new("Workers", Icon.Worker, Palette.Sky, Size: 124, Y: -128, Angles: new(6, 180, 0)),
        new("Hands", Icon.Hand, Palette.Mint, Size: 168, Y: 10, Angles: new(-6, 0, -10)),
        new("Items", Icon.Mug, Palette.Lilac, Size: 205, Y: 4, Angles: new(-14, 0, 0)),
    ];

    private static CanvasGroup Lists(SShop shop)
    {
        // The step from cell to cell is (340, -348), negative because rows go down.
        shop.interval = new(CellWidth + Gap, -CellHeight - Gap);
        // Puts the first column one step left of the centre, so that three columns lie evenly
        // about it.
        shop.offset = new(-shop.interval.X, -Gap);
        shop.prefabArrCell = [.. Shelves.Select(CellTemplate)];
        // Each template lives inside the content of its own list.
        shop.recTrArrContent = [.. shop.prefabArrCell.Select(static cell => Hanging(Group(cell.Transform)))];

        // Kept as an array because it is read twice below; a lazy query would build a second set
        // of lists, and goArrList would point at ones that are not in the viewport.
        Image[] lists = [.. shop.recTrArrContent.Select(List)];
        shop.goArrList = [.. lists.Select(static list => list.Owner)];
        shop.recTrViewportCenter = Group().Named("Center").At(0, 0).RectTransform;
        var viewport = Group(lists).With(shop.recTrViewportCenter).Stretched(-Bleed, LowerBand, -Bleed, UpperBand);
        shop.recTrViewport = viewport.Named("Viewport").RectTransform;
        return viewport;
    }

    /// <summary>
    /// The page is the fixed window with the mask, while the content moves behind it.
    /// </summary>
    private static Image List(RectTransform content)
    {
        var page = Backdrop(PageColor).Named("List").With(content);
        page.Owner.Add(new RectMask());
        page.Owner.Add(new ScrollView { Content = content });
        return page;
    }

    /// <summary>
    /// The model's pivot carries the shelf's height, angles and size, so a model put under it needs
    /// none of its own. Its layer is the one that the shop's list camera draws.
    /// </summary>
    private static SceneObject CellTemplate(Shelf shelf)
    {
        const float Radius = 48, Lip = 12;
        var pivot = new SceneObject("Pivot")
        {
            Layer = Layers.Shop,
            Position = new(0, shelf.Y, 0),
            Angles = shelf.Angles,
            Scale = new(shelf.Size),
        };
        var equipped = Group(
            Slab(Palette.Butter, Radius, Lip).Stretched(),
            Picture(Icon.Burst, 290, Palette.Paper).At(0, Lip / 2),
            Slab(Palette.Accept, lip: 6).Sized(84, 84).At(Anchor.TopRight, -28, -28)
                .With(Picture(Icon.Tick, 46).At(0, 3)));
        var empty = Picture(Icon.None, 150, Palette.Slate).At(0, Lip / 2).Hidden();
        var cover = Box(Palette.Sand, Radius).Stretched(-2).With(Picture(Icon.Lock, 120, Palette.Oak));
        // The order is from back to front: the cover comes after the equipped mark and reaches 2
        // beyond the tile, so it hides what lies under it.
        var tile = Slab(shelf.Tile, Radius, Lip).Stretched().With(equipped, empty, cover, pivot.Transform);
        var cell = new Cell
        {
            buttonEquip = Pressable(tile),
            trPivot = pivot.Transform,
            goImageEquip = equipped.Owner,
            goCover = cover.Owner,
            goEmpty = empty.Owner,
        };
        // Hidden, so that the template itself does not show as a cell in the list.
        return Hanging(Piece(new CellBehaviour { domain = cell }, "Cell"))
            .Sized(CellWidth, CellHeight).With(tile).Hidden().Owner;
    }

    /// <summary>Hangs a piece by its upper edge from its parent's.</summary>
    private static RectTransform Hanging(Component piece)
    {
        // Anchor and pivot must both be at the top: then a y of 0 means flush with the parent's
        // upper edge, and a piece that grows taller extends downward only.
        piece.At(Anchor.Top).RectTransform.Pivot = Anchor.Top;
        return piece.RectTransform;
    }

    /// <summary>What sets one tab apart, and how its models stand in their cells.</summary>
    /// <param name="Size">The canvas units that one unit of a model measures.</param>
    private sealed record Shelf(string Caption, Icon Icon, Color Tile, float Size, float Y, Vector3 Angles);
}
