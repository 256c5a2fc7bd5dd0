namespace Engine.Scenes;

/// <summary>
/// A piece of a scene object. It sleeps until its object is first active in a scene; from then on it is live whenever
/// it is enabled and its object active.
/// </summary>
public abstract class Component : Destructible
{
    private List<Destructible>? possessions;
    private bool retired;

    /// <summary>The object this belongs to.</summary>
    public SceneObject Owner
    {
        get => Node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a scene object yet.");
        internal set => Node = Node is null
            ? value
            : throw new InvalidOperationException($"This {GetType().Name} is already on \"{Node.Name}\".");
    }

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch.</summary>
    [SceneData]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is awake, enabled and on an active object, and so gets callbacks.</summary>
    public bool IsLive => LiveStamp != 0;

    /// <summary>Whether this, its object or an object above that is to be destroyed: it is as good as gone.</summary>
    public bool IsGoing => IsDoomed || (Node?.IsGoing ?? false);

    /// <summary>Components with a lower number wake, start and get every callback before the others.</summary>
    public virtual int CallOrder => 0;

    /// <summary>Whether <see cref="OnAwake"/> has been called.</summary>
    protected internal bool IsAwake { get; private set; }

    /// <summary>Numbers the present spell of being live, in the order spells began; 0 while not live.</summary>
    internal long LiveStamp { get; set; }

    /// <summary>Whether the component is still to be started, and so gets no frame callbacks yet.</summary>
    internal bool AwaitsStart { get; set; }

    /// <summary>The owner, or null while the component is still being set up on its own.</summary>
    private protected SceneObject? Node { get; private set; }

    /// <summary>Whether the component is on an object that is active in a scene, and is not being destroyed.</summary>
    private protected bool IsOnActiveObject => !retired && Node is { IsActiveInScene: true };

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>() where T : class => Owner.Find<T>();

    /// <summary>Ties the life of an asset or object to this component's, and hands it back.</summary>
    public T Own<T>(T possession) where T : Destructible
    {
        possessions ??= [];
        possessions.RemoveAll(static old => !old.IsAlive);
        possessions.Add(possession);
        return possession;
    }

    /// <summary>Tells the component that a tool or a test has changed its settings.</summary>
    public void NotifySettingsEdited() => OnSettingsEdited();

    public override string ToString() => $"{GetType().Name} on \"{Node?.Name}\"";

    /// <summary>Called once, when the object is first active in a scene, even if the component is disabled.</summary>
    protected virtual void OnAwake() { }

    /// <summary>Called each time the component becomes live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Called each time the component stops being live, also just before it is destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Called once at destruction, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Called by <see cref="NotifySettingsEdited"/>.</summary>
    protected virtual void OnSettingsEdited() { }

    /// <summary>Called while live, when the object or one of its ancestors has been given another parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>Wakes, enables or disables the component, as its switches now ask.</summary>
    internal void Refresh()
    {
        if (!IsAwake && IsOnActiveObject)
        {
            IsAwake = true;
            App.Log.Guard(this, static component => component.OnAwake());
        }

        var live = Enabled && IsOnActiveObject;
        if (live != IsLive)
        {
            App.Scenes.SetLive(this, live);
            App.Log.Guard(
                this, live ? static component => component.OnEnable() : static component => component.OnDisable());
        }

        if (!IsOnActiveObject)
            OnStranded();
    }

    /// <summary>Called whenever the component is found off an active object, or is being destroyed.</summary>
    private protected virtual void OnStranded() { }

    private protected override void TearDown()
    {
        retired = true;
        Refresh();
        if (IsAwake)
            App.Log.Guard(this, static component => component.OnDestroy());

        possessions?.ForEach(static possession => possession.DestroyNow());
        Node?.Forget(this);
    }
}
