using Engine.Physics;

namespace Drowsel.Levels.Goals;

/// <summary>Notes when the worker's chest comes and goes.</summary>
public sealed class GTriggerInPlay : Gear<Goal>, IGTrigger
{
    public void Enter(Collider other)
    {
        if (other.Owner.Tag == Def.TAG_CHEST)
            (domain.isInRange, domain.timeStart, domain.goPin.Active) = (true, App.Time.PreciseNow, false);
    }

    public void Exit(Collider other)
    {
        if (other.Owner.Tag == Def.TAG_CHEST)
            (domain.isInRange, domain.timeStart, domain.goPin.Active) = (false, float.MaxValue, domain.enablePin);
    }
}

/// <summary>Reports the win when the chest has stayed long enough.</summary>
public sealed class GUpdateInPlay : Gear<Goal>, IGUpdate
{
    public void Update()
    {
        // The goal stays in Play through a retry, when the referee has already left.
        if (domain.isInRange && Clock.HasPassed(App.Time.PreciseNow - domain.timeStart, Def.TIME_TO_WIN))
            Z.RequireDomain<SGameNormal>().Gear<GReferee>()?.Win();
    }
}
