namespace Drowsel.Levels;

/// <summary>Ends a play. The level has it only while it is being played.</summary>
public sealed class GReferee : Gear<SGameNormal>
{
    /// <summary>Has nothing to weigh: the goal reports the win itself.</summary>
    public void Judge() { }

    public void Win() => domain.TryRequestNextState<SGameNormalStateWin>();

    public void Miss() => domain.TryRequestNextState<SGameNormalStateRetry>();

    public void Lose() => domain.TryRequestNextState<SGameNormalStateLose>();
}
