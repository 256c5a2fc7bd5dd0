namespace Engine.Scenes;

/// <summary>
/// A named node of a scene: a transform, components and children. A new one belongs to no scene and sleeps, so a whole
/// tree can be built and wired first; it wakes when it is spawned, or put under an object that is in a scene.
/// </summary>
public sealed partial class SceneObject : Destructible
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private bool closing;

    public SceneObject(string name = "Object", Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The index of the layer, 0 to 31, by which cameras and physics select the object.</summary>
    public int Layer
    {
        get;
        set => field = value is >= 0 and < 32
            ? value
            : throw new ArgumentOutOfRangeException(nameof(Layer), value, "A layer is 0 to 31.");
    }

    public string Tag { get; set; } = "";

    /// <summary>The object's own switch; its children are off while it is.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the object is in a scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The scene that holds the object; null while it sleeps outside any.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The components, without the transform.</summary>
    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Add(component);
        }
    }

    public IReadOnlyList<SceneObject> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>The local position to begin with.</summary>
    public Vector3 Position { init => Transform.LocalPosition = value; }

    /// <summary>The local Euler angles to begin with, in degrees.</summary>
    public Vector3 Angles { init => Transform.LocalEulerAngles = value; }

    /// <summary>The local scale to begin with.</summary>
    public Vector3 Scale { init => Transform.LocalScale = value; }

    /// <summary>The object's place among its parent's children, or among its scene's roots.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Grows whenever <see cref="IsActiveInScene"/> changes.</summary>
    internal int Activation { get; private set; }

    private List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    private bool ShouldBeActive => Active && !closing && (Parent?.IsActiveInScene ?? Scene is not null);

    /// <summary>Adds a component, which wakes at once if the object is active in a scene, and hands it back.</summary>
    public T Add<T>(T component) where T : Component
    {
        ThrowIfDestroyed();
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds a child, keeping its local placement, and hands it back.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Transform.SetParent(Transform);
        return child;
    }

    /// <summary>Adds an object under the same parent, or as a root of the same scene, and hands it back.</summary>
    public SceneObject AddSibling(SceneObject sibling) => Parent?.Add(sibling) ?? Scene?.Add(sibling) ?? sibling;

    public override string ToString() => Name;

    /// <summary>Settles what is active in the trees, and then tells their components, in call order.</summary>
    internal static void RefreshActivity(IReadOnlyList<SceneObject> roots)
    {
        var affected = App.Scenes.LendList();
        try
        {
            foreach (var root in roots)
                root.SettleActivity(affected);
            Refresh(affected);
        }
        finally
        {
            App.Scenes.GiveBack(affected);
        }
    }

    internal void Move(SceneObject? parent, Scene? scene)
    {
        Link(parent, scene);
        AnnounceMove();
    }

    /// <summary>Changes the object's place in the tree without telling any component.</summary>
    internal void Link(SceneObject? parent, Scene? scene)
    {
        ThrowIfDestroyed();
        parent?.ThrowIfDestroyed();
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" can't be put under itself.");
        if (Scene is not null && scene is null)
            throw new InvalidOperationException($"\"{Name}\" is in a scene, and \"{parent?.Name}\" is not.");

        Siblings?.Remove(this);
        Parent = parent;
        SetScene(scene);
        Siblings?.Add(this);
        Transform.Invalidate();
    }

    internal void AnnounceMove()
    {
        if (!IsActiveInScene || !ShouldBeActive)
        {
            RefreshActivity();
            return;
        }

        foreach (var component in FindAllInChildren<Component>())
        {
            if (component.IsLive)
                App.Log.Guard(component, static component => component.OnParentChanged());
        }
    }

    internal void Forget(Component component) => components.Remove(component);

    private protected override void TearDown()
    {
        closing = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.DestroyNow();

        // A child's own callbacks may move or destroy its siblings.
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.DestroyNow();
        }

        Transform.DestroyNow();
        Siblings?.Remove(this);
        (Parent, Scene) = (null, null);
    }

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        var affected = App.Scenes.LendList();
        try
        {
            SettleActivity(affected);
            Refresh(affected);
        }
        finally
        {
            App.Scenes.GiveBack(affected);
        }
    }

    // The lowest call order first, and within one order in tree order. There are only a few orders, so a pass for each
    // does without a sorted copy, and switching a thing off in the middle of play allocates nothing.
    private static void Refresh(List<Component> affected)
    {
        var floor = long.MinValue;
        while (true)
        {
            var order = long.MaxValue;
            foreach (var component in affected)
            {
                if (component.CallOrder >= floor)
                    order = Math.Min(order, component.CallOrder);
            }

            if (order == long.MaxValue)
                return;
            foreach (var component in affected)
            {
                if (component.CallOrder == order)
                    component.Refresh();
            }

            floor = order + 1;
        }
    }

    private void SettleActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        IsActiveInScene = !IsActiveInScene;
        Activation++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SettleActivity(affected);
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (var child in children)
            child.SetScene(scene);
    }

    private void ThrowIfDestroyed()
    {
        if (!IsAlive)
            throw new InvalidOperationException($"\"{Name}\" has been destroyed.");
    }
}
