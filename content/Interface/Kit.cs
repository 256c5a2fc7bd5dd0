using Engine.UI;

namespace Drowsel.Content.Interface;

/// <summary>
/// The pieces that every screen is built from. Each is a new object, handed back as the component that a scene wants
/// to keep; <see cref="Placing"/> arranges them. Only buttons, panels and backdrops take touches.
/// </summary>
public static partial class Kit
{
    /// <summary>The width of the ink line around things.</summary>
    public const float Line = 7;

    /// <summary>A corner radius that makes any box a pill, and a square one a disc.</summary>
    public const float FullyRound = 1000;

    /// <summary>Puts a component on a new rectangle of its own.</summary>
    public static T Piece<T>(T component, string name = "Piece") where T : Component =>
        new SceneObject(name, new RectTransform()) { Layer = Layers.UI }.Add(component);

    /// <summary>Pieces that are shown, faded or moved together. It fills its parent until it is placed.</summary>
    public static CanvasGroup Group(params IEnumerable<Component> children) =>
        Piece(new CanvasGroup(), "Group").Stretched().With(children);

    public static Image Picture(Icon icon, float size, Color? tint = null) =>
        Piece(new Image { Sprite = icon.Sprite, Color = tint ?? Color.White, TakesTouches = false }, $"{icon}")
            .Sized(size, size);

    /// <summary>A flat box with round corners.</summary>
    public static Image Box(Color color, float radius = FullyRound)
    {
        var box = Picture(Icon.Round, 100, color).Named("Box");
        box.BorderScale = radius / Icon.Round.Sprite.Border.X;
        return box;
    }

    /// <summary>A box in an ink line, standing on a darker lip. The image handed back is the line.</summary>
    public static Image Slab(Color color, float radius = FullyRound, float lip = 12)
    {
        // A disc's face is narrowed as much as it is lowered, or its shoulders would cut into the line.
        var side = radius < FullyRound ? Line : Line + lip / 2;
        return Box(Palette.Ink, radius).Named("Slab").With(
            Box(Shaded(color), radius - Line).Stretched(Line),
            Box(color, radius - Line).Stretched(side, Line + lip, side, Line));
    }

    /// <summary>A cream card with a shadow, with its title on a ribbon across the upper edge.</summary>
    public static CanvasGroup Panel(float width, float height, string? title = null)
    {
        var card = Slab(Palette.Cream, radius: 72, lip: 20).Stretched();
        card.TakesTouches = true;
        var shadow = Box(Palette.Ink with { A = 0.25f }, radius: 72).Stretched(0, -18, 0, 18);
        var panel = Group(shadow, card).Named("Panel").At(0, 0).Sized(width, height);
        return title is null ? panel : panel.With(Ribbon(title, MathF.Min(width - 240, 640)).At(Anchor.Top));
    }

    /// <summary>A heading on a coloured band.</summary>
    public static Image Ribbon(string title, float width = 640, Color? color = null) =>
        Slab(color ?? Palette.Grape, radius: 48).Named("Ribbon").Sized(width, 150)
            .With(Title(title, size: 76).Stretched(32, 22, 32, 8));

    /// <summary>A hollow in a panel, for a row of settings or a list.</summary>
    public static Image Well(float width, float height) => Box(Palette.Sand, radius: 44).Sized(width, height);

    /// <summary>Fills its parent with one colour, and takes every touch.</summary>
    public static Image Backdrop(Color color) => Piece(new Image { Color = color }, "Backdrop").Stretched();

    /// <summary>Darkens the level behind a panel, and keeps touches from it.</summary>
    public static Image Dimmer() => Backdrop(Palette.Ink with { A = 0.72f });

    /// <summary>Plain words for a light ground. They shrink to fit their rectangle.</summary>
    public static Text Label(string text, float size = 52, Color? color = null, Alignment align = Alignment.Center) =>
        Piece(new Text { Value = text, Size = size, Color = color ?? Palette.Ink, Alignment = align }, "Label")
            .Sized(960, size * 1.4f);

    /// <summary>One line of heavy, outlined words that read on any ground.</summary>
    public static Text Title(string text, float size = 96, Color? color = null)
    {
        var title = Label(text, size, color ?? Palette.Paper);
        (title.Bold, title.Wraps, title.OutlineColor, title.OutlineWidth) = (true, false, Palette.Ink, 2 + size / 14);
        return title;
    }

    /// <summary>A number on a dark pill, with a picture of what it counts over the left end.</summary>
    public static Image Counter(Icon icon, out Text number, float width = 270) =>
        Box(Palette.Ink with { A = 0.62f }).Named("Counter").Sized(width, 88).With(
            number = Title("0", size: 54).Stretched(84, 0, 26, 0),
            Picture(icon, 116).At(Anchor.Left, 26));

    /// <summary>A bar that shows the fill amount of <paramref name="fill"/>.</summary>
    public static Image ProgressBar(out Image fill, float width = 680, float height = 76) =>
        Box(Palette.Ink).Named("ProgressBar").Sized(width, height).With(
            Box(Palette.Charcoal).Stretched(Line),
            fill = Box(Palette.Accept).Stretched(Line),
            Gloss(height * 0.2f, inset: height * 0.45f, strength: 0.22f));

    /// <summary>A line for typing into.</summary>
    public static TextField Field(float width)
    {
        var label = Label("", align: Alignment.Left).Stretched(32, 0, 32, 0);
        var frame = Box(Palette.Ink, radius: 32).Named("Field").Sized(width, 110)
            .With(Box(Palette.Paper, radius: 32 - Line).Stretched(Line), label);
        frame.TakesTouches = true;
        return frame.Owner.Add(new TextField { Label = label });
    }

    // Deeper and a little redder: mixing in ink alone would make a warm colour muddy.
    private static Color Shaded(Color color) => color * new Color(0.84f, 0.74f, 0.72f);

    /// <summary>A streak of light along the upper edge of its parent.</summary>
    private static Image Gloss(float height, float inset, float strength)
    {
        var gloss = Box(Palette.Paper with { A = strength }).Named("Gloss");
        var rectangle = gloss.At(Anchor.Top, 0, -Line - 7 - height / 2).Sized(-2 * inset, height).RectTransform;
        (rectangle.AnchorMin, rectangle.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        return gloss;
    }
}
