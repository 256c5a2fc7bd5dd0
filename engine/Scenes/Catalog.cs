using Engine.Assets;

namespace Engine.Scenes;

/// <summary>The scenes, templates and layer names that an app ships.</summary>
public sealed record Catalog
{
    /// <summary>The app's version, as its users are told it.</summary>
    public string Version { get; init; } = "1.0.0";

    /// <summary>The scenes; the app opens the first.</summary>
    public IReadOnlyList<SceneSource> Scenes { get; init; } = [];

    public IReadOnlyList<Template> Templates { get; init; } = [];

    /// <summary>Assets that code makes, by the path under which they are loaded as if they were files.</summary>
    public IReadOnlyDictionary<string, Func<Asset>> Assets { get; init; } = new Dictionary<string, Func<Asset>>();

    /// <summary>The index of each named layer.</summary>
    public IReadOnlyDictionary<string, int> Layers { get; init; } = new Dictionary<string, int>();

    public SceneSource Scene(string pathOrName) =>
        Scenes.FirstOrDefault(scene => scene.Path == pathOrName || scene.Name == pathOrName)
        ?? throw Unknown("scene", pathOrName, Scenes.Select(scene => scene.Name));

    public Template Template(string name) =>
        Templates.FirstOrDefault(template => template.Name == name)
        ?? throw Unknown("template", name, Templates.Select(template => template.Name));

    public int Layer(string name) =>
        Layers.TryGetValue(name, out var index) ? index : throw Unknown("layer", name, Layers.Keys);

    private static KeyNotFoundException Unknown(string kind, string name, IEnumerable<string> known) =>
        new($"There is no {kind} \"{name}\". Known: {string.Join(", ", known)}.");
}
