namespace Engine.UI;

/// <summary>Finds and calls the components that listen to one kind of interface event.</summary>
internal static class Listeners
{
    /// <summary>The nearest object, from <paramref name="node"/> upward, with a live listener.</summary>
    public static SceneObject? Nearest<T>(SceneObject? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsLive: true } and T)
                    return node;
            }
        }

        return null;
    }

    public static void Tell<T>(SceneObject? node, PointerEvent pointer, Action<T, PointerEvent> call) where T : class =>
        Tell<T, PointerEvent>(node, pointer, call);

    public static void Tell<T, TArgument>(SceneObject? node, TArgument argument, Action<T, TArgument> call)
        where T : class
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } and T listener)
                App.Log.Guard(listener, argument, call);
        }
    }
}
