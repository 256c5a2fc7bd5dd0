namespace Engine.Scenes;

/// <summary>A component that is started and can host routines. It asks for frame callbacks by interface.</summary>
public abstract class Behaviour : Component
{
    protected Behaviour() => AwaitsStart = true;

    /// <summary>
    /// Runs the routine up to its first wait at once. It stops for good when this behaviour is destroyed or its object
    /// is switched off.
    /// </summary>
    public RoutineRun StartRoutine(Routine routine) => IsAlive && Owner.IsActiveInScene
        ? App.Routines.Start(routine, this)
        : throw new InvalidOperationException($"{this} can't host a routine while its object is not active.");

    /// <summary>Called once, in the first frame that finds the behaviour live, before any frame callback.</summary>
    protected virtual void OnStart() { }

    internal void Start()
    {
        AwaitsStart = false;
        OnStart();
    }
}
