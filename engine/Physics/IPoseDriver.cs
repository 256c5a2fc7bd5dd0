namespace Engine.Physics;

/// <summary>
/// A component that poses transforms on or below its object. While it is live, the dynamic bodies on and below those
/// transforms follow the pose and gather no velocity.
/// </summary>
internal interface IPoseDriver
{
    /// <summary>Whether it ever poses this transform. The answer must not change while the component is live.</summary>
    bool Drives(Transform transform);
}
