using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Drowsel.Desktop.StandIns;

/// <summary>How the stand-ins treat their files: as readable JSON that the game can do without.</summary>
internal static class DataFiles
{
    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Makes a file's folder and uses the file; false if the disk or the file is at fault.</summary>
    public static bool Try(string path, Action use)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            use();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            // Not a warning: the game switches the logger off, and the player should learn what was not kept.
            App.Log.Notice($"{path}: {exception.Message}");
            return false;
        }
    }
}
