namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>Finds the way around the copy of an object.</summary>
public static class MeshSlicerDef
{
    /// <summary>
    /// The component that sits in the duplicate where <paramref name="c"/> sits in the original. Places are counted
    /// among what is not to be destroyed, since a copy leaves that out.
    /// </summary>
    public static T DuplicateSameComponent<T>(T c, SceneObject original, SceneObject duplicate) where T : Component
    {
        ThrowIfOutside(c, original, nameof(c));
        return Counterpart(c.Owner)?.FindAll<T>().Where(Stays).ElementAtOrDefault(IndexAmong(c.Owner.FindAll<T>(), c))
            ?? throw new ArgumentException($"\"{duplicate.Name}\" has no counterpart of {c}.", nameof(duplicate));

        SceneObject? Counterpart(SceneObject node) => node == original || node.Parent is not { } parent
            ? duplicate
            : Counterpart(parent)?.Children.Where(Stays).ElementAtOrDefault(IndexAmong(parent.Children, node));
    }

    internal static void ThrowIfOutside(Component component, SceneObject root, string paramName)
    {
        if (!component.Owner.IsWithin(root))
            throw new ArgumentException($"{component} is not on \"{root.Name}\" or below it.", paramName);
    }

    private static bool Stays(Destructible thing) => !thing.IsDoomed;

    private static int IndexAmong<T>(IEnumerable<T> things, T thing) where T : Destructible =>
        thing.IsDoomed ? -1 : things.Where(Stays).TakeWhile(other => other != thing).Count();
}
