namespace Zelkor.Feature.Dig.MarchingSquares;

/// <summary>Ground that can be dug: all the regions on and below its object.</summary>
public sealed class DigMarchingSquares : BaseDomain
{
    public Transform trSelf = null!;
    public RegionMarker[] regionMarkerArr = [];
}

/// <summary>Owns a <see cref="DigMarchingSquares"/>.</summary>
public sealed class DigMarchingSquaresBehaviour : DomainBehaviour<
    DigMarchingSquares,
    DigMarchingSquaresStateAwake,
    DigMarchingSquaresStateReady,
    DigMarchingSquaresStateWork,
    DigMarchingSquaresStateDestroy>;

/// <summary>Where solid ground ends.</summary>
public sealed class MarchingSquaresDef : Component
{
    /// <summary>A node is solid from this density up.</summary>
    public const float isoLevel = 0.7f;
}
