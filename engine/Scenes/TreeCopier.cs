/*
 * Duplicates a scene object tree by reflection. One pass builds blank objects and components and
 * maps each source to its blank; the next fills the blanks, sending every value through that map
 * so that a reference into the tree lands on its counterpart. The map belongs to one copy, while
 * the member lists found per type are static and shared between threads.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>Copies a tree: first its shape, then its scene data, so that references can be redirected.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Member[]> MembersByType = new();

    /// <summary>
    /// Keyed by identity, so two sources that compare equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>Finds the scene data of these types now, on any thread, rather than during a copy.</summary>
    public static void Learn(IEnumerable<Type> types)
    {
        foreach (var type in types)
            _ = MembersOf(type);
    }

    public SceneObject Copy(SceneObject root)
    {
        var copy = CopyShape(root);
        foreach (var component in root.FindAllInChildren<Component>(includeInactive: true))
        {
            // The search also returns doomed components and those below doomed children; they got
            // no blank and are passed over here.
            if (copies.TryGetValue(component, out var blank))
                CopyData(component, blank);
        }

        return copy;
    }

    private SceneObject CopyShape(SceneObject source)
    {
        var copy = new SceneObject(source.Name, Blank(source.Transform))
        {
            Layer = source.Layer,
            Tag = source.Tag,
            Active = source.Active,
            // What is to be destroyed at the end of the frame would otherwise live on in the copy.
            Components = [.. source.Components.Where(static component => !component.IsDoomed).Select(Blank)],
            Children = [.. source.Children.Where(static child => !child.IsDoomed).Select(CopyShape)],
        };
        copies.Add(source, copy);
        return copy;
    }

    private T Blank<T>(T source) where T : class
    {
        // Needs a parameterless constructor, which may be private; without one this throws.
        var blank = (T)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        // Recorded before any data is filled in, so plain objects that refer to each other in a
        // circle find the existing copy instead of recursing forever.
        copies.Add(source, blank);
        return blank;
    }

    private object CopyData(object source, object target)
    {
        foreach (var member in MembersOf(source.GetType()))
            member.Set(target, CopyValue(member.Get(source)));
        return target;
    }

    /// <summary>
    /// The order of the cases matters. Mapped objects come first; a Destructible still unmatched
    /// lies outside the copied shape and stays shared, though its type has marked members. A struct
    /// is passed on whole, so references inside it are not redirected.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Destructible => value,
        Array array => CopyArray(array),
        IList list => CopyList(list),
        _ when MembersOf(value.GetType()).Length > 0 => CopyData(value, Blank(value)),
        _ => value,
    };

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        // An int[] fails this test and needs only the clone; a SceneObject[] passes, and its items
        // are redirected one by one.
        if (copy is object?[] items)
        {
            for (var i = 0; i < items.Length; i++)
                items[i] = CopyValue(items[i]);
        }

        return copy;
    }

    // The compiler's own read-only lists can't be made from outside, so a plain list stands in for them.
    private IList CopyList(IList source)
    {
        var itemType = source.GetType().GetInterface(typeof(IEnumerable<>).Name)!.GenericTypeArguments[0];
        var copy = source.IsReadOnly
            ? (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!
            : Blank(source);
        foreach (var item in source)
            copy.Add(CopyValue(item));
        return copy;
    }

    /// <summary>
    /// Base members come first, each class judged by its own mark. Racing threads may both build a
    /// list, but one is kept.
    /// </summary>
    private static Member[] MembersOf(Type type) => MembersByType.GetOrAdd(type, static type =>
        [.. type.BaseType is { } baseType ? MembersOf(baseType) : [], .. DeclaredMembers(type)]);

    private static IEnumerable<Member> DeclaredMembers(Type type)
    {
        var allPublic = IsMarked(type);
        var fields = type.GetFields(Declared)
            .Where(field => IsMarked(field) || (allPublic && field.IsPublic))
            .Select(field => new Member(field.GetValue, field.SetValue));
        var properties = type.GetProperties(Declared)
            .Where(property => IsMarked(property)
                || (allPublic && property is { CanRead: true, SetMethod.IsPublic: true }))
            .Select(property => new Member(property.GetValue, property.SetValue));
        return fields.Concat(properties);
    }

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(SceneDataAttribute), inherit: false);

    private sealed record Member(Func<object, object?> Get, Action<object, object?> Set);
}
