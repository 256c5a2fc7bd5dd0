using Drowsel.Levels.Pickups;
using Zelkor.Progress;

namespace Drowsel.Levels.Person;

/// <summary>The sleeping worker: posed by his animator until the hand lifts him, a ragdoll from then on.</summary>
public sealed class Human : BaseDomain
{
    /// <summary>The trigger of the pose in which he waits.</summary>
    public const string Laying = "Laying";

    public Transform trSelf = null!;
    public HyperCasualSkinUnit hyperCasualSkinUnit = null!;
    public RagdollParts ragdollParts = null!;
    public ItemParts itemParts = null!;

    /// <summary>Puts the equipped worker and item on, in the rest pose.</summary>
    internal void Dress()
    {
        hyperCasualSkinUnit.CopyFrom(Modules.Progress.indexSkinDictEquip);
        ragdollParts = hyperCasualSkinUnit.PutWorkerOn(trSelf);
        RequireGear<GAnimateRagdoll>().Init();
        hyperCasualSkinUnit.HandItemTo(this);
    }
}

public sealed class HumanBehaviour : ActorBehaviour<Human, HumanStateAwake, HumanStateReady, HumanStateDestroy>;
