namespace Zelkor;

/// <summary>One slot for each type, emptied when the runtime ends.</summary>
internal static class Cache<T> where T : class
{
    public static T? Value { get; private set; }

    public static bool Has() => Value is not null;

    public static void Fill(T value)
    {
        Value = value;
        App.Disposing += Clear;
    }

    public static void Clear()
    {
        Value = null;
        App.Disposing -= Clear;
    }
}
