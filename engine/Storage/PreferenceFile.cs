using System.Buffers;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>The store on the disk: one flat JSON object, and a copy of it to fall back on.</summary>
internal sealed class PreferenceFile(string folder, Log log)
{
    private readonly string path = Path.Combine(folder, "prefs.json");
    private readonly string backupPath = Path.Combine(folder, "prefs.backup.json");
    private bool mustNotOverwrite, hasComplained;

    public Dictionary<string, object> Read()
    {
        Dictionary<string, object>? values = null;
        try
        {
            if (!File.Exists(path))
                return [];
            if (Parse(path) is { } intact)
                return intact;

            values = File.Exists(backupPath) ? Parse(backupPath) : null;
            var aside = KeepAside();
            var outcome = values is null ? "with no good copy, progress starts anew" : "the last good copy is used";
            log.Notice($"{path} was damaged and is kept as {Path.GetFileName(aside)}; {outcome}.");
            TryWrite(values ?? []);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // What could not be read or kept aside may still hold the player's progress.
            mustNotOverwrite = true;
            Complain(exception);
        }

        return values ?? [];
    }

    public bool TryWrite(Dictionary<string, object> values)
    {
        if (mustNotOverwrite)
            return false;

        try
        {
            var json = Format(values);
            Directory.CreateDirectory(folder);
            Replace(path, json, flush: true);

            // A power cut may cost the copy, but only once the store itself is safe.
            Replace(backupPath, json, flush: false);
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            Complain(exception);
            return false;
        }
    }

    private static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The file's integers and strings, or null if it is not a JSON object.</summary>
    private static Dictionary<string, object>? Parse(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            using var document = JsonDocument.Parse(stream);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                    values[entry.Name] = number;
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static ReadOnlySpan<byte> Format(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }

    // A rename is atomic, so the file is at every moment whole: the old one or the new.
    private static void Replace(string file, ReadOnlySpan<byte> contents, bool flush)
    {
        var draft = file + ".tmp";
        using (var stream = File.Create(draft))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: flush);
        }

        File.Move(draft, file, overwrite: true);
    }

    // Copied, not moved: a start that found no store at all would take the player for a new one.
    private string KeepAside()
    {
        var aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.Combine(folder, $"prefs.damaged-{number}.json"))
            .First(name => !Path.Exists(name));
        File.Copy(path, aside);
        return aside;
    }

    private void Complain(Exception cause)
    {
        if (!hasComplained)
            log.Notice($"Progress can't be saved in {folder}: {cause.Message}");
        hasComplained = true;
    }
}
