using Drowsel.Content.Modelling;

namespace Drowsel.Content.Skins;

/// <summary>What sets one worker apart. All share one skeleton, so all swing and fall alike. He faces +Z.</summary>
internal sealed record WorkerLook
{
    /// <summary>The whole head, around its centre.</summary>
    public required Model Head { get; init; }

    public required Color Hands { get; init; }

    public required Color Shirt { get; init; }

    public required Color Trousers { get; init; }

    /// <summary>What each foot wears, around the middle of the sole.</summary>
    public required Model Shoe { get; init; }

    /// <summary>The upper arms, if they differ from the shirt.</summary>
    public Color? Sleeves { get; init; }

    /// <summary>The forearms, if they differ from the sleeves.</summary>
    public Color? Forearms { get; init; }

    /// <summary>The shins, if they differ from the trousers.</summary>
    public Color? Shins { get; init; }

    /// <summary>What is worn over the shirt, from the waist up.</summary>
    public Model Chest { get; init; } = new();

    /// <summary>What is worn around the hips.</summary>
    public Model Hips { get; init; } = new();

    /// <summary>What each shoulder wears, around its joint.</summary>
    public Model Shoulder { get; init; } = new();

    /// <summary>What each wrist wears, around its joint.</summary>
    public Model Cuff { get; init; } = new();
}
