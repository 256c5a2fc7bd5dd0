namespace Engine.Assets;

/// <summary>
/// The assets that ship as files, by their path without the extension, such as "Sounds/Click". Each is loaded once and
/// then shared. A file that can't be understood is a <see cref="FatalException"/>.
/// </summary>
public sealed class ResourceFolder
{
    private readonly OperationQueue operations;
    private readonly Dictionary<(Type Kind, string Path), Asset> loaded = [];

    internal ResourceFolder(string root, OperationQueue operations) => (Root, this.operations) = (root, operations);

    /// <summary>Where the folder lies on the disk.</summary>
    public string Root { get; }

    /// <summary>An asset that the app can't do without: a missing one is a <see cref="FatalException"/>.</summary>
    public T Load<T>(string path) where T : Asset => Find<T>(path) ?? throw new FatalException(
        $"The {typeof(T).Name} {Path.Combine(Root, path)}{Importer.For(typeof(T))?.Extensions[0]} is missing.");

    /// <summary>The asset, or null if there is nothing at the path.</summary>
    /// <exception cref="InvalidCastException">The path holds an asset of another class.</exception>
    public T? Find<T>(string path) where T : Asset => (T?)Find(typeof(T), path);

    /// <summary>Does <see cref="Find{T}"/> early in the next frame.</summary>
    public Operation<T> LoadAsync<T>(string path) where T : Asset => operations.Start(() => Find<T>(path)!);

    /// <summary>Every <typeparamref name="T"/> in a folder and below it, in the order of their paths.</summary>
    public T[] LoadAll<T>(string folder) where T : Asset
    {
        var directory = Path.Combine(Root, folder);
        if (!Directory.Exists(directory))
            return [];

        var extensions = Importer.For(typeof(T))?.Extensions ?? [];
        return
        [
            .. Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories)
                .Where(file => extensions.Contains(Path.GetExtension(file)))
                .Select(file => Path.ChangeExtension(Path.GetRelativePath(Root, file), null).Replace('\\', '/'))
                .Distinct()
                .Order(StringComparer.Ordinal)
                .Select(Load<T>),
        ];
    }

    /// <summary>Destroys the asset at once, for all who hold it. The next load reads its file again.</summary>
    public void Unload(Asset asset)
    {
        foreach (var (key, _) in loaded.Where(entry => entry.Value == asset))
            loaded.Remove(key);
        asset.DestroyNow();
    }

    internal Asset? Find(Type type, string path)
    {
        if (App.Catalog.Assets.TryGetValue(path, out var make))
            return Made(type, path, make);

        var importer = Importer.For(type);
        if (importer is null)
            return null;

        if (loaded.GetValueOrDefault((importer.Kind, path)) is { IsAlive: true } known)
            return type.IsInstanceOfType(known) ? known : throw WrongClass(path, known.GetType(), type);

        var stem = Path.Combine(Root, path);
        if (importer.FindFile(stem) is { } file)
        {
            var asset = Import(importer, file, type);
            asset.Name = Path.GetFileName(path);
            return loaded[(importer.Kind, path)] = asset;
        }

        var other = Importer.All.FirstOrDefault(candidate => candidate.FindFile(stem) is not null);
        return other is null ? null : throw WrongClass(path, other.Kind, type);
    }

    internal void Clear()
    {
        foreach (var asset in loaded.Values.ToArray())
            asset.DestroyNow();
        loaded.Clear();
    }

    private Asset Made(Type type, string path, Func<Asset> make)
    {
        if (loaded.GetValueOrDefault((typeof(Asset), path)) is not { IsAlive: true } asset)
        {
            loaded[(typeof(Asset), path)] = asset = make();
            asset.Name = Path.GetFileName(path);
        }

        return type.IsInstanceOfType(asset) ? asset : throw WrongClass(path, asset.GetType(), type);
    }

    private static Asset Import(Importer importer, string file, Type type)
    {
        try
        {
            return importer.Import(file, type);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            throw new FatalException($"{file}: {exception.Message}", exception);
        }
    }

    private static InvalidCastException WrongClass(string path, Type found, Type wanted) =>
        new($"\"{path}\" is a {found.Name}, not a {wanted.Name}.");
}
