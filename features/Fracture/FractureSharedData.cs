using Engine.Assets;

namespace Zelkor.Feature.Fracture;

/// <summary>How an object breaks.</summary>
public sealed class FractureSharedData : DataAsset
{
    /// <summary>The number aimed at, at least 1. A small <see cref="maxArea"/> makes more.</summary>
    [Separator("Fracture Parameter")]
    public int maxNumFragments = 10;

    /// <summary>The area in the world, above 0, at which a fragment is full and a triangle is split.</summary>
    public float maxArea = 0.4f;

    /// <summary>How far a fragment's back lies behind the surface, within the object.</summary>
    public float minThickness = 0.3f, maxThickness = 0.35f;

    /// <summary>The real time that a frame may spend on it; 0 or less does it all in one.</summary>
    public int timeOutMs = 16;

    public float resultScale = 1;
    public float forceExplosion = 20;
    public float radiusExplosion = 2;
}
