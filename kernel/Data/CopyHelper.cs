using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.Serialization;
using System.Xml;

namespace Zelkor;

/// <summary>
/// Copies objects field by field. A copy takes the data that an object and its bases hold, and never the engine's
/// account of the object (<see cref="BookkeepingAttribute"/>) nor anyone's subscriptions to its events.
/// </summary>
public static class CopyHelper
{
    private const BindingFlags Listed = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// A copy that shares only texts, comparers and delegates with the source; what the source reaches twice, the
    /// copy does too. A null field, and a field that is not data, keeps the value that its constructor gave it.
    /// </summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static T? DeepCopy<T>(T? src) => (T?)DeepCopyPreparation(src);

    /// <summary>Fills an existing object with a deep copy's data, private fields of its bases included.</summary>
    public static void DeepCopy<T>(T src, T dst) where T : class => Fill(DeepCopy(src), dst, DataOfChain);

    /// <inheritdoc cref="DeepCopy{T}(T)"/>
    public static object? DeepCopyPreparation(object? src) => Copy(src, new(ReferenceEqualityComparer.Instance));

    /// <summary>
    /// Gives each field of the target the value of the source's field of the same name, if any: the fields that each
    /// type lists as its own, of any access, and those it inherits that are not private.
    /// </summary>
    public static void DataCopy<T>(T src, ref T dst) where T : notnull
    {
        object target = dst;
        Fill(src, target, static instance => instance.GetType().GetFields(Listed));
        dst = (T)target;
    }

    /// <summary>A copy made by serialising the source, whose type must be marked serialisable.</summary>
    public static T? BinaryCopy<T>(T? source)
    {
        if (!typeof(T).IsArray && !typeof(T).IsEnum && !typeof(T).IsDefined(typeof(SerializableAttribute), false))
            throw new ArgumentException();
        if (source is null)
            return default;

        var settings = new DataContractSerializerSettings
        {
            PreserveObjectReferences = true,
            DataContractResolver = new TypesSeen(),
        };
        var serializer = new DataContractSerializer(typeof(T), settings);
        using var stream = new MemoryStream();
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(stream, null, null, ownsStream: false))
            serializer.WriteObject(writer, source);

        stream.Position = 0;
        using var reader = XmlDictionaryReader.CreateBinaryReader(stream, XmlDictionaryReaderQuotas.Max);
        return (T?)serializer.ReadObject(reader);
    }

    private static void Fill(object src, object dst, Func<object, IEnumerable<FieldInfo>> fieldsOf)
    {
        var sources = fieldsOf(src).ToLookup(field => field.Name);
        foreach (var field in fieldsOf(dst))
        {
            // Two classes of a chain may each have a field of one name: each takes its own.
            var named = sources[field.Name];
            var source = named.FirstOrDefault(other => other.DeclaringType == field.DeclaringType)
                ?? named.FirstOrDefault();
            if (source is null || !IsData(field))
                continue;

            var value = source.GetValue(src);
            if (IsData(source, value))
                field.SetValue(dst, value);
        }
    }

    private static object? Copy(object? src, Dictionary<object, object> copies) => src switch
    {
        null or string or Enum or Delegate => src,
        // A table keyed by text holds one of these, which has no constructor to call.
        IEqualityComparer<string> => src,
        Pointer => throw new ArgumentException($"{src.GetType().FullName} is unknown type"),
        _ when src.GetType().IsPrimitive => src,
        _ when copies.TryGetValue(src, out var copy) => copy,
        Array array => CopyArray(array, copies),
        _ when Rebuilder(src.GetType()) is { } rebuild => rebuild.Invoke(
            null, BindingFlags.DoNotWrapExceptions, null, [src, copies], null)!,
        _ => CopyFields(src, copies),
    };

    private static object CopyFields(object src, Dictionary<object, object> copies)
    {
        var copy = copies[src] = Activator.CreateInstance(src.GetType(), nonPublic: true)!;
        foreach (var field in DataOfChain(src))
        {
            if (field.GetValue(src) is { } value && IsData(field, value))
                field.SetValue(copy, Copy(value, copies));
        }

        return copy;
    }

    private static Array CopyArray(Array src, Dictionary<object, object> copies)
    {
        var copy = (Array)(copies[src] = src.Clone());
        var index = new int[src.Rank];
        for (var flat = 0; flat < src.Length; flat++)
        {
            var rest = flat;
            for (var axis = src.Rank - 1; axis >= 0; axis--)
            {
                index[axis] = src.GetLowerBound(axis) + rest % src.GetLength(axis);
                rest /= src.GetLength(axis);
            }

            copy.SetValue(Copy(src.GetValue(index), copies), index);
        }

        return copy;
    }

    // A table or a set files each entry under its key's hash, which for a key that hashes by identity is the source
    // key's: copied entry by entry, it would no longer find its own keys.
    private static MethodInfo? Rebuilder(Type type)
    {
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        var name = definition == typeof(Dictionary<,>) ? nameof(CopyTable)
            : definition == typeof(HashSet<>) ? nameof(CopySet)
            : null;
        return name is null
            ? null
            : typeof(CopyHelper).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type.GetGenericArguments());
    }

    private static Dictionary<TKey, TValue> CopyTable<TKey, TValue>(
        Dictionary<TKey, TValue> src, Dictionary<object, object> copies) where TKey : notnull
    {
        var copy = new Dictionary<TKey, TValue>(src.Count, src.Comparer);
        copies[src] = copy;
        foreach (var (key, value) in src)
            copy.Add((TKey)Copy(key, copies)!, (TValue)Copy(value, copies)!);
        return copy;
    }

    private static HashSet<T> CopySet<T>(HashSet<T> src, Dictionary<object, object> copies)
    {
        var copy = new HashSet<T>(src.Count, src.Comparer);
        copies[src] = copy;
        foreach (var item in src)
            copy.Add((T)Copy(item, copies)!);
        return copy;
    }

    // Class by class from the object's own up: a class's list leaves out what its bases keep private.
    private static IEnumerable<FieldInfo> DataOfChain(object instance)
    {
        for (var type = instance.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Listed | BindingFlags.DeclaredOnly))
                yield return field;
        }
    }

    private static bool IsData(FieldInfo field) =>
        !field.IsDefined(typeof(BookkeepingAttribute)) && !typeof(Delegate).IsAssignableFrom(field.FieldType);

    // Handlers, in a field of their own or in a framework event, stay with the object that they were given to.
    private static bool IsData(FieldInfo field, object? value) =>
        IsData(field) && value is not (Delegate or IHoldsSubscriptions);

    /// <summary>Numbers the subclasses that one copy writes, so that it reads back those and no others.</summary>
    private sealed class TypesSeen : DataContractResolver
    {
        private readonly Dictionary<string, Type> types = [];
        private readonly XmlDictionary names = new();

        public override bool TryResolveType(
            Type type,
            Type? declaredType,
            DataContractResolver knownTypeResolver,
            out XmlDictionaryString typeName,
            out XmlDictionaryString typeNamespace)
        {
            (typeName, typeNamespace) = (names.Add($"T{types.Count}"), names.Add(nameof(TypesSeen)));
            types.Add(typeName.Value, type);
            return true;
        }

        public override Type? ResolveName(
            string typeName, string? typeNamespace, Type? declaredType, DataContractResolver knownTypeResolver) =>
            types.GetValueOrDefault(typeName)
            ?? knownTypeResolver.ResolveName(typeName, typeNamespace, declaredType, knownTypeResolver);
    }
}
