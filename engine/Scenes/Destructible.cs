namespace Engine.Scenes;

/// <summary>Something whose life the engine ends on request: a scene object, a component or an asset.</summary>
public abstract class Destructible
{
    [Bookkeeping]
    private bool dying, doomed;

    /// <summary>False once destruction has finished. A dead thing can still be read, but is never called.</summary>
    [field: Bookkeeping]
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether destruction has been asked for: from then on this is as good as gone, alive or not.</summary>
    public bool IsDoomed => doomed || dying;

    /// <summary>Destroys this after the frame's late callbacks, before anything is drawn.</summary>
    public void Destroy()
    {
        doomed = true;
        App.Scenes.DestroyLater(this);
    }

    /// <summary>Destroys this at once. Destroying it again does nothing.</summary>
    public void DestroyNow()
    {
        if (dying)
            return;

        dying = true;
        TearDown();
        IsAlive = false;
    }

    private protected abstract void TearDown();
}
