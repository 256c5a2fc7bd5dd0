namespace Engine.Storage;

/// <summary>Something that is not a file of the app's own stands where one should be.</summary>
/// <param name="path">Where it stands.</param>
/// <param name="what">What it is, as the end of a sentence that begins with the path: "is a folder".</param>
public sealed class NotAFileException(string path, string what) : IOException($"{path} {what}.")
{
    /// <inheritdoc cref="NotAFileException(string, string)" path="/param[@name='what']"/>
    public string What { get; } = what;
}
