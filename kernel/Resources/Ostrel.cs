namespace Zelkor.Resources;

/// <summary>The resource module: holds one unit for each path, and starts one load a frame.</summary>
public sealed class Ostrel : BaseDomain
{
    public readonly Dictionary<string, BaseResourceUnit> rUnitDict = [];

    /// <summary>The units whose load has not begun.</summary>
    public readonly Queue<BaseResourceUnit> rUnitQueue = new();

    /// <summary>How many loads are under way.</summary>
    public int loadingCoroutineCount;
}

/// <summary>Owns the resource module.</summary>
public sealed class OstrelBehaviour
    : DomainBehaviour<Ostrel, OstrelStateAwake, OstrelStateReady, OstrelStateWork, OstrelStateDestroy>;
