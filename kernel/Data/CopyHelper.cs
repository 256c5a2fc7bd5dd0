using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.Serialization;
using System.Xml;

namespace Zelkor;

/// <summary>Copies objects field by field: every field of every class in the chain, private ones too.</summary>
public static class CopyHelper
{
    /// <summary>
    /// A copy that shares only texts, their comparers and delegates with the source; what the source reaches twice,
    /// the copy does too. A null field keeps the value that its constructor gave it.
    /// </summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static T? DeepCopy<T>(T? src) => (T?)DeepCopyPreparation(src);

    /// <summary>Fills an existing object with a deep copy's fields.</summary>
    public static void DeepCopy<T>(T src, T dst) where T : class => DataCopy(DeepCopy(src), ref dst);

    /// <inheritdoc cref="DeepCopy{T}(T)"/>
    public static object? DeepCopyPreparation(object? src) => Copy(src, new(ReferenceEqualityComparer.Instance));

    /// <summary>Gives each field of the target the value of the source's field of the same name, if any.</summary>
    public static void DataCopy<T>(T src, ref T dst) where T : notnull
    {
        object target = dst;
        var sources = FieldsOf(src).ToLookup(field => field.Name);
        foreach (var field in FieldsOf(target))
        {
            // Two classes of a chain may each have a private field of one name: each takes its own.
            var named = sources[field.Name];
            var source = named.FirstOrDefault(other => other.DeclaringType == field.DeclaringType)
                ?? named.FirstOrDefault();
            if (source is not null)
                field.SetValue(target, source.GetValue(src));
        }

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

    private static object? Copy(object? src, Dictionary<object, object> copies) => src switch
    {
        null or string or Enum or Delegate => src,
        // A table keyed by text holds one of these, which has no constructor to call.
        IEqualityComparer<string> => src,
        Pointer => throw new ArgumentException($"{src.GetType().FullName} is unknown type"),
        _ when src.GetType().IsPrimitive => src,
        _ when copies.TryGetValue(src, out var copy) => copy,
        Array array => CopyArray(array, copies),
        _ => CopyFields(src, copies),
    };

    private static object CopyFields(object src, Dictionary<object, object> copies)
    {
        var copy = copies[src] = Activator.CreateInstance(src.GetType(), nonPublic: true)!;
        foreach (var field in FieldsOf(src))
        {
            if (field.GetValue(src) is { } value)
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

    // Class by class from the object's own up: a class's list leaves out what its bases keep private.
    private static IEnumerable<FieldInfo> FieldsOf(object instance)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = instance.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared))
                yield return field;
        }
    }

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
