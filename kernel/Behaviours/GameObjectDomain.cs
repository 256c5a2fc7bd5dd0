namespace Zelkor;

/// <summary>Finds the domain that a scene object owns; null if it owns none, or one of another type.</summary>
public static class GameObjectDomain
{
    public static T? GetDomain<T>(this SceneObject go) where T : class => go.Find<IDomainBehaviour>()?.GetDomain<T>();

    /// <summary>Asks the nearest owner on the object or above it, and no other.</summary>
    public static T? GetDomainInParent<T>(this SceneObject go) where T : class =>
        go.FindInParents<IDomainBehaviour>()?.GetDomain<T>();
}

/// <summary><see cref="GameObjectDomain"/> for the object of a component.</summary>
public static class ComponentDomain
{
    public static T? GetDomain<T>(this Component component) where T : class => component.Owner.GetDomain<T>();

    public static T? GetDomainInParent<T>(this Component component) where T : class =>
        component.Owner.GetDomainInParent<T>();
}
