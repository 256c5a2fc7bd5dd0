namespace Zelkor;

/// <summary>Tells an editor how to draw a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class FieldHintAttribute : Attribute
{
    /// <summary>Hints with a lower number are drawn first.</summary>
    public int Order { get; protected init; }
}

/// <summary>Puts a titled rule above a field.</summary>
public sealed class SeparatorAttribute : FieldHintAttribute
{
    public readonly string title;

    public SeparatorAttribute(string title) => (this.title, Order) = (title, -1);
}

/// <summary>Labels the elements of an array field, or gives their labels a prefix.</summary>
public sealed class ElementNameAttribute(bool useAsPrefix, params string[] elementNames) : FieldHintAttribute
{
    public readonly string[] elementNames = elementNames;
    public readonly bool useAsPrefix = useAsPrefix;
}
