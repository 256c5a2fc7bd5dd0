using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// Integers and strings by key, kept between runs in one JSON file. A whole number in any JSON form reads as an
/// integer, saturated to the range of an int; what can't be read as the kind asked for reads as missing. Values that
/// the game does not set are written back as they were found, and one that it did not read exactly is kept aside
/// before it is written over. Main thread only.
/// </summary>
public sealed class PreferenceStore
{
    private readonly PreferenceFile file;
    private readonly Dictionary<string, Preference> values;
    private bool unsaved;

    internal PreferenceStore(string folder, Log log)
    {
        file = new PreferenceFile(folder, log);
        values = file.Read();
    }

    public int? FindInt(string key) => values.GetValueOrDefault(key)?.Number;

    public string? FindString(string key) => values.GetValueOrDefault(key)?.Text;

    public void Set(string key, int value) => Put(key, Preference.Of(value), JsonValueKind.Number);

    public void Set(string key, string value) => Put(key, Preference.Of(value), JsonValueKind.String);

    /// <summary>Has every change on the disk when it returns; if it can't, it tells the user once.</summary>
    public void Save() => unsaved = unsaved && !file.TryWrite(values);

    private void Put(string key, Preference value, JsonValueKind kind)
    {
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
}
