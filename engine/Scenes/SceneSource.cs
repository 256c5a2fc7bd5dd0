namespace Engine.Scenes;

/// <summary>A scene as the app ships it: its path, and the function that builds its root objects in order.</summary>
public sealed record SceneSource(string Path, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>The last segment of the path.</summary>
    public string Name => Scene.NameOf(Path);
}
