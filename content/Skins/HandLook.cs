using Drowsel.Content.Modelling;

namespace Drowsel.Content.Skins;

/// <summary>What sets one hand apart. It is modelled with the fingers along +Y and the palm toward −Z.</summary>
public sealed record HandLook
{
    public Color Skin { get; init; } = Palette.SkinTan;

    /// <summary>The cuff, the sleeve and all else that moves with the palm, whose middle is the origin.</summary>
    public Model Cuff { get; init; } = new();

    /// <summary>What each fingertip wears, around its end.</summary>
    public Model Fingertip { get; init; } = new();
}
