namespace Engine.Scenes;

/// <summary>
/// Marks a field or property that a scene sets, and that <see cref="SceneObject.Copy"/> therefore carries over. On a
/// class it marks all the public fields and settable properties that the class declares. A plain object with marked
/// members is copied in turn; assets and all else are shared.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class, Inherited = false)]
public sealed class SceneDataAttribute : Attribute;
