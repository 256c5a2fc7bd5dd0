/*
 * Plays the Android objects that sharing a text or picture and saving to the gallery need. Each
 * class matches the method name together with the number and types of the arguments, and leaves
 * the rest to the base class, which throws. To share, a caller fills a LocalIntent, wraps it with
 * createChooser and passes the chooser to the activity, which logs it. A LocalFile becomes an
 * address through LocalUriClass and can travel as an extra.
 */
using Zelkor.Fenwa;

namespace Drowsel.Desktop.StandIns;

/// <summary>An object behind the local bridge. As on the phone, asking for what it lacks is an error.</summary>
internal abstract class LocalAndroidObject : IAndroidObject
{
    /// <summary>
    /// Overrides end here when nothing matches, so a wrong argument type fails like an unknown
    /// name: setAction with a number throws.
    /// </summary>
    public virtual object? Call(string method, params object[] arguments) =>
        throw new MissingMethodException($"{GetType().Name} has no method \"{method}\" with these arguments.");

    public virtual object Field(string name) => throw new MissingFieldException(GetType().Name, name);
}

internal sealed class LocalIntentClass : LocalAndroidObject
{
    public override object? Call(string method, params object[] arguments) => (method, arguments) switch
    {
        ("createChooser", [LocalIntent target, string title]) => new LocalChooser(target, title),
        _ => base.Call(method, arguments),
    };

    public override object Field(string name) => name switch
    {
        "ACTION_SEND" => "android.intent.action.SEND",
        "EXTRA_TEXT" => "android.intent.extra.TEXT",
        "EXTRA_STREAM" => "android.intent.extra.STREAM",
        _ => base.Field(name),
    };
}

internal sealed class LocalIntent : LocalAndroidObject
{
    public string Action { get; private set; } = "";

    public string Type { get; private set; } = "";

    public Dictionary<string, object> Extras { get; } = [];

    /// <summary>
    /// Each setter returns the intent itself, so calls can be chained. A null action or type
    /// matches no case and throws, whereas putExtra takes any value, null included, and replaces an
    /// earlier one of the same name.
    /// </summary>
    public override object? Call(string method, params object[] arguments)
    {
        switch (method, arguments)
        {
            case ("setAction", [string action]):
                Action = action;
                return this;
            case ("setType", [string type]):
                Type = type;
                return this;
            case ("putExtra", [string name, var value]):
                Extras[name] = value;
                return this;
            default:
                return base.Call(method, arguments);
        }
    }
}

internal sealed class LocalChooser(LocalIntent target, string title) : LocalAndroidObject
{
    public LocalIntent Target => target;

    public string Title => title;
}

/// <summary>Records a share in place of opening the sheet.</summary>
internal sealed class LocalActivity(EventLog events) : LocalAndroidObject
{
    public override object? Call(string method, params object[] arguments)
    {
        // Only a chooser is accepted; starting a bare intent throws. The pattern also takes the
        // intent out of the chooser for the log.
        if ((method, arguments) is not ("startActivity", [LocalChooser { Target: var intent } chooser]))
            return base.Call(method, arguments);

        var details = new { intent.Action, intent.Type, intent.Extras, chooser.Title };
        events.Write("share", "intent", intent.Action, details);
        return null;
    }
}

internal sealed class LocalFile(string path) : LocalAndroidObject
{
    /// <summary>
    /// A file URI needs an absolute path, so a relative one is resolved against the working
    /// directory.
    /// </summary>
    public string Address => new Uri(Path.GetFullPath(path)).AbsoluteUri;

    public override object? Call(string method, params object[] arguments) =>
        (method, arguments) is ("exists", []) ? File.Exists(path) : base.Call(method, arguments);
}

internal sealed class LocalUriClass : LocalAndroidObject
{
    /// <summary>
    /// The result is a plain string and not another bridge object.
    /// </summary>
    public override object? Call(string method, params object[] arguments) =>
        (method, arguments) is ("fromFile", [LocalFile file]) ? file.Address : base.Call(method, arguments);
}

/// <summary>Copies a picture into a folder that plays the gallery, and is denied if it can't.</summary>
internal sealed class LocalGalleryPlugin(DataFiles files, string gallery) : LocalAndroidObject
{
    public override object? Call(string method, params object[] arguments)
    {
        if ((method, arguments) is not ("addImageToGallery", [LocalActivity, string path]))
            return base.Call(method, arguments);

        // Only the file name is kept, so a second picture of the same name replaces the first,
        // whatever folder it came from.
        var copy = Path.Combine(gallery, Path.GetFileName(path));
        var saved = files.TryWrite(copy, () => File.Copy(path, copy, overwrite: true));
        // The state crosses the bridge as a boxed int, so a caller must unbox an int and not the
        // enum.
        return (int)(saved ? SaveState.SAVED : SaveState.DENIED);
    }
}
