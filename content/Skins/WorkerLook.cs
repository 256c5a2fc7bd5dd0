using Drowsel.Content.Modelling;

namespace Drowsel.Content.Skins;

/// <summary>What sets one worker apart. All share one skeleton, so all swing and fall alike. He faces +Z.</summary>
public sealed record WorkerLook
{
    public Color Skin { get; init; } = Palette.SkinFair;

    public Color Shirt { get; init; } = Palette.Azure;

    public Color Trousers { get; init; } = Palette.Navy;

    public Color Shoes { get; init; } = Palette.HairBrown;

    /// <summary>Hair, hat and ears, around the centre of a head of <see cref="WorkerBody.HeadRadius"/>.</summary>
    public Model Head { get; init; } = new();

    /// <summary>What is worn over the shirt, from the waist up.</summary>
    public Model Chest { get; init; } = new();

    /// <summary>What is worn around the hips.</summary>
    public Model Hips { get; init; } = new();
}
