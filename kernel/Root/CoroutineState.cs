namespace Zelkor;

/// <summary>Where a <see cref="ZCoroutine"/> stands. One that is unpaused is back in <see cref="Run"/>.</summary>
public enum CoroutineState
{
    Wait,
    Run,
    Pause,
    Unpause,
    Kill,
    Complete,
}
