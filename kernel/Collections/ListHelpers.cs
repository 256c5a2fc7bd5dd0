using System.Diagnostics.CodeAnalysis;

namespace Zelkor;

/// <summary>Searches any list. With no match, the element is the default and the index −1.</summary>
public static class IListFind
{
    public static T? Find<T>(this IList<T> self, Predicate<T> match) => self.ElementAtOrDefault(self.FindIndex(match));

    public static T? FindLast<T>(this IList<T> self, Predicate<T> match) =>
        self.ElementAtOrDefault(self.FindLastIndex(match));

    public static List<T> FindAll<T>(this IList<T> self, Predicate<T> match) => [.. self.Where(match.Invoke)];

    public static int FindIndex<T>(this IList<T> self, Predicate<T> match)
    {
        for (var i = 0; i < self.Count; i++)
        {
            if (match(self[i]))
                return i;
        }

        return -1;
    }

    public static int FindLastIndex<T>(this IList<T> self, Predicate<T> match)
    {
        var index = self.Count - 1;
        while (index >= 0 && !match(self[index]))
            index--;
        return index;
    }
}

/// <summary>Walks a list from its start, also through the elements that are added on the way.</summary>
public static class IListIterate
{
    public static void ForEach<T>(this IList<T> self, Action<T> action) => self.ForEach((item, _) => action(item));

    public static void ForEach<T>(this IList<T> self, Action<T, int> action)
    {
        for (var i = 0; i < self.Count; i++)
            action(self[i], i);
    }

    /// <summary>Replaces each element by the function's result.</summary>
    public static void Apply<T>(this IList<T> list, Func<T, T> func) => list.Apply((item, _) => func(item));

    /// <inheritdoc cref="Apply{T}(IList{T}, Func{T, T})"/>
    public static void Apply<T>(this IList<T> list, Func<T, int, T> func) =>
        list.ForEach((item, index) => list[index] = func(item, index));
}

/// <summary>Small questions and changes for any list.</summary>
public static class IListMisc
{
    public static bool Contains<T>(this IList<T> self, T value) => self.IndexOf(value) >= 0;

    public static int CountIf<T>(this IList<T> self, Predicate<T> match) => self.Count(match.Invoke);

    /// <summary>Takes the first element out.</summary>
    public static T Dequeue<T>(this IList<T> self)
    {
        var first = self[0];
        self.RemoveAt(0);
        return first;
    }
}

/// <summary>Tests on lists.</summary>
public static class ListMisc
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this List<T>? list) => list is null or [];
}

/// <summary>Changes a list in place.</summary>
public static class ListOperation
{
    /// <summary>Shuffles with the same draws as <see cref="ArrayOperation.Shuffle_FisherYates{T}"/>.</summary>
    public static void Shuffle<T>(List<T> list) => ArrayOperation.Shuffle(list, mayStay: true);

    /// <summary>Replaces the contents by <paramref name="count"/> times the value.</summary>
    public static void Fill<T>(this List<T> list, T value, int count)
    {
        list.Clear();
        for (var i = 0; i < count; i++)
            list.Add(value);
    }

    public static void InsertFirst<T>(this List<T> list, T item) => list.Insert(0, item);
}
