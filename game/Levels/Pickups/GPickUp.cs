using Engine.Physics;

namespace Drowsel.Levels.Pickups;

/// <summary>Collects something when the worker touches it: once, however many of his parts do.</summary>
public abstract class GPickUp<T> : Gear<T>, IGTrigger where T : BaseDomain
{
    /// <summary>What the player sees of it until it is collected.</summary>
    protected abstract SceneObject Model { get; }

    public void Enter(Collider other)
    {
        if (other.Owner.Layer != Def.LAYER_HUMAN || !Model.Active)
            return;

        Model.Active = false;
        Modules.Pulse();
        Report();
    }

    protected abstract void Report();
}
