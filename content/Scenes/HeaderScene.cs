/*
 * Builds the band at the top of the screen as two canvases that share one SHeader. Build first
 * makes the stars, the level row and the level title; their helpers also write arrays, texts and
 * the star mask into the header as they go. The buttons and the coin counter are assigned while
 * the canvases' content is listed. The filled header then goes to SHeaderBehaviour, together with
 * both canvases.
 */
using Drowsel.Content.Interface;
using Drowsel.Header;
using Engine.UI;
using Zelkor.Widgets;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Content.Scenes;

/// <summary>The top of the screen: one button at the left, the level in the middle, the coins at the right.</summary>
internal static class HeaderScene
{
    /// <summary>
    /// The length of each per-level array in the header, and so the number of places in the row.
    /// </summary>
    private const int Slots = 5;
    private const float Height = 260, SlotStep = 92;

    // The two lines of the band, from its lower edge.
    private const float Upper = 156, Lower = 44;

    public static IEnumerable<SceneObject> Build()
    {
        var header = new SHeader();
        var stars = Stars(header).At(Anchor.Bottom, 0, Lower);
        var row = LevelRow(header).At(Anchor.Bottom, 0, Upper);
        // The row and the title take the same place, so their owners are handed over separately,
        // as goLevel and goLevelInGame.
        var title = LevelTitle(header).At(Anchor.Bottom, 0, Upper);
        (header.goStarSystem, header.goLevel, header.goLevelInGame) = (stars.Owner, row.Owner, title.Owner);

        var level = new SceneCanvas("Header", sortOrder: 30)
        {
            HeaderHeight = Height,
            Content =
            [
                stars, row, title,
                header.buttonSettings = CornerButton(Icon.Gear),
                header.buttonRetry = CornerButton(Icon.Retry),
                header.buttonSkip = VideoButton("SKIP", 270, 104).At(Anchor.BottomRight, -168, Lower),
            ],
        };

        // These stay bright and usable over the shop and the rewards, which cover the rest.
        var front = new SceneCanvas("HeaderFront", sortOrder: 70)
        {
            HeaderHeight = Height,
            Content =
            [
                header.buttonHome = CornerButton(Icon.Home),
                Counter(Icon.Coin, out header.textCurrency, width: 216).At(Anchor.BottomRight, -132, Upper),
            ],
        };
        return SceneCanvas.Scene(new SHeaderBehaviour { domain = header }, level, front);
    }

    private static ZButton CornerButton(Icon icon) => RoundButton(icon).At(Anchor.BottomLeft, 102, Upper);

    private static Image LevelTitle(SHeader header) => Box(Palette.Ink with { A = 0.62f }).Sized(380, 104)
        .With(header.textLevelInGame = Title("", size: 66).Stretched(36, 0, 36, 0));

    /// <summary>
    /// The bar is 92 × 4 = 368 long, the distance between the centres of the first and the last
    /// slot. Index i means the same slot in all four arrays, and the numbers are added last so that
    /// they lie over the pictures.
    /// </summary>
    private static CanvasGroup LevelRow(SHeader header)
    {
        header.imageArrLevel = Each(static () => Picture(Icon.LevelAhead, 80));
        header.imageArrLevelCleared = Each(static () => Picture(Icon.LevelCleared, 80));
        header.imageArrLevelPlaying = Each(static () => Picture(Icon.LevelPlaying, 112));
        header.textArrLevel = Each(static () => Title("", size: 42).Sized(60, 60));
        return Group(Box(Palette.Ink).Sized(SlotStep * (Slots - 1), 20))
            .WithRow(SlotStep, header.imageArrLevel)
            .WithRow(SlotStep, header.imageArrLevelCleared)
            .WithRow(SlotStep, header.imageArrLevelPlaying)
            .WithRow(SlotStep, header.textArrLevel);

        // Calls make once for each slot, as one piece cannot stand in five places.
        static T[] Each<T>(Func<T> make) => [.. Enumerable.Range(0, Slots).Select(_ => make())];
    }

    private static CanvasGroup Stars(SHeader header)
    {
        const int Count = 5;
        // The width comes from the reflector and the star's side from the width, so another count
        // would change the stars' size but not the mask's full width.
        const float Width = GStarSystemReflector.FullWidth, Side = Width / Count;

        // Anchored at its left end, so that it narrows from the right over stars that stay where they are.
        var mask = Piece(new RectMask(), "Mask").At(Anchor.Left).Sized(Width, Side).With(Row(Color.White));
        (header.recTrStarSystemMask = mask.RectTransform).Pivot = Anchor.Left;
        // Two equal rows lie on each other, a faint one and a white one inside the mask. With the
        // mask at half its width, two and a half white stars show.
        return Group(Row(Palette.Ink with { A = 0.4f }), mask).Sized(Width, Side);

        // Placed from the left edge, since a row held by its parent's centre would shift whenever
        // the mask narrows.
        static CanvasGroup Row(Color tint) => Group().At(Anchor.Left, Width / 2)
            .WithRow(Side, [.. Enumerable.Range(0, Count).Select(_ => Picture(Icon.Star, Side, tint))]);
    }
}
