namespace Engine.Storage;

/// <summary>Integers and strings by key, kept between runs. A value of the other type reads as missing.</summary>
public sealed class PreferenceStore
{
    private readonly PreferenceFile file;
    private readonly Dictionary<string, object> values;
    private bool unsaved;

    internal PreferenceStore(string folder, Log log)
    {
        file = new PreferenceFile(folder, log);
        values = file.Read();
    }

    public int? FindInt(string key) => values.GetValueOrDefault(key) as int?;

    public string? FindString(string key) => values.GetValueOrDefault(key) as string;

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    /// <summary>Has every change on the disk when it returns; if it can't, it tells the user once.</summary>
    public void Save() => unsaved = unsaved && !file.TryWrite(values);

    private void Put(string key, object value)
    {
        unsaved |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
