using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Storage;

namespace Drowsel.Desktop.StandIns;

/// <summary>
/// How the stand-ins keep their files in the data folder: as readable JSON that the game can do without. The trouble
/// that a file has is told once a run, and nothing is written in a folder that another game holds.
/// </summary>
public sealed class DataFiles(Runtime runtime)
{
    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly HashSet<string> troubled = [];
    private readonly bool mayWrite = !runtime.Store.IsHeldElsewhere;

    public DataDisk Disk => runtime.Disk;

    public string PathOf(string name) => Path.Combine(runtime.DataFolder, name);

    /// <summary>Uses a file only to read it; false if the disk or the file is at fault.</summary>
    public bool TryRead(string path, Action use) => Try(path, use);

    /// <summary>Makes a file's folder and writes the file; false if it may not or can't.</summary>
    public bool TryWrite(string path, Action use) => mayWrite && Try(path, () =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        use();
    });

    private bool Try(string path, Action use)
    {
        try
        {
            use();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            // Not a warning: the game switches the logger off, and the player should learn what was not kept.
            if (troubled.Add(path))
                runtime.Log.Notice($"{path}: {exception.Message}");
            return false;
        }
    }
}
