using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelkor;

/// <summary>JSON of a plain record: its public fields and settable properties, by name.</summary>
internal static class PlainJson
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, Format);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Format);
}
