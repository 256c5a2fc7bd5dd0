using Engine.Rendering;

namespace Engine.Assets;

/// <summary>Turns files of the resources folder into assets of one kind.</summary>
/// <param name="Kind">The asset class, or the base of the classes, that it makes.</param>
/// <param name="Import">Takes the file's full path and the class that was asked for.</param>
internal sealed record Importer(Type Kind, string[] Extensions, Func<string, Type, Asset> Import)
{
    public static IReadOnlyList<Importer> All { get; } =
    [
        new(typeof(DataAsset), [".json"], SettingsFile.Read),
        new(typeof(Shader), [".glsl"], static (file, _) => new Shader(file, File.ReadAllText(file))),
        new(typeof(Texture), [".png", ".jpg"], static (file, _) => Texture.Decode(File.ReadAllBytes(file))),
        new(typeof(Sprite), [".svg"], static (file, _) => UI.VectorSprite.Read(file)),
        new(typeof(UI.Font), [".ttf"], static (file, _) => new UI.Font(file)),
    ];

    /// <summary>Null for a kind of asset that only code makes.</summary>
    public static Importer? For(Type type) => All.FirstOrDefault(importer => importer.Kind.IsAssignableFrom(type));

    /// <summary>The file that this importer would read for a full path without its extension, if any.</summary>
    public string? FindFile(string stem) =>
        Extensions.Select(extension => stem + extension).FirstOrDefault(File.Exists);
}
