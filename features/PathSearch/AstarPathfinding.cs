using Engine.Assets;
using Zelkor.Feature.Navigation;

namespace Zelkor.Feature.PathSearch;

/// <summary>
/// Keeps a path from the <see cref="PathSeeker"/> on its object, and says which way to head. It starts stopped, until
/// someone requests its work.
/// </summary>
public sealed class AstarPathfinding : BaseDomain
{
    [SceneData] public AstarPathfindingSettings settings = null!;

    public PathSeeker seeker = null!;

    /// <summary>Set near the last point; cleared when a search starts.</summary>
    public bool hasReachedEndOfPath;

    /// <summary>The unscaled time at which <see cref="path"/> arrived, in full seconds.</summary>
    public double timeLastSearchForPath;

    /// <summary>The answer to the last search that succeeded.</summary>
    public WalkPath? path;

    /// <summary>The point that is being steered to.</summary>
    public int indexWaypoint;
}

/// <summary>Owns an <see cref="AstarPathfinding"/>.</summary>
public sealed class AstarPathfindingBehaviour : DomainBehaviour<
    AstarPathfinding,
    AstarPathfindingStateAwake,
    AstarPathfindingStateReady,
    AstarPathfindingStateStop,
    AstarPathfindingStateDestroy>;

/// <summary>How often a path is sought, and how closely it is followed.</summary>
public sealed class AstarPathfindingSettings : DataAsset
{
    /// <summary>The unscaled seconds after a path has arrived in which no other is sought.</summary>
    public float intervalTimeSearchForPath = 1;

    /// <summary>A point nearer than this counts as reached.</summary>
    public float distMinToWaypoint = 0.3f;
}

/// <summary>The path search's constants, of which it has none.</summary>
public static class AstarPathfindingDef;

/// <summary>What came of a request to the path search.</summary>
public enum StatusCode { Success, NotHadPath, AlreadySearching, SearchInterval }
