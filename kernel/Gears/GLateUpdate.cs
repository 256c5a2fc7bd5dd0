namespace Zelkor;

/// <summary>Performs the domain's pending state switch.</summary>
public sealed class GLateUpdate : Gear<BaseDomain>, IGLateUpdate
{
    public void LateUpdate()
    {
        if (domain.stateNext is not { } next)
            return;

        domain.stateCurrent?.Exit();
        (domain.statePrev, domain.stateCurrent, domain.stateNext) = (domain.stateCurrent, next, null);
        next.Enter();

        // Not always the state just entered: that one may have switched on from inside its Enter.
        domain.reactiveState.Value = domain.stateCurrent;
    }
}
