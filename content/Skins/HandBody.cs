using Drowsel.Content.Modelling;

namespace Drowsel.Content.Skins;

/// <summary>The shapes of a hand's parts, each around its own joint.</summary>
internal sealed class HandBody(HandLook look)
{
    /// <summary>Hands are also seen close up, in the shop and in offers.</summary>
    private const float Detail = 1.25f;

    /// <summary>The length of a digit's upper half, beside its lower.</summary>
    private const float TipShare = 0.8f;

    private readonly Dictionary<(float, float), (Model, float, Model)> digits = [];

    public Model Palm { get; } = Part().Add(look.Palm ?? PlainPalm(look.Skin)).Add(look.Cuff);

    /// <summary>The two halves of a digit that has this size on a plain hand, and the length of the lower.</summary>
    public (Model Root, float Length, Model Tip) Digit(float radius, float length)
    {
        if (digits.TryGetValue((radius, length), out var digit))
            return digit;

        var (girth, reach) = (radius * look.Digits.Girth, length * look.Digits.Length);
        var end = reach * TipShare;
        var root = look.Segment?.Invoke(girth, reach)
            ?? new Model().Capsule(girth, (0, 0, 0), (0, reach, 0), look.Skin);

        // The lower half's round end fills the joint, so the upper needs none of its own there.
        var tip = look.Segment?.Invoke(girth, end)
            ?? new Model().Lathe([(girth, 0), .. Trimmings.Arc(girth, 0, 90, 3, end)], (0, 0, 0), look.Skin);
        return digits[(radius, length)] = (
            Part().Add(root).Add(look.Knuckle, (0, reach / 2, 0)),
            reach,
            Part().Add(tip).Add(look.Fingertip, (0, end, 0)));
    }

    // Widest at the knuckles, and running into the wrist without a seam.
    private static Model PlainPalm(Color skin) => new Model()
        .Lathe(
            [(0.21f, -0.42f), (0.22f, -0.3f), (0.3f, -0.17f), (0.335f, 0), (0.335f, 0.14f), (0.29f, 0.24f), (0, 0.29f)],
            (0, 0, 0), skin)
        .Scaled(1, 1, 0.48f);

    private static Model Part() => new() { Detail = Detail };
}
