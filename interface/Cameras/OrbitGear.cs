namespace Zelkor.Cameras;

/// <summary>What the gears of an orbit camera share.</summary>
public abstract class OrbitGear : Gear<ZCamera>
{
    protected Transform Eye => domain.trSelf;

    protected CameraWorkConfig Config => domain.cwConfig;

    protected CameraWorkData Orbit => domain.cwData;

    /// <summary>How much of the way to a target this frame covers, 0..1.</summary>
    protected static float Share(float ratePerSecond) => Scalar.Clamp01(ratePerSecond * App.Time.Delta);

    /// <summary>Where the limits cross, the lower one wins.</summary>
    protected static float Limit(float value, float min, float max) => MathF.Max(MathF.Min(value, max), min);
}
