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
        return digits[(radius, length)] = (
            Segment(girth, reach).Add(look.Knuckle, (0, reach / 2, 0)),
            reach,
            Segment(girth, reach * TipShare).Add(look.Fingertip, (0, reach * TipShare, 0)));
    }

    private static Model PlainPalm(Color skin) => new Model()
        .Cushion((0.62f, 0.56f, 0.27f), (0, 0, 0), skin, 0.135f)
        .Lathe([(0.19f, -0.42f), (0.21f, -0.16f)], (0, 0, 0), skin).Scaled(1, 1, 0.62f);

    private static Model Part() => new() { Detail = Detail };

    private Model Segment(float radius, float length) => look.Segment is { } segment
        ? Part().Add(segment(radius, length))
        : Part().Capsule(radius, (0, 0, 0), (0, length, 0), look.Skin);
}
