using Drowsel.Content.Modelling;

namespace Drowsel.Content.Skins;

/// <summary>What sets one hand apart. It is modelled with the fingers along +Y and the palm toward −Z.</summary>
internal sealed record HandLook
{
    public required Color Skin { get; init; }

    /// <summary>The cuff, the sleeve and all else that moves with the palm, whose middle is the origin.</summary>
    public required Model Cuff { get; init; }

    /// <summary>The palm and wrist, if they are not of plain skin.</summary>
    public Model? Palm { get; init; }

    /// <summary>Half a digit of a radius and a length, from its joint up, if it is not of plain skin.</summary>
    public Func<float, float, Model>? Segment { get; init; }

    /// <summary>What the lower half of each digit wears, around its middle.</summary>
    public Model Knuckle { get; init; } = new();

    /// <summary>What each fingertip wears, around the centre of its round end.</summary>
    public Model Fingertip { get; init; } = new();

    /// <summary>How thick and how long the digits are, beside a plain hand's.</summary>
    public (float Girth, float Length) Digits { get; init; } = (1, 1);
}
