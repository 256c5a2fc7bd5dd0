using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>One stored value: the JSON text that is written for it, and what the game can read of it.</summary>
/// <param name="Json">Exactly as the file held it, or as the game's value is written.</param>
/// <param name="Number">The whole number that it holds as a number or as a string, saturated to an int.</param>
/// <param name="IsExactNumber">Whether <paramref name="Number"/> is exactly what is written.</param>
/// <param name="Text">What it holds if it is a JSON string.</param>
internal sealed record Preference(string Json, int? Number, bool IsExactNumber, string? Text)
{
    /// <summary>Whether it is as the store's own file held it, and so would be lost if it were written over.</summary>
    public bool IsAsFound { get; init; }

    public static Preference Of(int value) => new(value.ToString(CultureInfo.InvariantCulture), value, true, null);

    public static Preference Of(string value)
    {
        var number = WholeNumber.Read(value);
        return new(Quote(value), number?.Value, number?.IsExact ?? false, value);
    }

    public static Preference Read(JsonElement element)
    {
        var json = element.GetRawText();

        // A string that holds half of a surrogate pair can't be read, but it is kept all the same.
        var text = element.ValueKind == JsonValueKind.String && TryGetString(element, out var value) ? value : null;
        var number = element.ValueKind == JsonValueKind.Number ? WholeNumber.Read(json)
            : text is null ? null
            : WholeNumber.Read(text);
        return new(json, number?.Value, number?.IsExact ?? false, text) { IsAsFound = true };
    }

    /// <summary>Whether it can be read as a whole number or as a string, as <paramref name="kind"/> says.</summary>
    public bool ReadsAs(JsonValueKind kind) => kind == JsonValueKind.String ? Text is not null : Number is not null;

    /// <summary>Whether a value of this kind written over it loses nothing that the game did not read.</summary>
    public bool ReadsExactlyAs(JsonValueKind kind) => kind == JsonValueKind.String ? Text is not null : IsExactNumber;

    /// <summary>Whether it can be read as some kind that <paramref name="other"/> can't.</summary>
    public bool ReadsMoreThan(Preference other) =>
        (Number is not null && other.Number is null) || (Text is not null && other.Text is null);

    private static string Quote(string value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
            writer.WriteStringValue(value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static bool TryGetString(JsonElement element, out string? value)
    {
        try
        {
            value = element.GetString();
            return true;
        }
        catch (InvalidOperationException)
        {
            value = null;
            return false;
        }
    }
}
