using Engine.UI;
using Zelkor.Widgets;

namespace Drowsel.Content.Interface;

// The words of any button are its FindInChildren<Text>().
public static partial class Kit
{
    private const float ButtonRadius = 54, ButtonLip = 18;

    /// <summary>Makes any piece a button that clicks and bounces.</summary>
    public static ZButton Pressable(Component piece)
    {
        (piece.Find<Graphic>() ?? piece.Owner.Add(new ZDummyImage())).TakesTouches = true;
        return piece.Owner.Add(new ZButton { motion = Motion.Puru });
    }

    /// <summary>A fat button with words, and a picture before them if one is given.</summary>
    public static ZButton Button(string words, Color color, Icon? icon = null, float width = 520, float height = 170)
    {
        var (side, lift) = (icon is null ? 0 : height * 0.62f, ButtonLip / 2);
        var caption = Title(words, size: height * 0.44f).Stretched(36 + side, ButtonLip, 36, 0);
        var slab = Slab(color, ButtonRadius, ButtonLip).Named("Button").Sized(width, height)
            .With(Gloss(height: 14, inset: 44, strength: 0.35f), caption);
        return Pressable(icon is { } picture
            ? slab.With(Picture(picture, side).At(Anchor.Left, 36 + side / 2, lift))
            : slab);
    }

    /// <summary>A button that costs a video. All of them have this colour and this badge.</summary>
    public static ZButton VideoButton(string words, float width = 520, float height = 170) =>
        Button(words, Palette.Bonus, Icon.Video, width, height);

    /// <summary>A disc with a picture.</summary>
    public static ZButton RoundButton(Icon icon, Color? color = null, float size = 132)
    {
        var (lip, side) = (size * 0.08f, size * 0.56f);
        var face = color ?? Palette.Neutral;
        return Pressable(Slab(face, lip: lip).Named($"{icon}Button").Sized(size, size).With(
            Picture(icon, side, face.Darker(0.6f) with { A = 0.45f }).At(0, lip / 2 - size * 0.03f),
            Picture(icon, side).At(0, lip / 2)));
    }

    /// <summary>The cross on the corner of a panel.</summary>
    public static ZButton CloseButton() => RoundButton(Icon.Close, Palette.Dismiss, 124).At(Anchor.TopRight, -28, -24);

    /// <summary>Bare words to tap, for turning an offer down.</summary>
    public static ZButton QuietButton(string words) => Pressable(Title(words, size: 56).Sized(520, 120));

    /// <summary>The red mark for the corner of a button that has something in store.</summary>
    public static Image Alert() => Picture(Icon.Alert, 72).At(Anchor.TopRight, -16, -12);
}
