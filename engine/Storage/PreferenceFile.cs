using System.Buffers;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// The store on the disk: one flat JSON object, and a copy of it to fall back on, in a folder that it holds for as long
/// as it is open. Whatever the game could not read is kept aside before it is written over.
/// </summary>
internal sealed class PreferenceFile : IDisposable
{
    private const int LongestValueInANotice = 40;

    private readonly string folder, path, backupPath;
    private readonly DataDisk disk;
    private readonly Log log;
    private readonly FolderLock folderLock;
    private readonly AsideKeeper aside;

    // Values that the next write drops, each with its key, to be kept aside in a copy of the file they came from.
    private readonly List<(string Key, string Json)> dropped = [];
    private byte[] source = [];
    private string? sourceKeptAs;
    private Damage? damagedStore, damagedBackup;
    private bool mustNotOverwrite, isTroubleTold, isBackupTroubleTold;

    public PreferenceFile(string folder, DataDisk disk, Log log)
    {
        (this.folder, this.disk, this.log) = (folder, disk, log);
        path = Path.Combine(folder, "prefs.json");
        backupPath = Path.Combine(folder, "prefs.backup.json");
        folderLock = FolderLock.Take(folder);
        aside = new AsideKeeper(folder, disk, log);
    }

    /// <inheritdoc cref="PreferenceStore.IsHeldElsewhere"/>
    public bool IsHeldElsewhere => folderLock.IsHeldElsewhere;

    /// <summary>The values, and those of the last good copy if the store is not damaged.</summary>
    public (Dictionary<string, Preference> Values, Dictionary<string, Preference> LastGood) Read()
    {
        if (folderLock.IsHeldElsewhere || folderLock.Fault is not null)
        {
            // Another game may be writing here, or nothing can be: the store is played as it is and never repaired.
            mustNotOverwrite = true;
            if (folderLock.IsHeldElsewhere)
                log.Notice($"{folder} is in use by another game, so nothing that is won here is saved.");
            else
                Complain(folderLock.Fault!);
            return (ReadAsItIs(), []);
        }

        byte[]? bytes;
        string what;
        try
        {
            bytes = disk.Read(path);
            if (bytes is null)
                return ([], []);
            if (Parse(bytes, dropped) is { } intact)
            {
                source = bytes;
                return (intact, ReadLastGood());
            }

            what = "was damaged";
        }
        catch (Exception exception) when (IsUnusable(exception, out var why))
        {
            (bytes, what) = (null, why);
        }
        catch (IOException exception)
        {
            // What could not be read may still hold the player's progress.
            mustNotOverwrite = true;
            Complain(exception.Message);
            return ([], []);
        }

        var backup = ReadBackup();
        var values = backup is null ? null : Parse(backup, dropped);
        source = values is null ? [] : backup!;
        var outcome = values is null ? "with no good copy, progress starts anew" : "the last good copy is used";
        damagedStore = new Damage(path, what, bytes, outcome);
        TryWrite(values ?? [], []);
        return (values ?? [], []);
    }

    /// <summary>Marks a value as one that the next write drops, so that the file it came from is kept first.</summary>
    public void WillDrop(string key, Preference value) => dropped.Add((key, value.Json));

    /// <summary>Tells the user that the last good copy stands in for a value that the game can't read.</summary>
    public void TellOfLastGood(string key, Preference found, Preference good) =>
        log.Notice($"\"{key}\" in {path} is {Shorten(found.Json)}; the last good copy's {Shorten(good.Json)} is used.");

    /// <summary>Whether the store itself is now on the disk; a copy that can't be written is told of alone.</summary>
    /// <param name="values">What the store holds.</param>
    /// <param name="lastGood">Values that the copy keeps in place of the store's own.</param>
    public bool TryWrite(Dictionary<string, Preference> values, Dictionary<string, Preference> lastGood)
    {
        if (mustNotOverwrite)
            return false;

        var json = Format(values, []);
        try
        {
            Directory.CreateDirectory(folder);
            if (dropped.Count > 0)
                KeepDropped();

            // What can be copied is kept first; what can't is renamed only once its successor is ready to take its
            // place, so that a kill between the two finds no store at all for the shortest time.
            if (damagedStore is { Contents: not null } copied)
                damagedStore = aside.Keep(copied);
            var draft = disk.WriteDraft(path, json.Span, flush: true);
            if (damagedStore is { } renamed)
                damagedStore = aside.Keep(renamed);
            disk.Put(draft, path);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            if (damagedStore is { } stuck)
                aside.TellStuck(stuck, exception);
            else
                Complain(exception.Message);
            return false;
        }

        isTroubleTold = false;
        TryWriteBackup((lastGood.Count == 0 ? json : Format(values, lastGood)).Span);
        return true;
    }

    public void Dispose() => folderLock.Dispose();

    private static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // A store that is not a file, or that may not be read, is damaged; other faults may pass.
    private static bool IsUnusable(Exception exception, out string what)
    {
        what = exception switch
        {
            NotAFileException notAFile => notAFile.What,
            UnauthorizedAccessException => "may not be read",
            _ => "",
        };
        return what.Length > 0;
    }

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

    // Neither file is repaired: the first that can be read is played.
    private Dictionary<string, Preference> ReadAsItIs()
    {
        try
        {
            if (disk.Read(path) is not { } bytes)
                return [];
            if (Parse(bytes, null) is { } values)
                return values;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // Then the copy is played, as it is for a damaged store.
        }

        return Parse(ReadBackup() ?? [], null) ?? [];
    }

    // The copy is only read to stand in for values the store can't give, so a fault in it is no fault of the store's.
    private Dictionary<string, Preference> ReadLastGood() => Parse(ReadBackup() ?? [], null) ?? [];

    // A copy that is not a file is kept aside, so that the next write can put a good one in its place.
    private byte[]? ReadBackup()
    {
        try
        {
            return disk.Read(backupPath);
        }
        catch (Exception exception) when (IsUnusable(exception, out var what))
        {
            if (!mustNotOverwrite)
                damagedBackup = new Damage(backupPath, what, null, "a new copy takes its place");
            return null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    // A power cut may cost the copy, but only once the store itself is safe.
    private void TryWriteBackup(ReadOnlySpan<byte> json)
    {
        try
        {
            var draft = disk.WriteDraft(backupPath, json, flush: false);
            if (damagedBackup is { } renamed)
                damagedBackup = aside.Keep(renamed);
            disk.Put(draft, backupPath);
            isBackupTroubleTold = false;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            if (damagedBackup is { } stuck)
                aside.TellStuck(stuck, exception);
            else if (!isBackupTroubleTold)
                log.Notice($"Progress is saved, but its copy in {backupPath} can't be: {exception.Message}");
            isBackupTroubleTold = true;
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

    // The file as it was read, not as it is now: every write since has changed it.
    private void KeepDropped()
    {
        sourceKeptAs ??= aside.KeepCopy(source);

        foreach (var (key, json) in dropped)
        {
            log.Notice(
                $"\"{key}\" in {path} was {Shorten(json)} and is written over; the file as it was is kept as "
                + $"{sourceKeptAs}.");
        }

        dropped.Clear();
    }

    private static string Shorten(string json)
    {
        var line = string.Join(' ', json.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        return line.Length <= LongestValueInANotice
            ? line
            : string.Concat(line.AsSpan(0, LongestValueInANotice), "…");
    }

    // Told once, and again only after a save has come through since.
    private void Complain(string cause)
    {
        if (!isTroubleTold)
            log.Notice($"Progress can't be saved in {folder}: {cause}");
        isTroubleTold = true;
    }
}
