using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// Integers and strings by key, kept between runs in one JSON file. A whole number in any JSON form reads as an
/// integer, saturated to the range of an int; what can't be read as the kind asked for reads as missing. Values that
/// the game does not set are written back as they were found, and one that it did not read exactly is kept aside
/// before it is written over. Changes reach the disk at a <see cref="Save"/>. The store holds its folder until it is
/// disposed, and a store whose folder another holds writes nothing there. Main thread only.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private readonly PreferenceFile file;
    private readonly Dictionary<string, Preference> values;

    // The backup's values for keys whose value here can't be read as some kind that the backup's can. The backup keeps
    // them in place of the store's until the game reads or sets the key.
    private readonly Dictionary<string, Preference> lastGood = [];
    private int batches;
    private bool unsaved, saveAsked;

    /// <summary>Opens the store of a folder, and holds the folder unless another store already does.</summary>
    /// <param name="log">Where the user is told of what can't be read or saved.</param>
    public PreferenceStore(string folder, DataDisk disk, Log log)
    {
        file = new PreferenceFile(folder, disk, log);
        (values, var copy) = file.Read();
        foreach (var (key, good) in copy)
        {
            if (values.TryGetValue(key, out var found) && good.ReadsMoreThan(found))
                lastGood[key] = good;
        }
    }

    /// <summary>
    /// Whether another store, most likely in another process, held the folder when this one was opened. This one then
    /// reads what is there and never writes.
    /// </summary>
    public bool IsHeldElsewhere => file.IsHeldElsewhere;

    public int? FindInt(string key) => Find(key, JsonValueKind.Number)?.Number;

    public string? FindString(string key) => Find(key, JsonValueKind.String)?.Text;

    public void Set(string key, int value) => Put(key, Preference.Of(value), JsonValueKind.Number);

    public void Set(string key, string value) => Put(key, Preference.Of(value), JsonValueKind.String);

    /// <summary>
    /// Puts every change on the disk in one atomic write: at once, or when the outermost <see cref="Batch"/> ends if
    /// one is open, as one is for the whole of every frame. If it can't, it tells the user once and tries again at the
    /// next save.
    /// </summary>
    public void Save()
    {
        if (batches > 0)
            saveAsked = true;
        else
            unsaved = unsaved && !file.TryWrite(values, lastGood);
    }

    /// <summary>
    /// Holds back every <see cref="Save"/> until the batch is disposed, and then writes once if any was asked for, so
    /// that the disk holds all of the batch's changes or none. Batches may be nested; a frame is one.
    /// </summary>
    public IDisposable Batch()
    {
        BeginBatch();
        return new BatchScope(this);
    }

    /// <summary>Lets go of the folder. It does not save.</summary>
    public void Dispose() => file.Dispose();

    internal void BeginBatch() => batches++;

    internal void EndBatch()
    {
        if (batches == 0)
            throw new InvalidOperationException("No batch of the store is open.");
        if (--batches > 0 || !saveAsked)
            return;

        saveAsked = false;
        Save();
    }

    private Preference? Find(string key, JsonValueKind kind)
    {
        if (!values.TryGetValue(key, out var found))
            return null;
        if (found.ReadsAs(kind) || !lastGood.TryGetValue(key, out var good) || !good.ReadsAs(kind))
            return found;

        // Taken up, so that the next write puts the good value back and keeps the unreadable one aside.
        lastGood.Remove(key);
        values[key] = good with { IsAsFound = false };
        file.WillDrop(key, found);
        file.TellOfLastGood(key, found, good);
        return good;
    }

    private void Put(string key, Preference value, JsonValueKind kind)
    {
        lastGood.Remove(key);
        if (values.TryGetValue(key, out var found))
        {
            if (found.Json == value.Json)
                return;
            if (found.IsAsFound && !found.ReadsExactlyAs(kind))
                file.WillDrop(key, found);
        }

        values[key] = value;
        unsaved = true;
    }

    private sealed class BatchScope(PreferenceStore store) : IDisposable
    {
        private bool ended;

        public void Dispose()
        {
            if (!ended)
                store.EndBatch();
            ended = true;
        }
    }
}
