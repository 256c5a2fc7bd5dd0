using System.Buffers;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// The store on the disk: one flat JSON object, and a copy of it to fall back on. Whatever the game could not read is
/// kept aside before it is written over.
/// </summary>
internal sealed class PreferenceFile(string folder, Log log)
{
    private const int LongestValueInANotice = 40;

    private readonly string path = Path.Combine(folder, "prefs.json");
    private readonly string backupPath = Path.Combine(folder, "prefs.backup.json");

    // Values that the next write drops, each with its key, to be kept aside in a copy of the file they came from.
    private readonly List<(string Key, string Json)> dropped = [];
    private byte[] source = [];
    private string? sourceKeptAs;
    private bool mustNotOverwrite, hasComplained;

    /// <summary>The values, and those of the last good copy if the store is not damaged.</summary>
    public (Dictionary<string, Preference> Values, Dictionary<string, Preference> LastGood) Read()
    {
        Dictionary<string, Preference>? values = null;
        try
        {
            if (!File.Exists(path))
                return ([], []);

            var bytes = File.ReadAllBytes(path);
            if (Parse(bytes, dropped) is { } intact)
            {
                source = bytes;
                return (intact, ReadLastGood());
            }

            var backup = File.Exists(backupPath) ? File.ReadAllBytes(backupPath) : null;
            values = backup is null ? null : Parse(backup, dropped);
            source = values is null ? [] : backup!;
            var aside = KeepAside(bytes);
            var outcome = values is null ? "with no good copy, progress starts anew" : "the last good copy is used";
            log.Notice($"{path} was damaged and is kept as {Path.GetFileName(aside)}; {outcome}.");
            TryWrite(values ?? [], []);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // What could not be read or kept aside may still hold the player's progress.
            mustNotOverwrite = true;
            Complain(exception);
        }

        return (values ?? [], []);
    }

    /// <summary>Marks a value as one that the next write drops, so that the file it came from is kept first.</summary>
    public void WillDrop(string key, Preference value) => dropped.Add((key, value.Json));

    /// <summary>Tells the user that the last good copy stands in for a value that the game can't read.</summary>
    public void TellOfLastGood(string key, Preference found, Preference good) =>
        log.Notice($"\"{key}\" in {path} is {Shorten(found.Json)}; the last good copy's {Shorten(good.Json)} is used.");

    /// <param name="values">What the store holds.</param>
    /// <param name="lastGood">Values that the copy keeps in place of the store's own.</param>
    public bool TryWrite(Dictionary<string, Preference> values, Dictionary<string, Preference> lastGood)
    {
        if (mustNotOverwrite)
            return false;

        try
        {
            Directory.CreateDirectory(folder);
            if (dropped.Count > 0)
                KeepDropped();

            var json = Format(values, []);
            Replace(path, json.Span, flush: true);

            // A power cut may cost the copy, but only once the store itself is safe.
            Replace(backupPath, (lastGood.Count == 0 ? json : Format(values, lastGood)).Span, flush: false);
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            Complain(exception);
            return false;
        }
    }

    private static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// The values of a file, or null if it is not a JSON object. Where a key is repeated the last value counts, and
    /// the others are added to <paramref name="repeated"/>.
    /// </summary>
    private static Dictionary<string, Preference>? Parse(byte[] file, List<(string Key, string Json)>? repeated)
    {
        try
        {
            var json = file.AsMemory();
            if (json.Span.StartsWith("\uFEFF"u8))
                json = json[3..];

            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, Preference>();
            var overruled = new List<(string, string)>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (values.TryGetValue(entry.Name, out var earlier))
                    overruled.Add((entry.Name, earlier.Json));
                values[entry.Name] = Preference.Read(entry.Value);
            }

            repeated?.AddRange(overruled);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    // The copy is only read to stand in for values the store can't give, so a fault in it is no fault of the store's.
    private Dictionary<string, Preference> ReadLastGood()
    {
        try
        {
            return File.Exists(backupPath) ? Parse(File.ReadAllBytes(backupPath), null) ?? [] : [];
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return [];
        }
    }

    /// <param name="lastGood">Values to write in place of those of <paramref name="values"/>.</param>
    private static ReadOnlyMemory<byte> Format(
        Dictionary<string, Preference> values,
        Dictionary<string, Preference> lastGood)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            writer.WriteRawValue(lastGood.GetValueOrDefault(key, value).Json, skipInputValidation: true);
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenMemory;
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

    // The file as it was read, not as it is now: every write since has changed it.
    private void KeepDropped()
    {
        sourceKeptAs ??= Path.GetFileName(KeepAside(source));
        foreach (var (key, json) in dropped)
        {
            log.Notice(
                $"\"{key}\" in {path} was {Shorten(json)} and is written over; the file as it was is kept as "
                + $"{sourceKeptAs}.");
        }

        dropped.Clear();
    }

    // Written anew, not moved: a start that found no store at all would take the player for a new one.
    private string KeepAside(byte[] contents)
    {
        var aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.Combine(folder, $"prefs.damaged-{number}.json"))
            .First(name => !Path.Exists(name));
        using var stream = new FileStream(aside, FileMode.CreateNew);
        stream.Write(contents);
        stream.Flush(flushToDisk: true);
        return aside;
    }

    private static string Shorten(string json)
    {
        var line = string.Join(' ', json.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        return line.Length <= LongestValueInANotice
            ? line
            : string.Concat(line.AsSpan(0, LongestValueInANotice), "…");
    }

    private void Complain(Exception cause)
    {
        if (!hasComplained)
            log.Notice($"Progress can't be saved in {folder}: {cause.Message}");
        hasComplained = true;
    }
}
