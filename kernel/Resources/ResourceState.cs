namespace Zelkor.Resources;

/// <summary>How far a resource unit has come.</summary>
public enum ResourceState
{
    Wait,
    Loading,
    Ready,
    Unloaded,
}
