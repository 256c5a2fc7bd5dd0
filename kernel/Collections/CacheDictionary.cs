namespace Zelkor;

/// <summary>Objects by id, in one table for each type, until the runtime ends.</summary>
public static class CacheDictionary<T>
{
    private static Dictionary<int, T> dictCache
    {
        get
        {
            if (!Cache<Table>.Has())
                Cache<Table>.Fill([]);
            return Cache<Table>.Value!;
        }
    }

    /// <summary>Stores the object; an id that is taken is an error.</summary>
    public static void Add(int id, T instance) => dictCache.Add(id, instance);

    public static void Remove(int id) => dictCache.Remove(id);

    /// <summary>The stored object; an unknown id is an error.</summary>
    public static T Get(int id) => dictCache[id];

    public static bool Has(int id) => dictCache.ContainsKey(id);

    private sealed class Table : Dictionary<int, T>;
}
