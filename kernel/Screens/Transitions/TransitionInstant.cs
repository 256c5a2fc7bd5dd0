namespace Zelkor.Screens;

/// <summary>Covers and uncovers the screen without taking a frame.</summary>
public sealed class TransitionInstant : Transition
{
    public override Routine In() => Show(true);

    public override Routine Out() => Show(false);

    private Routine Show(bool covers)
    {
        goSelf.Active = covers;
        yield break;
    }
}
