namespace Engine.Scenes;

/// <summary>The loaded scenes and the live components in them.</summary>
public sealed class Stage
{
    private readonly Catalog catalog;
    private readonly OperationQueue operations;
    private readonly Log log;
    private readonly List<Scene> loaded = [];
    private readonly Dictionary<Type, Roster> rosters = [];
    private readonly Dictionary<Type, Roster[]> rostersByComponentType = [];
    private readonly List<Behaviour> unstarted = [];
    private readonly Queue<Destructible> doomed = new();
    private readonly Stack<List<Component>> spareLists = new();
    private Scene? active;
    private long lastStamp;

    internal Stage(Catalog catalog, OperationQueue operations, Log log) =>
        (this.catalog, this.operations, this.log) = (catalog, operations, log);

    /// <summary>The scenes in the order they were loaded.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scene that takes objects spawned without one; the oldest, unless another has been chosen.</summary>
    public Scene Active
    {
        get => active is { IsLoaded: true } ? active : loaded.Count > 0 ? loaded[0] : Load("Untitled", []);
        set => active = value;
    }

    /// <summary>The oldest loaded scene of this path or name, if any.</summary>
    public Scene? Find(string pathOrName) => loaded.Find(scene => scene.Path == pathOrName || scene.Name == pathOrName);

    /// <summary>Loads a scene of the catalog beside the others, early in the next frame.</summary>
    public Operation<Scene> LoadAsync(string pathOrName)
    {
        var source = catalog.Scene(pathOrName);
        return operations.Start(() => Load(source.Path, [.. source.Build()]));
    }

    /// <summary>
    /// Loads the catalog's scene of this index in place of all others, early in the next frame. Loads that they have
    /// asked for since, and their tweens, end with them.
    /// </summary>
    public Operation<Scene> LoadAloneAsync(int index)
    {
        var source = catalog.Scenes.ElementAtOrDefault(index)
            ?? throw new ArgumentOutOfRangeException(nameof(index), index, $"There are {catalog.Scenes.Count} scenes.");
        return operations.Start(() =>
        {
            Clear();
            operations.Clear();
            App.Tweens.Clear();
            return Load(source.Path, [.. source.Build()]);
        });
    }

    /// <summary>Makes a scene of the given objects at once.</summary>
    public Scene Load(string path, params IReadOnlyList<SceneObject> roots)
    {
        var scene = new Scene(path);
        loaded.Add(scene);
        scene.Populate(roots);
        return scene;
    }

    /// <summary>Unloads the scene of this path or name early in the next frame, if it is loaded then.</summary>
    public Operation UnloadAsync(string pathOrName) => operations.Start(() =>
    {
        var scene = Find(pathOrName);
        if (scene is not null)
            Unload(scene);
        return scene;
    });

    /// <summary>Destroys the scene's objects at once, last root first.</summary>
    internal void Unload(Scene scene)
    {
        while (scene.Roots.Count > 0)
            scene.Roots[^1].DestroyNow();
        scene.IsLoaded = false;
        loaded.Remove(scene);
    }

    /// <summary>Puts a new object into the active scene, where it wakes.</summary>
    public SceneObject Spawn(SceneObject root) => Active.Add(root);

    /// <summary>The live components that are a <typeparamref name="T"/>.</summary>
    public Roster<T> Live<T>() where T : class =>
        (Roster<T>)(rosters.TryGetValue(typeof(T), out var roster) ? roster : OpenRoster<T>());

    /// <summary>Calls every live, started <typeparamref name="T"/>; an exception ends that one call.</summary>
    internal void Send<T>(Action<T> call) where T : class =>
        Send<T, Action<T>>(call, static (target, call) => call(target));

    /// <inheritdoc cref="Send{T}"/>
    internal void Send<T, TArgument>(TArgument argument, Action<T, TArgument> call) where T : class
    {
        foreach (var target in Live<T>())
        {
            if (target is Component { AwaitsStart: false })
                log.Guard(target, argument, call);
        }
    }

    /// <summary>
    /// An empty list to fill and give back, so that switching objects on and off allocates nothing once warm. A
    /// callback may switch objects while an outer switch is still telling its components, so each borrower gets a list
    /// of its own.
    /// </summary>
    internal List<Component> LendList() => spareLists.TryPop(out var list) ? list : [];

    internal void GiveBack(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    internal void SetLive(Component component, bool live)
    {
        component.LiveStamp = live ? ++lastStamp : 0;
        foreach (var roster in RostersOf(component.GetType()))
        {
            if (live)
                roster.Join(component);
            else
                roster.Leave();
        }

        if (live && component is Behaviour { AwaitsStart: true } behaviour)
            unstarted.Add(behaviour);
    }

    /// <summary>Starts the new behaviours, and then those that they brought with them.</summary>
    internal void StartNewBehaviours()
    {
        while (unstarted.Count > 0)
        {
            var batch = unstarted.OrderBy(static behaviour => behaviour.CallOrder).ToArray();
            unstarted.Clear();
            foreach (var behaviour in batch)
            {
                if (behaviour is { IsLive: true, AwaitsStart: true })
                    log.Guard(behaviour, static behaviour => behaviour.Start());
            }
        }
    }

    internal void DestroyLater(Destructible target) => doomed.Enqueue(target);

    internal void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    /// <summary>Unloads every scene, newest first, so that each still finds what it was built on.</summary>
    internal void Clear()
    {
        while (loaded.Count > 0)
            Unload(loaded[^1]);
        DestroyDoomed();
    }

    private Roster<T> OpenRoster<T>() where T : class
    {
        var roster = new Roster<T>();
        var members = loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.FindAllInChildren<T>());
        foreach (var member in members.Cast<Component>().Where(c => c.IsLive).OrderBy(c => c.LiveStamp))
            roster.Join(member);

        rosters.Add(typeof(T), roster);

        // The kinds already looked up gain the new roster now, so that the next switch of each allocates nothing.
        foreach (var kind in rostersByComponentType.Keys.Where(typeof(T).IsAssignableFrom).ToArray())
            rostersByComponentType[kind] = [.. rostersByComponentType[kind], roster];
        return roster;
    }

    private Roster[] RostersOf(Type componentType)
    {
        if (!rostersByComponentType.TryGetValue(componentType, out var found))
            rostersByComponentType[componentType] = found = MatchRosters(componentType);
        return found;
    }

    private Roster[] MatchRosters(Type componentType) =>
        [.. rosters.Where(pair => pair.Key.IsAssignableFrom(componentType)).Select(pair => pair.Value)];
}
