using Engine.Assets;

namespace Zelkor.Experiments;

/// <summary>One A/B test, and the situations (groups) that it divides the players into.</summary>
public sealed class Dimension : DataAsset
{
    public DimensionType dimensionType;

    /// <summary>A new version draws anew for every player. Raise it whenever the situations change.</summary>
    public int version;

    public string[] nameArrSituation = [];

    /// <summary>This player's situation; set at start-up.</summary>
    public int indexSituation;
}
