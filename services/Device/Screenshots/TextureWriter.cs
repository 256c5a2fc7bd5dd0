using Engine.Rendering;

namespace Zelkor.Fenwa;

/// <summary>Writes a picture into the data folder and has the phone add it to its gallery.</summary>
public static class TextureWriter
{
    public const string PluginClass = "com.mirelda.savetogallery.SaveToGallery";

    private const int MostCalls = 30;
    private const float SecondsBetweenCalls = 0.5f;

    private static IAndroidObject? obj, context;

    /// <summary>The file that was written last.</summary>
    public static string FilePath { get; set; } = "";

    public static SaveState CurrentSaveState { get; set; }

    /// <summary>Saves the picture; when the routine ends, <see cref="CurrentSaveState"/> says how that went.</summary>
    /// <param name="fileName">A bare name, without a folder or an extension.</param>
    public static Routine Save(Texture texture, string fileName, ImageType imageType)
    {
        if (fileName.Length == 0 || fileName.IndexOfAny(['/', '\\', .. Path.GetInvalidFileNameChars()]) >= 0)
            throw new ArgumentException($"\"{fileName}\" is not a plain file name.", nameof(fileName));

        return Steps();

        Routine Steps()
        {
            var (bytes, extension) =
                imageType == ImageType.JPG ? (texture.EncodeJpg(), ".jpg") : (texture.EncodePng(), ".png");
            FilePath = Path.Combine(App.DataFolder, fileName + extension);
            yield return Wait.For(SaveInternal(bytes, FilePath));
        }
    }

    private static Routine SaveInternal(byte[] bytes, string path)
    {
        var (plugin, activity) = Connect();
        CurrentSaveState = SaveState.NOTSAVED;
        Directory.CreateDirectory(App.DataFolder);
        File.WriteAllBytes(path, bytes);

        for (var count = 1; CurrentSaveState == SaveState.NOTSAVED; count++)
        {
            CurrentSaveState = count <= MostCalls
                ? (SaveState)(int)plugin.Call("addImageToGallery", activity, path)!
                : SaveState.TIMEOUT;
            yield return Wait.Seconds(SecondsBetweenCalls);
        }
    }

    /// <summary>Finds the plug-in once for each runtime.</summary>
    private static (IAndroidObject Plugin, IAndroidObject Activity) Connect()
    {
        if (obj is null || context is null)
        {
            App.Disposing += static () => (obj, context, FilePath, CurrentSaveState) = (null, null, "", default);
            var bridge = App.Service<IClassBridge>();
            (obj, context) = (bridge.Class(PluginClass), bridge.Activity);
        }

        return (obj, context);
    }
}
