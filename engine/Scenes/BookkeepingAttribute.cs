namespace Engine.Scenes;

/// <summary>
/// Marks a field that holds the engine's account of an object, such as whether it lives, is doomed or is counted,
/// rather than the object's data. A copy made field by field leaves it as the new object's constructor made it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BookkeepingAttribute : Attribute;
