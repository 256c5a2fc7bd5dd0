/*
 * Switches the worker between animator and physics as the level and the hand demand. Await, Reset,
 * Retry, Shop and Win come from the level, whereas the hand's own states request Move and Stop.
 * GAnimateRagdoll is added in Awake and must be there before Ready calls Dress, which needs it.
 */
using Engine.Physics;
using Zelkor.Progress;

namespace Drowsel.Levels.Person;

public sealed class HumanStateAwake : DomainStateAwake<Human>
{
    protected override void EnterDomain()
    {
        domain.trSelf = domain.goSelf.Transform;
        domain.AddGear<GAnimateRagdoll>();
    }
}

public sealed class HumanStateReady : DomainState<Human>
{
    public override void Enter()
    {
        domain.hyperCasualSkinUnit = new HyperCasualSkinUnit();
        domain.Dress();

        domain.FollowLevel<SGameNormalStateShop, HumanStateShop>();
        domain.FollowLevel<SGameNormalStateAwait, HumanStateAwait>();
        domain.FollowLevel<SGameNormalStateWin, HumanStateWin>();
        domain.FollowLevel<SGameNormalStateReset, HumanStateReset>();
        domain.FollowLevel<SGameNormalStateRetry, HumanStateReset>();
    }
}

public sealed class HumanStateAwait : DomainState<Human>
{
    public override void Enter()
    {
        domain.RequireGear<GAnimateRagdoll>().Start(Human.Laying);
        // Comes after Start, which turns the root along the body and would otherwise undo this
        // facing.
        domain.ragdollParts.trRoot.Rotation = Quaternion.Euler(0, 180, 0);
    }
}

/// <summary>Hangs from the hand.</summary>
public sealed class HumanStateMove : DomainState<Human>
{
    public override void Enter()
    {
        domain.RequireGear<GAnimateRagdoll>().Stop();
        // Kinematic, so that physics does not pull the grab point away from where
        // GFixedUpdateInMove puts it; it stays so until HumanStateStop.
        domain.ragdollParts.trGrab.Get<Body>().IsKinematic = true;
        domain.AddGear<GFixedUpdateInMove>();
    }

    public override void Exit() => domain.RemoveGear<IGFixedUpdate>();
}

/// <summary>Has been let go.</summary>
public sealed class HumanStateStop : DomainState<Human>
{
    public override void Enter() => domain.ragdollParts.trGrab.Get<Body>().IsKinematic = false;
}

public sealed class HumanStateWin : DomainState<Human>;

/// <summary>His models wait in their pools; he comes back in whatever is equipped by then.</summary>
public abstract class HumanStateUndressed : DomainState<Human>
{
    /// <summary>
    /// Undress is handed over as a callback, so Exit checks that it ran before dressing him again.
    /// </summary>
    private bool isUndressed;

    public sealed override void Enter() => Following.HideUnderShop(Undress);

    public sealed override void Exit()
    {
        if (isUndressed)
            domain.Dress();
    }

    private void Undress()
    {
        isUndressed = true;
        // Needs the model still on, so it precedes TakeOff; the animator is thereby running again
        // when the model leaves.
        domain.RequireGear<GAnimateRagdoll>().Start(Human.Laying);
        domain.hyperCasualSkinUnit.TakeOff(SkinType.Human);
        domain.hyperCasualSkinUnit.TakeOff(SkinType.Item);
    }
}

public sealed class HumanStateReset : HumanStateUndressed;

public sealed class HumanStateShop : HumanStateUndressed;

public sealed class HumanStateDestroy : DomainStateDestroy<Human>
{
    protected override void EnterDomain() => domain.RemoveGear<GAnimateRagdoll>();
}
