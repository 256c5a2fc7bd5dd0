namespace Zelkor;

/// <summary>Keeps plain records in the preference store, as JSON.</summary>
public static class ZPlayerPrefs
{
    /// <summary>Stores the record. Saving the store is left to the caller.</summary>
    public static void SetJson(string key, object obj) => App.Store.Set(key, PlainJson.Write(obj));

    /// <summary>The stored record, or the type's default if there is none.</summary>
    public static T? GetJson<T>(string key) =>
        App.Store.FindString(key) is { Length: > 0 } json ? PlainJson.Read<T>(json) : default;
}
