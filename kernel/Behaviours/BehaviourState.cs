namespace Zelkor;

/// <summary>The phases of a <see cref="BaseBehaviour"/>, in order.</summary>
public enum BehaviourState
{
    None,
    Awake,
    WarmUp,
    Ready,
    Start,
}
