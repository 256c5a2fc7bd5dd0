namespace Engine.Scenes;

/// <summary>A loaded scene: root objects, in order, that are unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string path) => Path = path;

    public string Path { get; }

    /// <summary>The last segment of the path.</summary>
    public string Name => NameOf(Path);

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes the object a root of this scene, keeping its local placement, and wakes what is active.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (!IsLoaded)
            throw new InvalidOperationException($"The scene \"{Path}\" has been unloaded.");

        root.Move(parent: null, this);
        return root;
    }

    public override string ToString() => Path;

    internal static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Places all the roots before the first component wakes.</summary>
    internal void Populate(IReadOnlyList<SceneObject> roots)
    {
        foreach (var root in roots)
            root.Link(parent: null, this);
        SceneObject.RefreshActivity(roots);
    }
}
