namespace Zelkor;

// None of those that LINQ also names is an extension: it would quietly take LINQ's place throughout the framework.

/// <summary>Tests on arrays.</summary>
public static class ArrayCondition
{
    public static bool Exists<T>(T[] array, Predicate<T> match) => Array.Exists(array, match);

    public static bool IsNullOrEmpty(Array? array) => array is null or { Length: 0 };
}

/// <summary>Whether an array holds a value.</summary>
public static class ArrayContains
{
    public static bool Contains<T>(T[] array, T value) => ArrayIndexOf.IndexOf(array, value) >= 0;

    public static bool Contains(Array array, object? value) => ArrayIndexOf.IndexOf(array, value) >= 0;
}

/// <summary>New collections from an array.</summary>
public static class ArrayConvert
{
    public static TOut[] ConvertAll<TIn, TOut>(TIn[] array, Converter<TIn, TOut> converter) =>
        Array.ConvertAll(array, converter);

    public static List<T> ToList<T>(T[] array) => [.. array];
}

/// <summary>Searches an array from its start. With no match, the element is the default and the index −1.</summary>
public static class ArrayFind
{
    public static T? Find<T>(this T[] array, Predicate<T> match) => Array.Find(array, match);

    public static int FindIndex<T>(this T[] array, Predicate<T> match) => Array.FindIndex(array, match);

    public static T[] FindAll<T>(this T[] array, Predicate<T> match) => Array.FindAll(array, match);
}

/// <summary>The ends of an array that is not empty.</summary>
public static class ArrayGet
{
    public static T First<T>(T[] array) => array[0];

    public static T Last<T>(T[] array) => array[^1];
}

/// <summary>The first index of a value in a stretch of an array, by default the whole; −1 if it is not there.</summary>
public static class ArrayIndexOf
{
    public static int IndexOf<T>(T[] array, T value, int startIndex = 0, int? count = null) =>
        Array.IndexOf(array, value, startIndex, count ?? array.Length - startIndex);

    public static int IndexOf(Array array, object? value, int startIndex = 0, int? count = null) =>
        Array.IndexOf(array, value, startIndex, count ?? array.Length - startIndex);
}

/// <summary>Reorders an array in place. The shuffles draw from the runtime's generator.</summary>
public static class ArrayOperation
{
    public static T[] Reverse<T>(T[] array)
    {
        Array.Reverse(array);
        return array;
    }

    public static void Shuffle_FisherYates<T>(this T[] array) => Shuffle(array, mayStay: true);

    /// <summary>Shuffles into one single cycle, so that no element keeps its place.</summary>
    public static void Shuffle_SattoloCycle<T>(this T[] array) => Shuffle(array, mayStay: false);

    // Saved games rebuild their orders from a seed, so the order of the draws must never change.
    internal static void Shuffle<T>(IList<T> items, bool mayStay)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = App.Random.Range(0, mayStay ? i + 1 : i);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}

/// <summary>Sorts an array in place.</summary>
public static class ArraySort
{
    public static void Sort<T>(T[] array) => Array.Sort(array);

    public static void Sort<T>(T[] array, Comparison<T> comparison) => Array.Sort(array, comparison);
}
