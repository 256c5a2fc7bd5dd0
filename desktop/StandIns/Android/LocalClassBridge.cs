/*
 * Maps Android class names to the local objects that play them: Class gives the static side,
 * Construct a new instance, and both throw for names they don't know. The data files and the event
 * log are handed on to the objects that write.
 */
using Zelkor.Fenwa;

namespace Drowsel.Desktop.StandIns;

/// <summary>Stands in for the bridge to the phone's classes, with the few classes that the services use.</summary>
internal sealed class LocalClassBridge(DataFiles files, EventLog events) : IClassBridge
{
    private const string Intent = "android.content.Intent";

    public IAndroidObject Activity { get; } = new LocalActivity(events);

    public IAndroidObject Class(string name) => name switch
    {
        Intent => new LocalIntentClass(),
        "android.net.Uri" => new LocalUriClass(),
        TextureWriter.PluginClass => new LocalGalleryPlugin(files, files.PathOf("gallery")),
        _ => throw new TypeLoadException($"There is no class \"{name}\"."),
    };

    /// <summary>
    /// The arguments count too: an intent takes none, and a file takes one string.
    /// </summary>
    public IAndroidObject Construct(string className, params object[] arguments) => (className, arguments) switch
    {
        (Intent, []) => new LocalIntent(),
        ("java.io.File", [string path]) => new LocalFile(path),
        _ => throw new MissingMethodException($"There is no such constructor of \"{className}\"."),
    };
}
