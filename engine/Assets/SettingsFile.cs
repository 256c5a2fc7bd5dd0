/*
 * Turns a JSON file into an instance of the asset class asked for, filling its public fields. Read
 * copies the shared options and adds a converter that knows the file's own class, so that fields
 * of other asset classes load through the resource folder by path. Each converter turns its
 * failures into JsonException, which Read rewrites as a FatalException naming file, line and
 * field.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Assets;

/// <summary>
/// Reads a <see cref="DataAsset"/> from JSON. Vectors are arrays, colours "#RRGGBB" or "#RRGGBBAA", enumerations and
/// templates go by name, and other assets by path. A field that the class lacks is an error, being most likely a typo.
/// </summary>
internal static class SettingsFile
{
    /// <summary>
    /// Holds only what suits all files; Read works on a copy, since the References converter
    /// differs with the class being read.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Reader<Vector2>(static json => new Vector2(Numbers(json, 2))),
            new Reader<Vector3>(static json => new Vector3(Numbers(json, 3))),
            new Reader<Vector4>(static json => new Vector4(Numbers(json, 4))),
            new Reader<Color>(static json => ParseColor(json.GetString()!)),
            new Reader<Template>(static json => App.Catalog.Template(json.GetString()!)),
        },
    };

    public static Asset Read(string file, Type type)
    {
        try
        {
            using var stream = File.OpenRead(file);
            // Without the own class left out, the file's outermost object would itself be taken
            // for a path.
            var options = new JsonSerializerOptions(Format) { Converters = { new References(type) } };
            return (Asset?)JsonSerializer.Deserialize(stream, type, options)
                ?? throw new JsonException("Expected an object.", "$", 0, 0);
        }
        catch (JsonException exception)
        {
            // "$.speed" becomes "speed"; a bare "$", the root, leaves nothing and so names no
            // field.
            var field = exception.Path?.TrimStart('$', '.') is { Length: > 0 } name ? $", field \"{name}\"" : "";
            var reason = exception.Message.Split(" Path: ")[0];
            // LineNumber counts from zero.
            throw new FatalException($"{file}, line {exception.LineNumber + 1}{field}: {reason}", exception);
        }
    }

    private static float[] Numbers(JsonElement json, int count) =>
        json.ValueKind == JsonValueKind.Array && json.GetArrayLength() == count
            ? [.. json.EnumerateArray().Select(number => number.GetSingle())]
            : throw new FormatException($"Expected an array of {count} numbers.");

    /// <summary>
    /// "#FF8000" is padded to FF8000FF, so a colour without alpha is opaque: the upper 24 bits give
    /// FF8000 and the low byte 255 / 255 = 1.
    /// </summary>
    private static Color ParseColor(string text) =>
        text is ['#', .. { Length: 6 or 8 } digits]
        && uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? Color.Hex((int)(rgba >> 8), (byte)rgba / 255f)
            : throw new FormatException("Expected a colour as \"#RRGGBB\" or \"#RRGGBBAA\".");

    private class Reader<T>(Func<JsonElement, T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // Consumes the whole value, even a nested one, as the serializer demands of a
            // converter, before anything can fail.
            var json = JsonElement.ParseValue(ref reader);
            try
            {
                return read(json);
            }
            catch (Exception exception) when (exception is not FatalException)
            {
                // The serializer adds the field and the line to this kind alone.
                throw new JsonException(exception.Message, exception);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Settings are only read.");
    }

    /// <summary>
    /// A missing asset fails the file that names it. A broken one throws a FatalException, which
    /// passes through Reader unwrapped and so names its own file.
    /// </summary>
    private sealed class Reference<T>() : Reader<T>(static json => App.Assets.Find<T>(json.GetString()!)
        ?? throw new FileNotFoundException($"There is no {typeof(T).Name} \"{json}\".")) where T : Asset;

    /// <summary>Reads every asset but the file's own as a path.</summary>
    private sealed class References(Type own) : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type != own && type.IsAssignableTo(typeof(Asset));

        /// <summary>
        /// The class is known only at run time; CanConvert has ensured that it meets the Asset
        /// constraint.
        /// </summary>
        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(Reference<>).MakeGenericType(type))!;
    }
}
