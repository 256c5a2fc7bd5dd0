namespace Drowsel.Content;

/// <summary>The layers by which cameras and physics select objects.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Canvases and the models among their images: all that the screen camera shows.</summary>
    public const int UI = 5;

    /// <summary>The model that an offer shows, over everything on the canvases.</summary>
    public const int Offer = 6;

    /// <summary>The models in the shop's cells.</summary>
    public const int Shop = 7;

    /// <summary>The worker's body.</summary>
    public const int Human = 8;

    /// <summary>The player's hand, which touches nothing but <see cref="Wall"/>.</summary>
    public const int Hand = 9;

    /// <summary>What is too tall to carry the worker over, and so stops the hand.</summary>
    public const int Wall = 10;

    public static IReadOnlyDictionary<string, int> ByName { get; } = new Dictionary<string, int>
    {
        [nameof(Default)] = Default,
        [nameof(UI)] = UI,
        [nameof(Offer)] = Offer,
        [nameof(Shop)] = Shop,
        [nameof(Human)] = Human,
        [nameof(Hand)] = Hand,
        [nameof(Wall)] = Wall,
    };
}
