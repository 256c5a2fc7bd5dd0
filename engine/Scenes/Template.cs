namespace Engine.Scenes;

/// <summary>A named recipe for a tree of objects. Settings files refer to one by its name.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A new, sleeping tree that bears the template's name.</summary>
    public SceneObject Build()
    {
        var root = build();
        root.Name = name;
        return root;
    }

    /// <summary>Builds the tree and wakes it under <paramref name="parent"/>, or in the active scene.</summary>
    public SceneObject Instantiate(Transform? parent = null) => parent?.Owner.Add(Build()) ?? App.Scenes.Spawn(Build());

    public override string ToString() => name;
}
